using Engine;
using Game;

namespace Bench;

/// <summary>The real game as a new player starts it: a fresh save in a temporary folder, the scene composed from the shipped content (the game, or one map).</summary>
public static class FreshGame
{
    public static Scene compose(string folderPrefix)
    {
        var scene = fresh(folderPrefix);
        GameScene.compose(scene, ContentFolder.locate());
        return scene;
    }

    /// <summary>A map started as <c>--map MAP</c> (or <c>--map MAP LEVEL</c>, given as "MAP/LEVEL") starts it, on a fresh save.</summary>
    public static Scene composeMap(string folderPrefix, string mapAndLevel)
    {
        var scene = fresh(folderPrefix);
        var parts = mapAndLevel.Split('/');
        MapScene.compose(scene, ContentFolder.locate(), parts[0], parts.Length > 1 ? parts[1] : null, false);
        return scene;
    }

    static Scene fresh(string folderPrefix)
    {
        string data = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        return GameLauncher.createScene(new GameOptions { dataDir = data }, data, new LogSink());
    }
}
