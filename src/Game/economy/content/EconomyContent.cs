using System.Text.Json.Serialization;

namespace Game;

/// <summary>
/// What <c>content/economy.json</c> holds: the store's items, the reward targets, the five daily gifts, today's
/// missions, the maker's links that pay once and the rating reminder. The builders make one scene item of each.
/// </summary>
/// <remarks>Optional fields have setters: the generated reader sets every init-only field, present or not, which would lose their defaults.</remarks>
public sealed record EconomyContent
{
    public const string FILE = "economy.json";
    public const int FORMAT = 1;

    public required int format { get; init; }
    public required IReadOnlyList<StoreItemContent> store { get; init; }
    public required IReadOnlyList<RewardContent> rewards { get; init; }
    public required IReadOnlyList<DailyGiftContent> dailyGifts { get; init; }
    public required TodayMissionsContent todayMissions { get; init; }
    public required IReadOnlyList<SocialItemContent> social { get; init; }
    public required RateReminderContent rateReminder { get; init; }

    public static EconomyContent load(ContentFolder content) => content.readChecked(FILE, EconomyChecks.all);
}

public sealed record StoreItemContent
{
    [JsonConverter(typeof(JsonStringEnumConverter<StoreData.Classic>))]
    public required StoreData.Classic kind { get; init; }
    [JsonConverter(typeof(JsonStringEnumConverter<ItemUse.Use>))]
    public required ItemUse.Use use { get; init; }
    public required int cost { get; init; }
    public required string headline { get; init; }
    public required string description { get; init; }
    /// <summary>A short figure beside the headline ("x2"); the crash allowance shows the allowance instead.</summary>
    public string value { get; set; } = "";
    public bool inUse { get; set; } = true;
    public bool showInList { get; set; } = true;
}

/// <summary>What a reward target counts.</summary>
public enum RewardCounter { DETECTOR = 0, GAME_END = 1, PLAY_MODE = 2, UNIVERSAL = 3, DISTANCE = 4 }

public sealed record RewardContent
{
    [JsonConverter(typeof(JsonStringEnumConverter<RewardData.Reward>))]
    public required RewardData.Reward reward { get; init; }
    [JsonConverter(typeof(JsonStringEnumConverter<ItemUse.Use>))]
    public required ItemUse.Use use { get; init; }
    [JsonConverter(typeof(JsonStringEnumConverter<RewardCounter>))]
    public required RewardCounter counter { get; init; }
    /// <summary>The member counted: a detector kind, an end kind, a mode or a universal count; none for DISTANCE.</summary>
    public string? of { get; init; }
    public required int moneyBase { get; init; }
    public int divisable { get; set; } = 10;
    public int amplifier { get; set; } = 1;
    public required string headline { get; init; }
    public required string description { get; init; }
    /// <summary>What the list shows instead of an amount for a reward that pays no money.</summary>
    public string rewardString { get; set; } = "";
    public bool inUse { get; set; } = true;
    public bool showInList { get; set; } = true;
}

public sealed record DailyGiftContent
{
    [JsonConverter(typeof(JsonStringEnumConverter<DailyGiftData.DailyGifts>))]
    public required DailyGiftData.DailyGifts day { get; init; }
    public required int dayNumber { get; init; }
    public required int money { get; init; }
    public bool special { get; init; }
}

public sealed record TodayMissionsContent
{
    public required double hoursToNextMission { get; init; }
    public required IReadOnlyList<TodayMissionContent> missions { get; init; }
}

public sealed record TodayMissionContent
{
    [JsonConverter(typeof(JsonStringEnumConverter<TodayMissionData.TodayMissions>))]
    public required TodayMissionData.TodayMissions type { get; init; }
    public required string headline { get; init; }
    public required string description { get; init; }
    /// <summary>The fewest and the most steps of <see cref="rewardStep"/> the mission pays, both included.</summary>
    public required IReadOnlyList<int> rewardSteps { get; init; }
    public required int rewardStep { get; init; }
}

public sealed record SocialItemContent
{
    [JsonConverter(typeof(JsonStringEnumConverter<SocialData.SocialItems>))]
    public required SocialData.SocialItems item { get; init; }
    public required int money { get; init; }
    public required string headline { get; init; }
    public required string description { get; init; }
    /// <summary>The letter or symbol on the item's round badge.</summary>
    public required string icon { get; init; }
    /// <summary>The badge's colour, "#RRGGBB".</summary>
    public required string color { get; init; }
}

public sealed record RateReminderContent
{
    public required int everyHomeClicks { get; init; }
}
