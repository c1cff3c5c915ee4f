namespace Game.Tests.UI;

public class MenuSwitchTests
{
    static List<string> after(UiFixture f, Action action)
    {
        f.calls.Clear();
        f.run(action);
        return f.calls.ToList();
    }

    [Fact]
    public void setUpClosesEveryElementOnceBeforeHomeOpens()
    {
        using var f = new UiFixture();
        f.run(f.ui.setUp);

        foreach (var kind in f.menus.Keys)
        {
            Assert.Single(f.calls, $"{kind}.setUpInitials");
            Assert.Single(f.calls, $"event menuClosed {kind}");
            Assert.False(f.menus[kind].node.activeSelf);
        }
        foreach (var kind in f.popUps.Keys) Assert.Single(f.calls, $"event popUpClosed {kind}");
        Assert.Single(f.calls, "event screenClosed MENU");
        Assert.Single(f.calls, "event screenClosed GAME_PLAY");
        Assert.All(f.parts.Values, p => Assert.False(p.node.activeSelf));
        Assert.DoesNotContain(f.calls, c => c.Contains("Opened"));
        Assert.False(f.ui.uiPopUpManager!.mainContainer!.activeSelf);
        Assert.Equal(UI_Menus.Menu.NONE, f.ui.uiMenuManager!.currentMenu);
    }

    [Fact]
    public void openingAMenuRunsItsHooksInOrderThenShowsItsNode()
    {
        using var f = new UiFixture();
        f.launch();
        var calls = after(f, () => f.ui.setMenu(UI_Menus.Menu.STORE));

        Assert.Equal(new[]
        {
            "MENU.reset", "event screenClosed MENU", "MENU.screenClosed",
            "GAME_PLAY.reset", "event screenClosed GAME_PLAY", "GAME_PLAY.screenClosed",
            "MENU.reset", "event screenOpened MENU", "MENU.setUp", "MENU.screenOpened",
            "HOME.reset", "HOME.setUpBeforeDisable container=True", "HOME.setUpAfterDisable container=False",
            "HOME.menuClosed", "event menuClosed HOME",
            "STORE.reset", "STORE.setUpBeforeEnable container=False", "STORE.setUpAfterEnable container=True",
            "STORE.menuOpened", "event menuOpened STORE", "STORE.updateUI node=False",
        }, calls);
        Assert.True(f.menus[UI_Menus.Menu.STORE].node.activeSelf);
        Assert.False(f.menus[UI_Menus.Menu.HOME].node.activeSelf);
        Assert.Equal(UI_Menus.Menu.STORE, f.ui.uiMenuManager!.currentMenu);
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager.previousMenu);
        Assert.Same(f.menus[UI_Menus.Menu.STORE], f.ui.uiMenuManager.currentMenuOnScreen);
    }

    [Fact]
    public void closingAClosedMenuStillRunsTheWholeCloseSequence()
    {
        using var f = new UiFixture();
        f.launch();
        var calls = after(f, () => f.ui.uiMenuManager!.setActiveMenu(UI_Menus.Menu.STORE, false));

        Assert.Equal(new[]
        {
            "STORE.reset", "STORE.setUpBeforeDisable container=False", "STORE.setUpAfterDisable container=False",
            "STORE.menuClosed", "event menuClosed STORE",
        }, calls);
    }

    [Fact]
    public void aSubscriberOfTheOpenEventRunsBeforeTheCurrentMenuChanges()
    {
        using var f = new UiFixture();
        f.launch();
        var seen = UI_Menus.Menu.NONE;
        f.run(() =>
        {
            UI_Menu.onUIMenuOpened += m => seen = f.ui.uiMenuManager!.currentMenu;
            f.ui.setMenu(UI_Menus.Menu.STORE);
        });
        Assert.Equal(UI_Menus.Menu.HOME, seen);
    }

    [Fact]
    public void backGoesOneStepAndBackAgainReturns()
    {
        using var f = new UiFixture();
        f.launch();
        var menus = f.ui.uiMenuManager!;

        f.run(() => { f.ui.setMenu(UI_Menus.Menu.STORE); menus.setPreviousMenu(); });
        Assert.Equal((UI_Menus.Menu.HOME, UI_Menus.Menu.STORE), (menus.currentMenu, menus.previousMenu));
        Assert.True(f.menus[UI_Menus.Menu.HOME].node.activeSelf);

        f.run(menus.setPreviousMenu);
        Assert.Equal((UI_Menus.Menu.STORE, UI_Menus.Menu.HOME), (menus.currentMenu, menus.previousMenu));
    }

    [Fact]
    public void backWithNoPreviousMenuDoesNothing()
    {
        using var f = new UiFixture();
        f.launch();
        var calls = after(f, f.ui.uiMenuManager!.setPreviousMenu);
        Assert.Empty(calls);
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager.currentMenu);
    }

    [Fact]
    public void reopeningTheOpenMenuClosesItAndMakesItItsOwnPrevious()
    {
        using var f = new UiFixture();
        f.launch();
        var calls = after(f, () => f.ui.setMenu(UI_Menus.Menu.HOME));
        Assert.Contains("event menuClosed HOME", calls);
        Assert.Equal("event menuOpened HOME", calls.Last(c => c.StartsWith("event")));
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager!.previousMenu);
        Assert.True(f.menus[UI_Menus.Menu.HOME].node.activeSelf);
    }

    [Fact]
    public void aMenuTheSceneLacksIsLoggedAndChangesNothingMore()
    {
        using var f = new UiFixture();
        f.launch();
        f.run(() => f.ui.setMenu(UI_Menus.Menu.CREDITS));
        var menus = f.ui.uiMenuManager!;

        Assert.Contains(f.logLines, l => l.EndsWith("NULL menu: CREDITS. Please set menu enum type, and check all menus in array list"));
        // The old menu was already closed when the lookup failed; the state still names it.
        Assert.Equal(UI_Menus.Menu.HOME, menus.currentMenu);
        Assert.False(f.menus[UI_Menus.Menu.HOME].node.activeSelf);
    }

    [Fact]
    public void enteringPlayClosesTheMenuForgetsTheHistoryAndStopsTheMenuRefresh()
    {
        using var f = new UiFixture();
        f.launch();
        f.run(() => { f.ui.setMenu(UI_Menus.Menu.STORE); f.ui.setGamePlay(false); });
        var menus = f.ui.uiMenuManager!;

        Assert.Equal((UI_Menus.Menu.NONE, UI_Menus.Menu.NONE), (menus.currentMenu, menus.previousMenu));
        Assert.Null(menus.currentMenuOnScreen);
        Assert.False(menus.node.activeSelf);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager!.currentScreen);
        Assert.False(f.ui.uiScreenManager.getUIScreen(UI_Screens.Screen.MENU)!.node.activeSelf);
    }

    [Fact]
    public void theOpenMenuIsRefreshedEveryHalfSecondOfRealTimeWhileTimeStandsStill()
    {
        using var f = new UiFixture();
        f.launch();
        f.scene.time.timeScale = 0;
        f.calls.Clear();

        f.host.runSeconds(2.0f);

        Assert.Equal(4, f.calls.Count(c => c == "HOME.updateUI node=True"));
    }
}
