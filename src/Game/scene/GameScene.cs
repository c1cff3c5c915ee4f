using Engine;

namespace Game;

/// <summary>
/// Composes the game's node tree in code from the content files. The tree is built under an inactive root and
/// switched on at the end, so creation hooks run depth first in the order the nodes are added here.
/// </summary>
public static class GameScene
{
    public static Node compose(Scene scene, ContentFolder content)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Game");
        root.setActive(false);
        root.setActive(true);
        return root;
    }
}
