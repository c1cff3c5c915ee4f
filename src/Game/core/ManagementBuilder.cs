using Engine;

namespace Game;

/// <summary>
/// Builds the manager tree: "Management" with its two branches, each with a "Managers" node. A feature's builder
/// adds its managers with <see cref="add"/>; the order of the builders in the composition root is the order in
/// which the managers are set up and reset.
/// </summary>
public static class ManagementBuilder
{
    public static Management build(SceneBuild build)
    {
        var node = build.root.createChild("Management");
        var management = node.addComponent<Management>();
        management.gamePlay = addBranch<ManagementGamePlay>(node, "ManagementGamePlay");
        management.game = addBranch<ManagementGame>(node, "ManagementGame");
        return management;
    }

    /// <summary>A manager on its own node, named after its type, at the end of the branch's managers.</summary>
    public static T add<T>(ManagementBase branch) where T : Manager, new() =>
        branch.managersParent!.createChild(typeof(T).Name).addComponent<T>();

    static T addBranch<T>(Node management, string name) where T : ManagementBase, new()
    {
        var branch = management.createChild(name).addComponent<T>();
        branch.managersParent = branch.node.createChild("Managers");
        return branch;
    }
}
