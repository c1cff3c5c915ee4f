using System.Text.Json.Serialization;

namespace Game;

/// <summary>
/// What <c>content/ads.json</c> says: how long the local network takes to answer, how its full-window ads behave, the
/// ad-network accounts (<see cref="ADC_IDs"/>) and the maker's promotions it serves.
/// </summary>
public sealed record AdsContent
{
    public const string FILE = "ads.json";
    public const int FORMAT = 1;

    public required int format { get; init; }
    public required AdLoadSeconds loadSeconds { get; init; }
    /// <summary>Seconds before an interstitial offers its close button.</summary>
    public required float interstitialClosableAfter { get; init; }
    /// <summary>Seconds a rewarded video lasts; only watching to the end earns the reward.</summary>
    public required float rewardedSeconds { get; init; }
    public required AdShowRules showEvery { get; init; }
    public required ADC_IDs ids { get; init; }
    public required IReadOnlyList<AdPromotion> promotions { get; init; }

    public static AdsContent load(ContentFolder content) => content.readChecked(FILE, AdsChecks.all);
}

/// <summary>
/// How often the game asks for ads by itself: an interstitial at every n-th opening of the home page and of the pause
/// page; an ad at every n-th end of a game the player did not choose, a rewarded video instead of the interstitial
/// at every n-th of those.
/// </summary>
public sealed record AdShowRules
{
    public required int homeInterstitial { get; init; }
    public required int pauseInterstitial { get; init; }
    public required int gameEndAd { get; init; }
    public required int gameEndVideo { get; init; }
}

/// <summary>Seconds from a request to the network's answer, per kind of request.</summary>
public sealed record AdLoadSeconds
{
    public required float initialization { get; init; }
    public required float banner { get; init; }
    public required float interstitial { get; init; }
    public required float rewarded { get; init; }
}

/// <summary>One of the maker's own promotions: what it says, how it looks and where it leads.</summary>
public sealed record AdPromotion
{
    public required string id { get; init; }
    public required string title { get; init; }
    public required string tagline { get; init; }
    /// <summary>The words on the button that follows the ad.</summary>
    public required string action { get; init; }
    /// <summary>The advertised game's page (http or https).</summary>
    public required string url { get; init; }
    [JsonConverter(typeof(JsonStringEnumConverter<PromotionPicture.Kind>))]
    public required PromotionPicture.Kind picture { get; init; }
    public required AdPromotionColors colors { get; init; }
}

/// <summary>The promotion's colours, "#RRGGBB".</summary>
public sealed record AdPromotionColors
{
    public required string background { get; init; }
    public required string accent { get; init; }
    public required string text { get; init; }
}
