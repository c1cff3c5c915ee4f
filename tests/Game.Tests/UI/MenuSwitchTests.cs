/*
 * Pins down the exact order in which screens, menus and their events follow one another when the
 * interface switches. A RecordingInterface turns every hook and event into a line of text, and the
 * tests compare those lines after one action. Most tests call launch first, which leaves HOME open
 * with no previous menu; the first calls only setUp to see the closed state before that. The
 * manager's currentMenu and previousMenu are the shared state that every switch rewrites, and code
 * reacting to events depends on when that happens.
 */
namespace Game.Tests.UI;

public class MenuSwitchTests
{
    /// <summary>
    /// Returns only the calls made by the action: earlier ones are cleared first, and the result is
    /// a copy, so later calls do not alter it.
    /// </summary>
    static List<string> after(RecordingInterface ui, Action action)
    {
        ui.calls.Clear();
        action();
        return ui.calls.ToList();
    }

    /// <summary>
    /// Set-up runs the close path over everything, so subscribers hear one close event for each
    /// menu, pop-up and screen although nothing was open. No open event may occur, and the current
    /// menu stays NONE until launch opens one.
    /// </summary>
    [Fact]
    public void setUpClosesEveryElementOnceBeforeHomeOpens()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.root.setUp();

        foreach (var kind in ui.menus.Keys)
        {
            Assert.Single(ui.calls, $"{kind}.setUpInitials");
            Assert.Single(ui.calls, $"event menuClosed {kind}");
            Assert.False(ui.menus[kind].node.activeSelf);
        }
        foreach (var kind in ui.popUps.Keys) Assert.Single(ui.calls, $"event popUpClosed {kind}");
        Assert.Single(ui.calls, "event screenClosed MENU");
        Assert.Single(ui.calls, "event screenClosed GAME_PLAY");
        Assert.All(ui.parts.Values, p => Assert.False(p.node.activeSelf));
        Assert.DoesNotContain(ui.calls, c => c.Contains("Opened"));
        Assert.False(ui.root.uiPopUpManager!.mainContainer!.activeSelf);
        Assert.Equal(UI_Menus.Menu.NONE, ui.root.uiMenuManager!.currentMenu);
    }

    [Fact]
    public void openingAMenuRunsItsHooksInOrderThenShowsItsNode()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        var calls = after(ui, () => ui.root.setMenu(UI_Menus.Menu.STORE));

        // The sequence has three stages. Both screens close and MENU opens again, then HOME
        // closes, then STORE opens. The container flag shows which side of the switch a hook is
        // on: HOME goes from True to False, STORE from False to True. The last line says
        // node=False, so the first updateUI runs before the menu's node is active, and code there
        // cannot rely on the node being visible.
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
        Assert.True(ui.menus[UI_Menus.Menu.STORE].node.activeSelf);
        Assert.False(ui.menus[UI_Menus.Menu.HOME].node.activeSelf);
        Assert.Equal(UI_Menus.Menu.STORE, ui.root.uiMenuManager!.currentMenu);
        Assert.Equal(UI_Menus.Menu.HOME, ui.root.uiMenuManager.previousMenu);
        Assert.Same(ui.menus[UI_Menus.Menu.STORE], ui.root.uiMenuManager.currentMenuOnScreen);
    }

    /// <summary>
    /// The close path does not look at whether the menu is open: the hooks and the event are the
    /// same five as for an open one, and only the container flag is False from the start. Hooks and
    /// subscribers must therefore bear being closed twice.
    /// </summary>
    [Fact]
    public void closingAClosedMenuStillRunsTheWholeCloseSequence()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        var calls = after(ui, () => ui.root.uiMenuManager!.setActiveMenu(UI_Menus.Menu.STORE, false));

        Assert.Equal(new[]
        {
            "STORE.reset", "STORE.setUpBeforeDisable container=False", "STORE.setUpAfterDisable container=False",
            "STORE.menuClosed", "event menuClosed STORE",
        }, calls);
    }

    /// <summary>
    /// While the event runs, currentMenu still names the old menu, HOME. A subscriber that needs
    /// the new one has to use the event's argument.
    /// </summary>
    [Fact]
    public void aSubscriberOfTheOpenEventRunsBeforeTheCurrentMenuChanges()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        var seen = UI_Menus.Menu.NONE;
        UI_Menu.onUIMenuOpened += m => seen = ui.root.uiMenuManager!.currentMenu;
        ui.root.setMenu(UI_Menus.Menu.STORE);
        Assert.Equal(UI_Menus.Menu.HOME, seen);
    }

    /// <summary>
    /// The history is one step deep. Going back swaps the two values, so (STORE, HOME) becomes
    /// (HOME, STORE), and a second step restores the first pair instead of going further back.
    /// </summary>
    [Fact]
    public void backGoesOneStepAndBackAgainReturns()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        var menus = ui.root.uiMenuManager!;

        ui.root.setMenu(UI_Menus.Menu.STORE); menus.setPreviousMenu();
        Assert.Equal((UI_Menus.Menu.HOME, UI_Menus.Menu.STORE), (menus.currentMenu, menus.previousMenu));
        Assert.True(ui.menus[UI_Menus.Menu.HOME].node.activeSelf);

        menus.setPreviousMenu();
        Assert.Equal((UI_Menus.Menu.STORE, UI_Menus.Menu.HOME), (menus.currentMenu, menus.previousMenu));
    }

    [Fact]
    public void backWithNoPreviousMenuDoesNothing()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        // Right after launch there is no previous menu, so the call must end before any hook runs;
        // otherwise HOME would close with nothing to take its place.
        var calls = after(ui, ui.root.uiMenuManager!.setPreviousMenu);
        Assert.Empty(calls);
        Assert.Equal(UI_Menus.Menu.HOME, ui.root.uiMenuManager.currentMenu);
    }

    [Fact]
    public void reopeningTheOpenMenuClosesItAndMakesItItsOwnPrevious()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        // There is no short cut for the menu already shown. It closes and opens again, and since
        // the old current menu becomes the previous one, HOME ends up as both.
        var calls = after(ui, () => ui.root.setMenu(UI_Menus.Menu.HOME));
        Assert.Contains("event menuClosed HOME", calls);
        Assert.Equal("event menuOpened HOME", calls.Last(c => c.StartsWith("event")));
        Assert.Equal(UI_Menus.Menu.HOME, ui.root.uiMenuManager!.previousMenu);
        Assert.True(ui.menus[UI_Menus.Menu.HOME].node.activeSelf);
    }

    [Fact]
    public void aMenuTheSceneLacksIsLoggedAndChangesNothingMore()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        // A menu type without a menu in the scene is reported in the log and does not throw, so
        // the caller gets no sign of the failure.
        ui.root.setMenu(UI_Menus.Menu.CREDITS);
        var menus = ui.root.uiMenuManager!;

        Assert.Contains(game.lines, l => l.EndsWith("NULL menu: CREDITS. Please set menu enum type, and check all menus in array list"));
        // The old menu was already closed when the lookup failed; the state still names it.
        Assert.Equal(UI_Menus.Menu.HOME, menus.currentMenu);
        Assert.False(ui.menus[UI_Menus.Menu.HOME].node.activeSelf);
    }

    [Fact]
    public void enteringPlayClosesTheMenuForgetsTheHistoryAndStopsTheMenuRefresh()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        ui.root.setMenu(UI_Menus.Menu.STORE); ui.root.setGamePlay(false);
        var menus = ui.root.uiMenuManager!;

        // Both values are cleared, so a later step back cannot reopen a menu from before the game.
        Assert.Equal((UI_Menus.Menu.NONE, UI_Menus.Menu.NONE), (menus.currentMenu, menus.previousMenu));
        Assert.Null(menus.currentMenuOnScreen);
        // The manager's own node is switched off as well, which is what keeps its periodic refresh
        // from running during play.
        Assert.False(menus.node.activeSelf);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, ui.root.uiScreenManager!.currentScreen);
        Assert.False(ui.root.uiScreenManager.getUIScreen(UI_Screens.Screen.MENU)!.node.activeSelf);
    }

    [Fact]
    public void theOpenMenuIsRefreshedEveryHalfSecondOfRealTimeWhileTimeStandsStill()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        // Scaled time stands still from here on, as in a pause, so any refresh counted below must
        // be timed by real time.
        game.scene.time.timeScale = 0;
        ui.calls.Clear();

        game.host.runSeconds(2.0f);

        // Two seconds at one refresh each half second make 4. Matching node=True leaves out an
        // update made while a menu is still opening, which is recorded with node=False.
        Assert.Equal(4, ui.calls.Count(c => c == "HOME.updateUI node=True"));
    }
}
