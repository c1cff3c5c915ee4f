/*
 * Covers two settings that change the interface from outside. The first test sets the build state
 * before set-up and expects the development nodes to be off; the second turns on logging
 * everywhere and expects the open menu to stay silent while its manager logs.
 */
namespace Game.Tests.UI;

/// <summary>The switches that reach the interface from outside it: the build state and the bulk log switch.</summary>
public class UiSwitchesTests
{
    [Fact]
    public void aPublishedBuildSwitchesTheDevelopmentLayerOffAtSetUp()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game).root;
        // Must come before setUp, where the state takes effect.
        AppInfo.Instance.state = AppStates.State.PUBLISH;
        var development = ui.node.createChild("Development").addComponent<UI_DevelopmentManager>();
        development.btnDevelopment = development.node.createChild("BtnDevelopment");
        ui.uiDevelopmentManager = development;
        ui.setUp();
        var d = ui.uiDevelopmentManager!;
        Assert.False(d.node.activeSelf || d.btnDevelopment!.activeSelf);
        Assert.Contains("UI_DevelopmentManager: App state PUBLISH, turning off all test UI Elements", game.lines);
        Assert.Contains("UI_DevelopmentManager: Turning off UI_DevelopmentManager and UI_Development ( mainContainer )", game.lines);
    }

    [Fact]
    public void switchingAllLogsOnLeavesTheOpenMenuQuiet()
    {
        using var f = new TestGame();
        // One frame has to run before the menu manager is asked for its current menu.
        f.host.runFrame();
        var home = f.ui.uiMenuManager!.currentMenuOnScreen!;
        f.lines.Clear();

        MasterDebug.setLogs(true, true);

        // The line checked below still says Log: True for this menu, so that text does not show
        // the flag the menu ends up with.
        Assert.False(home.isLog);
        Assert.True(f.ui.uiMenuManager!.isLog);
        Assert.Contains("MasterDebug: Found UI Menu Object: " + home.GetType().Name + ", Log: True", f.lines);
    }
}
