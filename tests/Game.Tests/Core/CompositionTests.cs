namespace Game.Tests.Core;

/// <summary>The composition root's order: the launch finds every singleton it needs already in the composed tree.</summary>
public class CompositionTests
{
    [Fact]
    public void theLaunchUsesTheComposedSingletonsAndMakesNoneOfItsOwn()
    {
        using var game = new TestGame();
        game.host.runFrame();

        // An accessor asked before its component registered would have made a node of its own beside "Game".
        Assert.Equal(["Game"], game.scene.rootNodes.Select(n => n.name));
        Assert.Same(game.scene.find("Game/AppInfo"), AppInfo.Instance.node);
        Assert.Same(game.scene.find("Game/Management"), Management.Instance.node);
        Assert.Same(game.scene.find("Game/DataCenter"), DataCenter.Instance.node);
        Assert.Same(game.scene.find("Game/UI"), UI_MainManager.Instance.node);
        Assert.Equal("MainStarter", game.scene.find("Game")!.children.Last().name);
    }
}
