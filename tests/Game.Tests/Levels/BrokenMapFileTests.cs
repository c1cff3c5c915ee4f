/*
 * Edits a temporary copy of the content, composes the scene from it and checks the
 * ContentException that comes out. The table pairs a change with the entry and the problem
 * expected, and breakIt carries that change out on the parsed JSON. A separate test cuts the
 * file's text in half, where no JSON can be parsed at all.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Levels;

/// <summary>Each rule of the map files, broken in a copy of the first map: the start stops with one message naming the file and the entry.</summary>
public class BrokenMapFileTests
{
    /// <summary>
    /// Each row holds the key of a case in breakIt, the exact entry to be reported and a fragment
    /// of the problem. A key without a case would leave the map whole, and the test would fail
    /// because nothing is thrown.
    /// </summary>
    public static TheoryData<string, string, string> breaks => new()
    {
        { "format", "format", "is not the format" },
        { "id", "id", "does not match the file's name" },
        { "name", "name", "has no name" },
        { "cellSize", "terrain", "cellSize 0.5" },
        { "palette", "terrain", "palette.grass 'green' is not a colour" },
        { "sun", "light", "must point down" },
        { "clouds", "light", "clouds 0.95 must be from 0 (clear) to 0.7" },
        { "roadWidth", "roads[0] (West Road)", "width 1" },
        { "surface", "pads[1] (Market car park)", "surface 'MARBLE'" },
        { "block", "blocks[0] (Wall)", "size [0, 1, 1]" },
        { "line", "lines[0]", "width 5" },
        { "rowCount", "carParks[0] (MARKET)", "rows[0] count 0" },
        { "propKind", "props[0]", "kind 'UNICORN' is not a prop kind" },
        { "scatter", "scatter[0]", "scaleMin 0" },
        { "parkedCar", "LEVEL_002, vehicles[0]", "car 'CAR_099'" },
        { "destinations", "points.destinations", "at least 20" },
        { "spawnGroup", "points.spawnGroups[0]", "group 'NONE'" },
        { "levelOrder", "LEVEL_009", "out of order: level 3 must be LEVEL_003" },
        { "levelKind", "LEVEL_001", "kind 'RACE'" },
        { "bayMissing", "LEVEL_001", "does not exist" },
        { "bayTooSmall", "LEVEL_001", "needs at least 2.35 x 5.9 m" },
        { "carPart", "LEVEL_005", "carBuild.part 'PART_09'" },
        { "carInBay", "LEVEL_002", "stands in the level's bay" },
        { "wrongType", "LEVEL_004, levels[3].time", "could not be converted" },
    };

    [Theory]
    [MemberData(nameof(breaks))]
    public void aBrokenMapFileStopsTheStartNamingFileAndEntry(string change, string entry, string problem)
    {
        using var content = new TestContent();
        content.edit("MAP_001", map => breakIt(change, map));
        // An empty game, so that compose is first called inside Assert.Throws with the broken
        // folder.
        using var game = TestGame.empty();
        var e = Assert.Throws<ContentException>(() => GameScene.compose(game.scene, content.folder));
        Assert.Equal("maps/MAP_001.json", e.file);
        Assert.Equal(entry, e.entry);
        Assert.Contains(problem, e.problem);
        Assert.StartsWith("Content error in maps/MAP_001.json, entry '" + entry + "': ", e.Message);
    }

    [Fact]
    public void aCutOffMapFileNamesWhereItStops()
    {
        using var content = new TestContent();
        string file = Path.Combine(content.path, "maps", "MAP_001.json");
        var text = File.ReadAllText(file);
        File.WriteAllText(file, text[..(text.Length / 2)]);
        using var game = TestGame.empty();
        var e = Assert.Throws<ContentException>(() => GameScene.compose(game.scene, content.folder));
        Assert.Equal("maps/MAP_001.json", e.file);
        // The exact entry depends on where the middle of the text falls, so the test only asks for
        // something more precise than the whole file.
        Assert.NotEqual("(file)", e.entry);
    }

    static void breakIt(string change, JsonObject map)
    {
        // Counts from zero: level(1) is LEVEL_002, which is why the table names that level for its
        // changes.
        JsonObject level(int i) => map["levels"]![i]!.AsObject();
        switch (change)
        {
            case "format": map["format"] = 2; break;
            case "id": map["id"] = "MAP_002"; break;
            // A blank, not an empty text: white space must count as no name.
            case "name": map["name"] = " "; break;
            case "cellSize": map["terrain"]!["cellSize"] = 0.5; break;
            case "palette": map["terrain"]!["palette"]!["grass"] = "green"; break;
            case "sun": map["light"] = new JsonObject { ["sunDirection"] = new JsonArray(0, 1, 0) }; break;
            case "clouds": map["light"] = new JsonObject { ["clouds"] = 0.95 }; break;
            case "roadWidth": map["roads"]![0]!["width"] = 1; break;
            case "surface": map["pads"]![1]!["surface"] = "MARBLE"; break;
            // The whole list is replaced, so the bad block is sure to be entry 0, and only its
            // first size is out of range.
            case "block": map["blocks"] = new JsonArray(new JsonObject { ["name"] = "Wall", ["at"] = new JsonArray(0, 0), ["size"] = new JsonArray(0, 1, 1) }); break;
            case "line": map["lines"] = new JsonArray(new JsonObject { ["from"] = new JsonArray(0, 0), ["to"] = new JsonArray(5, 0), ["width"] = 5 }); break;
            case "rowCount": map["carParks"]![0]!["rows"]![0]!["count"] = 0; break;
            case "propKind": map["props"]![0]!["kind"] = "UNICORN"; break;
            case "scatter": map["scatter"]![0]!["scaleMin"] = 0; break;
            case "parkedCar": level(1)["vehicles"]![0]!["car"] = "CAR_099"; break;
            case "destinations":
                var few = new JsonArray();
                // A JSON node can have only one parent, so adding it to the new array without
                // cloning would throw. Five points stay below the 20 required.
                for (int i = 0; i < 5; i++) few.Add(map["points"]!["destinations"]![i]!.DeepClone());
                map["points"]!["destinations"] = few;
                break;
            case "spawnGroup": map["points"]!["spawnGroups"]![0]!["group"] = "NONE"; break;
            // The message carries the new id as its entry and the expected one, LEVEL_003, in its
            // text.
            case "levelOrder": level(2)["id"] = "LEVEL_009"; break;
            case "levelKind": level(0)["kind"] = "RACE"; break;
            case "bayMissing": level(0)["park"]!["bay"] = 99; break;
            // The bay is narrowed in the car park, yet the error belongs to LEVEL_001, the level
            // that asks to park there: 2.2 is less than the 2.35 m needed.
            case "bayTooSmall": map["carParks"]![0]!["rows"]![0]!["bayWidth"] = 2.2; break;
            case "carPart": level(4)["carBuild"]!["part"] = "PART_09"; break;
            case "carInBay": level(1)["vehicles"] = new JsonArray(new JsonObject { ["carPark"] = "MARKET", ["row"] = 1, ["bays"] = new JsonArray(5) }); break;
            // Text where a number belongs already fails in the conversion, so the entry is the
            // JSON path of the value after the level's id.
            case "wrongType": level(3)["time"] = "soon"; break;
        }
    }
}
