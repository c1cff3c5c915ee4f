using Engine;

namespace Game;

/// <summary>
/// Composes the game's node tree in code from the content files. The tree is built under an inactive root and
/// switched on at the end, so creation hooks run depth first in the order the branches are added here:
/// <c>AppInfo</c>, <c>Management</c>, <c>DataCenter</c> and <c>UI_MainManager</c> register before
/// <c>MainStarter</c> runs the launch. Each branch is built in its own partial file.
/// </summary>
public static partial class GameScene
{
    public static Node compose(Scene scene, ContentFolder content)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Game");
        root.setActive(false);
        var build = new SceneBuild(scene, root, content);
        addAppInfo(build);
        addManagement(build);
        addDataCenter(build);
        addUserInterface(build);
        addGarage(build);
        addMainStarter(build);
        root.setActive(true);
        return root;
    }

    static partial void addAppInfo(SceneBuild build);
    static partial void addManagement(SceneBuild build);
    static partial void addDataCenter(SceneBuild build);
    static partial void addUserInterface(SceneBuild build);
    static partial void addGarage(SceneBuild build);
    static partial void addMainStarter(SceneBuild build);
}
