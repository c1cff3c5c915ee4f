using Game.Tests.Flow;

namespace Game.Tests.UI;

/// <summary>The switches that reach the interface from outside it: the build state and the bulk log switch.</summary>
public class UiSwitchesTests
{
    [Fact]
    public void aPublishedBuildSwitchesTheDevelopmentLayerOffAtSetUp()
    {
        using var f = new UiFixture();
        var lines = new List<string>();
        f.scene.log.addWriter(lines.Add);
        f.run(() =>
        {
            AppInfo.Instance.state = AppStates.State.PUBLISH;
            var development = f.ui.node.createChild("Development").addComponent<UI_DevelopmentManager>();
            development.btnDevelopment = development.node.createChild("BtnDevelopment");
            f.ui.uiDevelopmentManager = development;
            f.ui.setUp();
        });
        var d = f.ui.uiDevelopmentManager!;
        Assert.False(d.node.activeSelf || d.btnDevelopment!.activeSelf);
        Assert.Contains("UI_DevelopmentManager: App state PUBLISH, turning off all test UI Elements", lines);
        Assert.Contains("UI_DevelopmentManager: Turning off UI_DevelopmentManager and UI_Development ( mainContainer )", lines);
    }

    [Fact]
    public void switchingAllLogsOnLeavesTheOpenMenuQuiet()
    {
        using var f = new GameFixture();
        f.host.runFrame();
        var home = f.get(() => f.ui.uiMenuManager!.currentMenuOnScreen!);
        f.logLines.Clear();

        f.run(() => MasterDebug.setLogs(true, true));

        Assert.False(home.isLog);
        Assert.True(f.get(() => f.ui.uiMenuManager!.isLog));
        Assert.Contains("MasterDebug: Found UI Menu Object: " + home.GetType().Name + ", Log: True", f.logLines);
    }
}
