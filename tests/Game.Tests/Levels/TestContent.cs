using System.Text.Json.Nodes;

namespace Game.Tests.Levels;

/// <summary>
/// A copy of the shipped content in a temporary folder, for tests that change map files: the maps can be replaced by
/// small ones of a chosen number of levels, or edited as JSON.
/// </summary>
sealed class TestContent : IDisposable
{
    public readonly string path = Directory.CreateTempSubdirectory("vexamond-content-").FullName;
    public ContentFolder folder => new(path);
    string maps => Path.Combine(path, MapContent.FOLDER);

    public TestContent(bool keepMaps = true)
    {
        copy(TestGame.content.path, path);
        if (!keepMaps) foreach (var f in Directory.GetFiles(maps, "MAP_*.json")) File.Delete(f);
    }

    static void copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
        foreach (var d in Directory.GetDirectories(from)) copy(d, Path.Combine(to, Path.GetFileName(d)));
    }

    /// <summary>A small flat map of parking levels, one bay each along one row, every level starting in the aisle.</summary>
    public void writeSmallMap(string id, int levels)
    {
        var levelList = new JsonArray();
        for (int i = 0; i < levels; i++)
            levelList.Add(new JsonObject
            {
                ["id"] = $"LEVEL_{i + 1:000}",
                ["kind"] = "PARK",
                ["start"] = new JsonObject { ["at"] = new JsonArray(-20, -6), ["yaw"] = 90 },
                ["park"] = new JsonObject { ["sensitivity"] = "TWO_SENSOR", ["carPark"] = "LOT", ["row"] = 0, ["bay"] = i % 12 },
            });
        var destinations = new JsonArray();
        for (int i = 0; i < 20; i++) destinations.Add(new JsonArray(-40 + i * 4, -6));
        var map = new JsonObject
        {
            ["format"] = 1,
            ["id"] = id,
            ["name"] = "Test " + id,
            ["terrain"] = new JsonObject { ["size"] = new JsonArray(200, 200), ["cellSize"] = 4, ["hillHeight"] = 0, ["rimWidth"] = 20 },
            ["pads"] = new JsonArray(new JsonObject { ["name"] = "Lot", ["at"] = new JsonArray(0, 0), ["size"] = new JsonArray(90, 30), ["height"] = 0 }),
            ["carParks"] = new JsonArray(new JsonObject
            {
                ["id"] = "LOT",
                ["rows"] = new JsonArray(new JsonObject { ["at"] = new JsonArray(0, 2), ["count"] = 12, ["bayWidth"] = 3, ["bayLength"] = 6.4 }),
            }),
            ["points"] = new JsonObject
            {
                ["endlessStart"] = new JsonObject { ["at"] = new JsonArray(-30, -6) },
                ["driftStart"] = new JsonObject { ["at"] = new JsonArray(-30, -9) },
                ["freeWorldStart"] = new JsonObject { ["at"] = new JsonArray(-30, -3) },
                ["destinations"] = destinations,
            },
            ["levels"] = levelList,
        };
        File.WriteAllText(Path.Combine(maps, id + ".json"), map.ToJsonString());
    }

    /// <summary>Reads a map file as JSON (its comment lines left out), changes it, and writes it back.</summary>
    public void edit(string id, Action<JsonObject> change)
    {
        string file = Path.Combine(maps, id + ".json");
        var text = string.Join('\n', File.ReadAllLines(file).Where(l => !l.TrimStart().StartsWith("//")));
        var json = JsonNode.Parse(text)!.AsObject();
        change(json);
        File.WriteAllText(file, json.ToJsonString());
    }

    public void Dispose()
    {
        try { Directory.Delete(path, recursive: true); } catch (IOException) { }
    }
}
