/*
 * Follows the ways between menu pages in a running game, by clicking nodes found by scene path,
 * tapping keys or pressing gamepad buttons, and checks the page each one leads to. Whether a way
 * is offered is read from its node's activeSelf, after a test changes the placeholder flags, modes
 * or maps behind it. Those changes are checked only after the page is opened again or the garage
 * steps to another car, since that is when the pages take them up. The pause tests start from
 * paused(), which has a drift game stopped behind the pause card.
 */
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Menus;

/// <summary>Which ways the pages offer, and where they lead: what is not in the game yet is not offered; the pause page's side pages lead back to it.</summary>
public class MenuPathsTests
{
    /// <summary>
    /// Ends in a slash, so page paths are appended directly, as in
    /// "Menu_HOME/Container/Play/BtnPlay".
    /// </summary>
    const string MENUS = "Game/UI/Screen_MENU/Container/";

    static UI_Menus.Menu current(TestGame f) => f.ui.uiMenuManager!.currentMenu;

    /// <summary>A drift game running, paused from play as the pause button does.</summary>
    static TestGame paused()
    {
        var f = new TestGame();
        FlowSetUp.addModes(f, [], GamePlayModes.Mode.DRIFT);
        f.host.runFrame();
        f.game.gameStartManager!.startGame(GamePlayModes.Mode.DRIFT);
        // The pause goes through the button, which puts the running game into PAUSE before the
        // menu opens; the tests below rely on that state and on the stopped time.
        new BtnMenu { menuType = UI_Menus.Menu.PAUSE }.onClicked();
        return f;
    }

    /// <summary>
    /// Each side page is left once by its own back button and once by Escape, and both must return
    /// to the pause card, not to home.
    /// </summary>
    [Theory]
    [InlineData("BtnSettings", UI_Menus.Menu.SETTINGS, false)]
    [InlineData("BtnSettings", UI_Menus.Menu.SETTINGS, true)]
    [InlineData("BtnHelp", UI_Menus.Menu.HELP, false)]
    [InlineData("BtnHelp", UI_Menus.Menu.HELP, true)]
    public void aPageOpenedFromThePauseCardLeadsBackToItWithTheGameStillPaused(string button, UI_Menus.Menu page, bool escape)
    {
        using var f = paused();
        // The paused game shows behind the card, dimmed; the pages opened from it have the menus' own background.
        var background = f.ui.uiMenuManager!.menuBackground!;
        Assert.False(background.activeSelf);
        f.host.click(MENUS + "Menu_PAUSE/Container/Card/Buttons/" + button);
        Assert.Equal(page, current(f));
        Assert.True(background.activeSelf);
        Assert.Equal(GameStates.State.PAUSE, f.game.gameStartManager!.gameStateManager!.currentState);

        if (escape) f.host.tapKey(Key.ESCAPE);
        else f.host.click(MENUS + "Menu_" + page + "/Container/Header/BtnBack");

        Assert.Equal(UI_Menus.Menu.PAUSE, current(f));
        Assert.False(background.activeSelf);
        // Time must still stand at 0 after the round trip. Only the resume click that follows
        // brings back the play screen and a time scale of 1.
        Assert.Equal(0f, f.scene.time.timeScale);
        f.host.click(MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnResume");
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager!.currentScreen);
        Assert.Equal(1f, f.scene.time.timeScale);
    }

    [Theory]
    [InlineData("BtnPlay", UI_Menus.Menu.PLAY_MODE)]
    [InlineData("BtnLevels", UI_Menus.Menu.LEVELS_MAP)]
    [InlineData("BtnStore", UI_Menus.Menu.STORE)]
    [InlineData("BtnRewards", UI_Menus.Menu.REWARDS)]
    public void aWayInShowsExactlyWhileItsPageHasSomethingToShow(string button, UI_Menus.Menu page)
    {
        using var f = new TestGame();
        FlowSetUp.addModes(f, [], GamePlayModes.Mode.DRIFT);
        f.host.runFrame();
        f.ui.setMenu(UI_Menus.Menu.HOME);
        var node = f.scene.find(MENUS + "Menu_HOME/Container/Play/" + button)!;
        var menus = f.ui.uiMenuManager!;
        // The expected value comes from isReady and not from a fixed answer, so the row holds
        // whether or not the page starts as a placeholder.
        Assert.Equal(menus.isReady(page), node.activeSelf);

        // The page gains (or loses) its content: the next time home opens it follows.
        var menu = menus.getUIMenu(page)!;
        bool wasPlaceholder = menu.isPlaceholder;
        menu.isPlaceholder = !wasPlaceholder;
        f.ui.setMenu(UI_Menus.Menu.HOME);
        Assert.Equal(menus.isReady(page), node.activeSelf);
        // Makes sure opening home did not put the flag back, which would leave the comparison
        // above testing the first situation again.
        Assert.NotEqual(wasPlaceholder, menu.isPlaceholder);
        // Only a button that is showing can be clicked. Where the flip hides it, the test ends
        // with the visibility check.
        if (node.activeSelf)
        {
            f.host.click(node);
            Assert.Equal(page, current(f));
        }
    }

