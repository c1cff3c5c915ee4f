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
        addGameFlowManagers(management.game);
    }

    /// <summary>Starting, pausing and ending games, their state and the play modes.</summary>
    static void addGameFlowManagers(ManagementGame game)
    {
        var managers = game.managersParent!;
        game.gameStartManager = managers.createChild("GameStartManager").addComponent<GameStartManager>();
        game.gameStartManager.gameStateManager = managers.createChild("GameStateManager").addComponent<GameStateManager>();
        game.gamePlayModeManager = managers.createChild("GamePlayModeManager").addComponent<GamePlayModeManager>();
    }

    static T addBranch<T>(Node management, string name) where T : ManagementBase, new()
    {
        var branch = management.createChild(name).addComponent<T>();
        branch.managersParent = branch.node.createChild("Managers");
        return branch;
    }
}
