namespace Game.Tests.UI;

public class PopUpTests
{
    [Fact]
    public void aPopUpOpensOverTheOpenMenuOnThePopUpLayer()
    {
        using var f = new UiFixture();
        f.launch();
        f.calls.Clear();
        f.run(() => f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.RATE));
        var popUps = f.ui.uiPopUpManager!;

        Assert.Equal(new[]
        {
            "RATE.reset", "RATE.setUpBeforeEnable container=False", "RATE.setUpAfterEnable container=True",
            "RATE.popUpOpened", "event popUpOpened RATE", "RATE.updateUI node=False",
        }, f.calls);
        Assert.True(popUps.mainContainer!.activeSelf);
        Assert.True(f.popUps[UI_PopUps.PopUp.RATE].node.activeSelf);
        Assert.True(f.menus[UI_Menus.Menu.HOME].node.activeSelf);
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager!.currentMenu);
        Assert.Equal((UI_PopUps.PopUp.RATE, UI_PopUps.PopUp.NONE), (popUps.currentPopUp, popUps.previousPopUp));
    }

    [Fact]
    public void switchingPopUpsClosesTheCurrentOneFirst()
    {
        using var f = new UiFixture();
        f.launch();
        f.run(() => f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.RATE));
        f.calls.Clear();
        f.run(() => f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS));

        var events = f.calls.Where(c => c.StartsWith("event")).ToList();
        Assert.Equal(new[] { "event popUpClosed RATE", "event popUpOpened MORE_GOODS" }, events);
        Assert.Equal(UI_PopUps.PopUp.RATE, f.ui.uiPopUpManager!.previousPopUp);
        Assert.False(f.popUps[UI_PopUps.PopUp.RATE].node.activeSelf);
    }

    [Fact]
    public void closingTwiceClosesTheSamePopUpAgainAndItKeepsItsRefresh()
    {
        using var f = new UiFixture();
        f.launch();
        var popUps = f.ui.uiPopUpManager!;
        f.run(() => popUps.setPopUp(UI_PopUps.PopUp.RATE));
        f.calls.Clear();
        f.logLines.Clear();

        f.run(() => { popUps.closeCurrentPopUp(); popUps.closeCurrentPopUp(); });

        Assert.Equal(2, f.calls.Count(c => c == "event popUpClosed RATE"));
        Assert.DoesNotContain(f.logLines, l => l.Contains("No pop up to close"));
        Assert.False(popUps.mainContainer!.activeSelf);
        Assert.Equal(UI_PopUps.PopUp.RATE, popUps.currentPopUp);

        f.calls.Clear();
        f.host.runSeconds(1.0f);
        Assert.Equal(2, f.calls.Count(c => c == "RATE.updateUI node=False"));
    }

    [Fact]
    public void closingBeforeAnyPopUpWasOpenedOnlyLogs()
    {
        using var f = new UiFixture();
        f.launch();
        f.calls.Clear();
        f.run(f.ui.uiPopUpManager!.closeCurrentPopUp);
        Assert.Empty(f.calls);
        Assert.Contains(f.logLines, l => l.EndsWith("No pop up to close"));
    }

    [Fact]
    public void aPopUpTheSceneLacksIsLoggedAndTheLayerStaysClosed()
    {
        using var f = new UiFixture();
        f.launch();
        f.run(() => f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.DAILY_GIFTS));
        Assert.Contains(f.logLines, l => l.EndsWith("NULL pop up: DAILY_GIFTS. Please set pop up enum type, and check all popup in array list"));
        Assert.False(f.ui.uiPopUpManager!.mainContainer!.activeSelf);
        Assert.Equal(UI_PopUps.PopUp.NONE, f.ui.uiPopUpManager.currentPopUp);
    }
}
