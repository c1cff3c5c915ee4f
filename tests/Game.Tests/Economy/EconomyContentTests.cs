using System.Text.Json.Nodes;

namespace Game.Tests.Economy;

/// <summary>A store item, reward, gift, mission or link listed twice in the economy file stops the start naming the second.</summary>
public class EconomyContentTests
{
    [Theory]
    [InlineData("store", "kind")]
    [InlineData("rewards", "reward")]
    [InlineData("dailyGifts", "day")]
    [InlineData("todayMissions.missions", "type")]
    [InlineData("social", "item")]
    public void anEntryListedTwiceStopsTheStartNamingTheSecond(string list, string field)
    {
        var root = ShippedJson.read(EconomyContent.FILE);
        JsonNode entries = root;
        foreach (var step in list.Split('.')) entries = entries[step]!;
        var first = entries[0]![field]!;
        // The second entry takes the first's kind; a list of one gets a copy of its entry.
        if (entries.AsArray().Count > 1) entries[1]![field] = first.DeepClone();
        else entries.AsArray().Add(entries[0]!.DeepClone());
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.path, EconomyContent.FILE), root.ToJsonString());

        var e = Assert.Throws<ContentException>(() => EconomyContent.load(new ContentFolder(folder.path)));

        Assert.Equal(EconomyContent.FILE, e.file);
        Assert.Contains($"{list}[1].{field}", e.Message);
        Assert.Contains($"{first.GetValue<string>()} is listed more than once", e.Message);
    }
}
