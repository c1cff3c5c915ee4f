/*
 * Damages one entry of the shipped ads file at a time and expects AdsContent.load to refuse it
 * with a ContentException. Each row gives a dotted path, the JSON to put there and the entry the
 * message must name. The changed copy goes into a temporary folder, so the shipped file stays as
 * it is.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Ads;

/// <summary>A broken ads file stops the start with one message naming the entry.</summary>
public class AdsContentTests
{
    /// <summary>
    /// Paths use a promotion's position, but messages name it by id: "promotions.0.url" is reported
    /// as "promotions.HARBOUR_VALET.url".
    /// </summary>
    [Theory]
    [InlineData("format", "2", "format")]
    [InlineData("rewardedSeconds", "0", "rewardedSeconds")]
    [InlineData("interstitialClosableAfter", "-1", "interstitialClosableAfter")]
    [InlineData("showEvery.gameEndVideo", "5", "showEvery.gameEndVideo")]
    [InlineData("showEvery.homeInterstitial", "0", "showEvery.homeInterstitial")]
    [InlineData("ids.admob.ios.rewarded", "\"\"", "ids.admob.ios.rewarded")]
    [InlineData("promotions.0.url", "\"file:///etc/passwd\"", "promotions.HARBOUR_VALET.url")]
    [InlineData("promotions.0.colors.accent", "\"orange\"", "promotions.HARBOUR_VALET.colors.accent")]
    [InlineData("promotions.1.id", "\"HARBOUR_VALET\"", "promotions.HARBOUR_VALET")]
    [InlineData("promotions.2.title", "\"A title far too long for the banner strip\"", "promotions.NIGHT_SHIFT.title")]
    [InlineData("promotions", "[]", "promotions")]
    public void aBrokenAdsFileStopsTheStartNamingTheEntry(string path, string value, string entry)
    {
        var root = ShippedJson.read(AdsContent.FILE);
        var steps = path.Split('.');
        JsonNode parent = root;
        // A numeric step picks an array element and any other step a property. For
        // "promotions.0.colors.accent" the walk stops at colors, and accent is replaced below.
        foreach (var step in steps[..^1]) parent = int.TryParse(step, out int i) ? parent[i]! : parent[step]!;
        var last = steps[^1];
        // The value is parsed as JSON, which is why text in the rows carries its own quotes.
        if (int.TryParse(last, out int at)) parent[at] = JsonNode.Parse(value); else parent[last] = JsonNode.Parse(value);

        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.path, AdsContent.FILE), root.ToJsonString());
        var e = Assert.Throws<ContentException>(() => AdsContent.load(new ContentFolder(folder.path)));
        Assert.Contains(AdsContent.FILE, e.Message);
        Assert.Contains(entry, e.Message);
    }
}
