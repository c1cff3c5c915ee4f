/*
 * Writes a settings file into a SaveFolder, loads it with SettingsContent.load and checks what is
 * accepted and refused. One sound text is the base, and a refused case swaps a single fragment of
 * it, so the error can come only from the entry it names. The base is also loaded unchanged, which
 * proves that the swap causes the refusal.
 */
namespace Game.Tests.Menus;

/// <summary>content/settings.json: a choice the game cannot honour stops the start with one line naming the entry.</summary>
public class SettingsContentTests
{
    const string GOOD = """
        { "format": 1, "drawDistance": { "OLD_GENERATION": 0.6, "OPTIMUM": 1, "EXTREME": 1.6 }, "frameRateCaps": [30, 60, 0],
          "interfaceScale": { "min": 0.8, "max": 1.5, "step": 0.1 },
          "defaults": { "masterVolume": 0.8, "engineVolume": 0.8, "music": true, "effects": true, "parkingBeeps": true,
                        "fullscreen": false, "vsync": false, "frameRateCap": 60, "interfaceScale": 1.0 } }
        """;

    /// <summary>
    /// A row's first text must match GOOD character for character, or Replace changes nothing and
    /// no exception comes. The index in an entry name counts from zero: 1000 replaces the third
    /// cap, hence frameRateCaps[2]. The 75 is refused as a default because the list offers only 30,
    /// 60 and 0.
    /// </summary>
    [Theory]
    [InlineData("\"format\": 1", "\"format\": 3", "format")]
    [InlineData("\"EXTREME\": 1.6", "\"FAR\": 1.6", "drawDistance.EXTREME")]
    [InlineData("\"OPTIMUM\": 1", "\"OPTIMUM\": 0", "drawDistance.OPTIMUM")]
    [InlineData("[30, 60, 0]", "[30, 60, 1000]", "frameRateCaps[2]")]
    [InlineData("\"max\": 1.5", "\"max\": 2", "interfaceScale")]
    [InlineData("\"frameRateCap\": 60", "\"frameRateCap\": 75", "defaults.frameRateCap")]
    [InlineData("\"masterVolume\": 0.8", "\"masterVolume\": 1.8", "defaults.masterVolume")]
    public void aChoiceTheGameCannotHonourNamesItsEntry(string from, string to, string entry)
    {
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.path, SettingsContent.FILE), GOOD.Replace(from, to));
        var e = Assert.Throws<ContentException>(() => SettingsContent.load(new ContentFolder(folder.path)));
        Assert.Contains(SettingsContent.FILE, e.Message);
        Assert.Contains(entry, e.Message);
    }

    [Fact]
    public void theShippedFileAndTheSampleAreSound()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.path, SettingsContent.FILE), GOOD);
        Assert.Equal(3, SettingsContent.load(new ContentFolder(folder.path)).frameRateCaps.Count);
        Assert.Equal(1f, SettingsContent.load(TestGame.content).drawDistanceOf(SettingsData.WorldDrawDistance.OPTIMUM));
    }
}
