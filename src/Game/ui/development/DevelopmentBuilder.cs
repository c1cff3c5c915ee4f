using Engine;

namespace Game;

/// <summary>
/// The development tools: "DevelopmentManager" among the game managers with the frame-rate counter and the screenshot
/// key on nodes under it, and the debug console on the interface, off until the manager starts it.
/// </summary>
public static class DevelopmentBuilder
{
    public static DevelopmentManager build(Management management, UserInterface ui)
    {
        var game = management.game!;
        var manager = ManagementBuilder.add<DevelopmentManager>(game);
        manager.fpsDisplay = manager.node.createChild(nameof(FPSDisplay)).addComponent<FPSDisplay>();
        manager.takeScreenShot = manager.node.createChild(nameof(TakeScreenShot)).addComponent<TakeScreenShot>();
        manager.debugConsole = DebugConsole.build(ui.root.node);
        game.developmentManager = manager;
        return manager;
    }
}
