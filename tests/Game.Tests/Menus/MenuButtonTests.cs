using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Menus;

/// <summary>Each menu button family's cases: what one scene-set choice turns into.</summary>
public class MenuButtonTests
{
    /// <summary>The real game at home with recording stand-ins for the play modes, so a start is seen.</summary>
    static TestGame game(out List<string> calls)
    {
        var f = new TestGame();
        calls = new List<string>();
        FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.NONE);
        f.host.runFrame();
        return f;
    }

    static UI_Menus.Menu current(TestGame f) => f.ui.uiMenuManager!.currentMenu;

    /// <summary>
    /// PAUSE and HOME are pressed during a drift game and must leave it in PAUSE. SETTINGS is
    /// pressed with no game running, so the state stays NONE and the pause click counter stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(UI_Menus.Menu.PAUSE, true, GameStates.State.PAUSE, AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK)]
    [InlineData(UI_Menus.Menu.HOME, true, GameStates.State.PAUSE, AppAnalyticsData.CountsNotPersistent.HOME_CLICK)]
    [InlineData(UI_Menus.Menu.SETTINGS, false, GameStates.State.NONE, AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK)]
    public void aMenuButtonPausesAGameInPlayBeforeItsMenuOpensAndOnlySwitchesMenusElsewhere(UI_Menus.Menu menu, bool inPlay, GameStates.State state, AppAnalyticsData.CountsNotPersistent counted)
    {
        using var f = game(out _);
        if (inPlay) f.game.gameStartManager!.startGame(GamePlayModes.Mode.DRIFT);
        var seen = GameStates.State.NONE;
        // The state is read inside the event, not after onClicked returns. A button that opened
        // the menu first and paused afterwards would end in the same state but fail here.
        UI_Menu.onUIMenuOpened += _ => seen = f.game.gameStartManager!.gameStateManager!.currentState;

        new BtnMenu { menuType = menu }.onClicked();

        Assert.Equal(menu, current(f));
        Assert.Equal(state, seen);   // the state when the menu's open event came
        int clicks = f.data.appAnalyticsData.getCountNotPersistent(counted);
        Assert.Equal(menu is UI_Menus.Menu.PAUSE or UI_Menus.Menu.HOME ? 1 : 0, clicks);
    }

    /// <summary>
    /// The back action is pressed straight after start-up with no game running; restart and resume
    /// are pressed from the pause menu of a running drift game.
    /// </summary>
    [Theory]
    [InlineData(BtnActionGame.ActionType.MENU_BACK, false, UI_Screens.Screen.MENU)]
    [InlineData(BtnActionGame.ActionType.RESTART, true, UI_Screens.Screen.GAME_PLAY)]
    [InlineData(BtnActionGame.ActionType.RESUME, true, UI_Screens.Screen.GAME_PLAY)]
    public void aGameActionGoesBackRestartsOrGoesOn(BtnActionGame.ActionType action, bool paused, UI_Screens.Screen after)
    {
        using var f = game(out var calls);
        if (paused)
        {
            f.game.gameStartManager!.startGame(GamePlayModes.Mode.DRIFT);
            new BtnMenu { menuType = UI_Menus.Menu.PAUSE }.onClicked();
        }
        // Starting the drift game has already written its set-up line. Without clearing, the
        // restart row would count 2 and the resume row 1 in place of the expected 1 and 0.
        calls.Clear();
        new BtnActionGame { actionType = action }.onClicked();

        Assert.Equal(after, f.ui.uiScreenManager!.currentScreen);
        if (action == BtnActionGame.ActionType.MENU_BACK) Assert.Equal(UI_Menus.Menu.HOME, current(f));   // right after start-up: nothing to go back to
        Assert.Equal(action == BtnActionGame.ActionType.RESTART ? 1 : 0, calls.Count(c => c == "DRIFT.setUpSpeicalManagers scale=0"));
        // Leaving the pause by either action must set time running again at normal speed; the back
        // row has no paused game to check.
        if (paused) Assert.Equal(1f, f.scene.time.timeScale);
    }

    /// <summary>
    /// A locked button must report one failure and no success, (0, 1), and an open one the reverse,
    /// (1, 0). Comparing the pair also catches a click that reports both outcomes or reports one
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void aLockableButtonIsSuccessfulOnlyWhileOpenAndShowsItsLockWhileLocked(bool locked, bool successful)
    {
        using var f = TestGame.empty();
        var node = f.scene.createNode("Button");
        var sprite = node.createChild("Lock");
        var button = node.addComponent(new CountingLockable { spriceLock = sprite });
        button.setLockCondition(locked);

        button.onClicked();

        Assert.Equal((successful ? 1 : 0, successful ? 0 : 1), (button.successes, button.failures));
        Assert.Equal(locked, sprite.activeSelf);
        Assert.Equal(locked, button.otherSettings);
    }

    /// <summary>
    /// Counts the two click outcomes and keeps the last lock state passed to the extra settings
    /// hook. otherSettings starts as null, so the test fails for true and false alike if
    /// setLockCondition never calls the hook.
    /// </summary>
    sealed class CountingLockable : ButtonLockable
    {
        public int successes, failures;
        public bool? otherSettings;
        public override void btnClickSuccessful() => successes++;
        public override void btnClickNotSuccessful() => failures++;
        public override void setOtherLockConditionSettings(bool locked) => otherSettings = locked;
    }

    /// <summary>
    /// Selection starts at LEVEL_001 while the button carries LEVEL_004, so the result shows
    /// whether the button wrote its own level. PLAY_SELECTED moves it to LEVEL_004; REPEAT leaves
    /// LEVEL_001 even though the button names another level.
    /// </summary>
    [Theory]
    [InlineData(LevelManager.LevelPlay.PLAY_SELECTED, GamePlayModes.Mode.LEVEL, true)]
    [InlineData(LevelManager.LevelPlay.REPEAT, GamePlayModes.Mode.LEVEL, false)]
    [InlineData(LevelManager.LevelPlay.PLAY_SELECTED, GamePlayModes.Mode.NONE, true)]
    public void aLevelButtonChoosesOnlyForPlaySelectedAndWarnsWithoutAMode(LevelManager.LevelPlay play, GamePlayModes.Mode mode, bool chooses)
    {
        using var f = game(out var calls);
        var levels = f.game.levelManager!;
        levels.mapIDSelected = LevelData.Maps.MAP_001;
        levels.levelIDSelected = LevelData.Levels.LEVEL_001;
        var node = f.scene.createNode("Level");
        // The button is set to unlocked here, so the click takes the successful path.
        node.addComponent(new BtnLevel { mapID = LevelData.Maps.MAP_001, levelID = LevelData.Levels.LEVEL_004, levelPlay = play, gamePlayMode = mode, isLocked = false }).onClicked();

        Assert.Equal(chooses ? LevelData.Levels.LEVEL_004 : LevelData.Levels.LEVEL_001, levels.levelIDSelected);
        Assert.Equal(play, levels.levelPlay);
        Assert.Equal(mode == GamePlayModes.Mode.NONE, f.lines.Any(l => l.Contains("WARNING EXCEPTION: One of the BtnLevel's game play mode is not set, please type check all BtnLevels)")));
        // The start is asked for even without a mode; a mode the game has is set up.
        Assert.Equal(1, calls.Count(c => c == mode + ".setUpSpeicalManagers scale=0"));
    }

    /// <summary>
    /// NONE and SHOW_PREVIOUS both end on map 0 of the maps page, SHOW_NEXT ends on map 1, and
    /// OPEN_LEVELS changes the menu but not the map index.
    /// </summary>
    [Theory]
    [InlineData(BtnMap.Action.NONE, UI_Menus.Menu.LEVELS_MAP, 0)]
    [InlineData(BtnMap.Action.OPEN_LEVELS, UI_Menus.Menu.LEVELS, 0)]
    [InlineData(BtnMap.Action.SHOW_NEXT, UI_Menus.Menu.LEVELS_MAP, 1)]
    [InlineData(BtnMap.Action.SHOW_PREVIOUS, UI_Menus.Menu.LEVELS_MAP, 0)]
    public void aMapButtonOpensTheLevelsOrWalksThroughTheMaps(BtnMap.Action action, UI_Menus.Menu after, int index)
    {
        using var f = game(out _);
        f.ui.setMenu(UI_Menus.Menu.LEVELS_MAP);
        new BtnMap { actionType = action }.onClicked();
        Assert.Equal(after, current(f));
        // On the first map: the next is the second; there is none before it, so the first stays.
        Assert.Equal(index, ((UI_Menu_Levels_Map)f.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.LEVELS_MAP)!).mapIndex);
    }

    [Theory]
    [InlineData(BtnUnlock.Unlock.MAP, Prices.UNLOCK_MAP)]
    [InlineData(BtnUnlock.Unlock.LEVEL, Prices.UNLOCK_LEVEL)]
    public void anUnlockButtonChargesItsPriceOnce(BtnUnlock.Unlock kind, int price)
    {
        using var f = game(out _);
        // The balance is set well above the price, so a second charge would show as 1,000,000
        // minus twice the price and fail the exact comparison.
        f.data.gameData.totalMoney = 1_000_000;
        new BtnUnlock { unlockType = kind }.onClicked();
        Assert.Equal(1_000_000 - price, f.data.gameData.totalMoney);
        // Unlocking also decides the page: a map leads to the maps page, a level to the levels
        // page.
        Assert.Equal(kind == BtnUnlock.Unlock.MAP ? UI_Menus.Menu.LEVELS_MAP : UI_Menus.Menu.LEVELS, current(f));
    }

    [Theory]
    [InlineData(BtnPopUp.Action.OPEN, true)]
    [InlineData(BtnPopUp.Action.CLOSE, false)]
    public void aPopUpButtonOpensItsPopUpOrClosesTheOneOpen(BtnPopUp.Action action, bool open)
    {
        using var f = game(out _);
        // The close case needs a pop-up already open; otherwise a container that was inactive from
        // the start would pass without the button doing anything.
        if (action == BtnPopUp.Action.CLOSE) f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS);
        new BtnPopUp { action = action, popUpType = UI_PopUps.PopUp.MORE_GOODS }.onClicked();
        Assert.Equal(open, f.ui.uiPopUpManager!.mainContainer!.activeSelf);
    }

    [Fact]
    public void aListShownAgainStartsAtItsTop()
    {
        using var f = new TestGame();
        f.host.runFrame();
        f.ui.setMenu(UI_Menus.Menu.HELP);
        f.host.runFrames(2);
        var list = f.scene.find("Game/UI/Screen_MENU/Container/Menu_HELP/Container/Body/Card/TabGENERAL")!.getComponent<ScrollView>()!;
        list.scrollBy(new System.Numerics.Vector2(0, 200));
        // Confirms the list really moved, so the zero at the end can only come from showing the
        // page again. The same ScrollView is read throughout.
        Assert.True(list.scrollPosition.Y > 0);
        f.ui.setMenu(UI_Menus.Menu.HOME);
        f.ui.setMenu(UI_Menus.Menu.HELP);
        Assert.Equal(0, list.scrollPosition.Y);
    }
}
