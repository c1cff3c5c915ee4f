using Engine;

namespace Game;

public static partial class GameScene
{
    /// <summary>
    /// The manager tree: "Management" with its two branches, each with a "Managers" node. Managers go under a
    /// branch's <c>managersParent</c> in the order they are to be set up and reset.
    /// </summary>
    static partial void addManagement(SceneBuild build)
    {
        var node = build.root.createChild("Management");
        var management = node.addComponent<Management>();
        management.gamePlay = addBranch<ManagementGamePlay>(node, "ManagementGamePlay");
        management.game = addBranch<ManagementGame>(node, "ManagementGame");
    }

    static T addBranch<T>(Node management, string name) where T : ManagementBase, new()
    {
        var branch = management.createChild(name).addComponent<T>();
        branch.managersParent = branch.node.createChild("Managers");
        return branch;
    }
}
