using Engine;
using Game;

namespace Bench;

/// <summary>The real game as a new player starts it: a fresh save in a temporary folder, the scene composed from the shipped content.</summary>
public static class FreshGame
{
    public static Scene compose(string folderPrefix)
    {
        string data = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        var scene = GameLauncher.createScene(new GameOptions { dataDir = data }, data, new LogSink());
        GameScene.compose(scene, ContentFolder.locate());
        return scene;
    }
}