    [Fact]
    public void thePlayPageOffersACardForEachModeTheGameHasAndHomeHidesItWhenThereIsNone()
    {
        using var f = new TestGame();
        f.host.runFrame();
        // Modes and maps are both emptied because either alone gives the play page a card: the
        // modes their own, the maps the parking card.
        f.game.gamePlayModeManager!.gamePlayModesList = [];
        var levels = f.game.levelManager!;
        var maps = levels.mapsList;
        levels.mapsList = new();   // a game without maps and without modes has nothing to play
        f.ui.setMenu(UI_Menus.Menu.HOME);
        Assert.False(f.scene.find(MENUS + "Menu_HOME/Container/Play/BtnPlay")!.activeSelf);
        Assert.False(f.scene.find(MENUS + "Menu_HOME/Container/Play/BtnLevels")!.activeSelf);

        FlowSetUp.addModes(f, [], GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.FREE_WORLD);
        f.ui.setMenu(UI_Menus.Menu.HOME);
        f.host.click(MENUS + "Menu_HOME/Container/Play/BtnPlay");
        // Only active cards count, in child order. With two modes and still no maps, the list must
        // be exactly drift and free roam, and the first of them takes the focus.
        var cards = f.scene.find(MENUS + "Menu_PLAY_MODE/Container/Modes")!.children.Where(c => c.activeSelf).Select(c => c.name);
        Assert.Equal(new[] { "Mode_Drift", "Mode_FreeRoam" }, cards);
        Assert.Equal("Mode_Drift", f.ui.uiMenuManager!.currentMenuOnScreen!.firstFocus!.node.name);

        levels.mapsList = maps;    // the maps back: the parking levels' card leads the page
        // The page is opened again so that it rebuilds its choice of cards and its first focus
        // from the restored maps.
        f.ui.setMenu(UI_Menus.Menu.PLAY_MODE);
        Assert.Equal("Mode_Parking", f.ui.uiMenuManager.currentMenuOnScreen!.firstFocus!.node.name);
        Assert.True(f.scene.find(MENUS + "Menu_PLAY_MODE/Container/Modes/Mode_Parking")!.activeSelf);
    }

    [Fact]
    public void theTuneButtonShowsOnTheCardOfThePlayersOwnCarOnceItsPageIsThere()
    {
        using var f = new TestGame();
        f.host.runFrame();
        var home = (UI_Menu_Home)f.ui.uiMenuManager!.currentMenuOnScreen!;
        var garage = f.game.garageManager!;
        var buy = home.node.findDescendant("btnGarage")!;
        var modification = f.ui.uiMenuManager.getUIMenu(UI_Menus.Menu.MODIFICATION)!;
        modification.isPlaceholder = true;
        // Stepping away and back ends on the player's own car but makes the card refresh with the
        // placeholder flag now set. The tuning button must stay hidden even on an owned car while
        // its page has no content.
        garage.showNextCar();
        garage.showPreviousCar();
        Assert.False(home.btnModification!.activeSelf);

        modification.isPlaceholder = false;
        garage.showNextCar();                       // another car, locked: buy, no tuning
        Assert.False(home.btnModification.activeSelf);
        Assert.True(buy.activeSelf);
        garage.showPreviousCar();                   // the player's own: tuning, and no buy or use
        Assert.True(home.btnModification.activeSelf);
        Assert.False(buy.activeSelf);
        f.host.click(home.btnModification);
        Assert.Equal(UI_Menus.Menu.MODIFICATION, current(f));
    }

    [Fact]
    public void aGamepadWalksTheMenusWithTheDpadPressesWithAAndStepsBackWithB()
    {
        using var f = new TestGame();
        f.host.runFrame();
        var pad = f.scene.input.gamepad;
        // One frame runs with the button down and one with it up, so each call is a complete press
        // and the next press of the same button counts as new.
        void press(GamepadButton b) { pad.setButton(b, true); f.host.runFrame(); pad.setButton(b, false); f.host.runFrame(); }
        var widgets = f.scene.system<WidgetSystem>();

        // From the settings button at the top right: A opens the page, the d-pad reaches its tabs, B goes home.
        widgets.focus(f.scene.find(MENUS + "Menu_HOME/Container/Corner/BtnSettings")!.getComponent<Widget>());
        press(GamepadButton.FACE_DOWN);
        Assert.Equal(UI_Menus.Menu.SETTINGS, current(f));
        Assert.Equal("Tab_SOUND", widgets.focusedWidget!.node.name);   // the page's first control, as the keys start there
        // The d-pad only moves the focus from the first tab to the second. The tab is selected by
        // the A press after it, which takes the index from 0 to 1.
        press(GamepadButton.DPAD_RIGHT);
        press(GamepadButton.FACE_DOWN);
        Assert.Equal(1, ((UI_Menu_Settings)f.ui.uiMenuManager!.currentMenuOnScreen!).tabs!.selected);
        press(GamepadButton.FACE_RIGHT);
        Assert.Equal(UI_Menus.Menu.HOME, current(f));
    }

    /// <summary>
    /// The same two buttons are read on both platforms; the key in brackets must be there on
    /// desktop and missing on Android.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.DESKTOP, "RESUME (Esc)", "RESTART (R)")]
    [InlineData(RuntimePlatform.ANDROID, "RESUME", "RESTART")]
    public void thePauseCardNamesItsKeysOnlyWhereThereIsAKeyboard(RuntimePlatform platform, string resume, string restart)
    {
        using var f = new TestGame(platform: platform);
        f.host.runFrame();
        const string CARD = "Game/UI/Screen_MENU/Container/Menu_PAUSE/Container/Card/Buttons/";
        string label(string button) => f.scene.find(CARD + button + "/Label")!.getComponent<Label>()!.text;
        Assert.Equal((resume, restart), (label("BtnResume"), label("BtnRestart")));
    }
}
