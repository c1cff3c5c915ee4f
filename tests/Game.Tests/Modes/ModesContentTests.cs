/*
 * Tests the loading of the play modes' settings, once from the shipped content and once for each
 * row of a table of deliberate mistakes. A row edits the parsed shipped JSON, and the result is
 * written to a temporary folder and loaded from there, so the edit is the one difference from a
 * file that loads. xUnit builds a new instance for each case, so no two cases share a folder.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Modes;

/// <summary>content/modes.json: the shipped file loads, and each kind of mistake stops the start naming file, entry and problem.</summary>
public sealed class ModesContentTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("modes-content-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void theShippedFileHasEveryModeWithItsLook()
    {
        var modes = ModesContent.load(TestGame.content);
        foreach (var mode in ModesChecks.playable) Assert.True(modes.of(mode).farClip > 0, mode.ToString());
        Assert.Equal([247, 147, 0], modes.of(GamePlayModes.Mode.DESTINATION_ENDLESS).arrowColour);
    }

    /// <summary>
    /// A row holds a label, the edit, the start of the expected entry path and a piece of the
    /// expected message. The added modes use DeepClone because a JsonNode can have only one parent:
    /// assigning DRIFT's own node again would throw inside the edit.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string, string> brokenFiles => new()
    {
        { "format 2", root => root["format"] = 2, "format", "this build reads format 1" },
        { "a mode missing", root => modes(root).Remove("DRIFT"), "modes", "no entry for DRIFT" },
        { "a mode the game lacks", root => modes(root)["TAXI"] = modes(root)["DRIFT"]!.DeepClone(), "modes.TAXI", "is not a play mode" },
        { "a number for a mode", root => modes(root)["3"] = modes(root)["DRIFT"]!.DeepClone(), "modes.3", "is not a play mode" },
        { "count-in of minutes", root => root["countInSeconds"] = 120, "countInSeconds", "120 must be from 0 to 10" },
        { "a camera that sees nothing", root => mode(root, "LEVEL")["farClip"] = 0, "modes.LEVEL.farClip", "0 must be from 20 to 5000" },
        { "no arrow colour", root => mode(root, "LEVEL_CAR_BUILD").Remove("arrowColour"), "modes.LEVEL_CAR_BUILD.arrowColour", "is missing" },
        { "a colour of two channels", root => mode(root, "DESTINATION_ENDLESS")["arrowColour"] = new JsonArray(255, 0), "modes.DESTINATION_ENDLESS.arrowColour", "three channels" },
        { "a channel over 255", root => mode(root, "DESTINATION_SINGLE_LEVEL")["arrowColour"] = new JsonArray(300, 0, 0), "modes.DESTINATION_SINGLE_LEVEL.arrowColour", "from 0 to 255" },
        { "a whole-map mode without its map", root => mode(root, "FREE_WORLD").Remove("map"), "modes.FREE_WORLD.map", "is missing" },
        { "an unknown field", root => mode(root, "DRIFT")["fov"] = 70, "$.modes.DRIFT.fov", "could not be mapped" },
        { "no reach time", root => root["endless"]!["timerFactor"] = 0, "endless.timerFactor", "must be from 0.1 to 10" },
    };

    [Theory]
    [MemberData(nameof(brokenFiles))]
    public void aBrokenFileStopsTheStartNamingFileEntryAndProblem(string what, Action<JsonObject> breakIt, string entry, string problem)
    {
        var root = ShippedJson.read(ModesContent.FILE).AsObject();
        breakIt(root);
        File.WriteAllText(Path.Combine(folder, ModesContent.FILE), root.ToJsonString());

        var e = Assert.Throws<ContentException>(() => ModesContent.load(new ContentFolder(folder)));
        Assert.Equal(ModesContent.FILE, e.file);
        // The entry is matched by its start and the message by a part of it, and the label tells
        // which row failed.
        Assert.True(e.entry.StartsWith(entry) && e.Message.Contains(problem), what + ": " + e.Message);
    }

    /// <summary>
    /// Returns the live node and not a copy, so a row's edit reaches the root that is saved.
    /// </summary>
    static JsonObject modes(JsonObject root) => (JsonObject)root["modes"]!;
    static JsonObject mode(JsonObject root, string name) => (JsonObject)modes(root)[name]!;
}
