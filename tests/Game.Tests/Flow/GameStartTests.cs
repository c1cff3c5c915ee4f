/*
 * Follows a game through launch, start, pause, end and restart, using the recorders of FlowSetUp
 * in place of the scene's modes. playing builds the usual starting point: first frame run, modes
 * added, the first one started with the recording manager in use. The tests then act through
 * gameStartManager or a GameEnd and check the recorded calls, the log lines, the time scale and
 * the open menu. The list from playing still holds the start's own steps, so tests that look only
 * at later ones clear it.
 */
namespace Game.Tests.Flow;

public class GameStartTests
{
    /// <summary>
    /// Adds nothing of its own, so endGame runs just what GameEnd provides.
    /// </summary>
    sealed class TestEnd : GameEnd { }

    static GameEnd end(TestGame f, GameEnds.End kind, GameEnds.Condition condition = GameEnds.Condition.LOSE)
    {
        var e = f.scene.createNode("End_" + kind).addComponent<TestEnd>();
        e.gameEndType = kind;
        e.gameEndCondition = condition;
        return e;
    }

    /// <summary>The game after its first frame with recording modes; the first mode uses the recording play manager and is started.</summary>
    static (TestGame f, List<string> calls, RecordingPlayManager manager) playing(params GamePlayModes.Mode[] kinds)
    {
        var f = new TestGame();
        f.host.runFrame();
        var calls = new List<string>();
        var (modes, manager) = FlowSetUp.addModes(f, calls, kinds);
        // Only the first mode gets the manager, so starting any other mode must leave it switched
        // off.
        modes[0].uses = manager;
        f.game.gameStartManager!.startGame(kinds[0]);
        return (f, calls, manager);
    }

    [Fact]
    public void theLaunchLeavesTimeStoppedAndTheHomeMenuOpenOnTheFirstFrame()
    {
        using var f = new TestGame();
        // Before the first frame time already stands still, but no menu is open yet.
        Assert.Equal(0f, f.scene.time.timeScale);
        Assert.Equal(UI_Menus.Menu.NONE, f.ui.uiMenuManager!.currentMenu);

        f.host.runFrame();

        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager!.currentMenu);
        Assert.Equal(UI_Screens.Screen.MENU, f.ui.uiScreenManager!.currentScreen);
    }

    [Fact]
    public void startingAGameStopsSetsUpWithTimeStoppedThenShowsPlayAndRuns()
    {
        using var f = new TestGame();
        f.host.runFrame();
        var calls = new List<string>();
        var (modes, manager) = FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL);
        modes[0].uses = manager;

        f.game.gameStartManager!.startGame(GamePlayModes.Mode.LEVEL);

        // The first reset belongs to the stop that precedes every start, the second to the mode
        // taking the manager into use. Every set-up step runs at scale 0, the play screen opens
        // next, and time runs from the RUN state on, so only setUpAfterTimeScaleToOne sees scale
        // 1.
        Assert.Equal(new[]
        {
            "state STOP scale=0", "playManager.reset",
            "LEVEL.setUpSpeicalManagers scale=0", "playManager.reset",
            "LEVEL.setUpSpecialManagerSettings scale=0", "LEVEL.setUpSpecialDetectors scale=0",
            "LEVEL.setUpSpecialGameEnds scale=0", "LEVEL.setUpSpecialUIGamePlayParts scale=0", "LEVEL.setUpTheme scale=0",
            "screenOpened GAME_PLAY", "state RUN scale=1", "LEVEL.setUpAfterTimeScaleToOne scale=1",
        }, calls);
        Assert.Contains(f.lines, l => l.EndsWith("-- GAME STARTED: LEVEL"));
        Assert.Equal((GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.LEVEL),
            (f.game.gamePlayModeManager!.currentMode, f.game.gamePlayModeManager.lastPlayedMode));
        Assert.True(manager.isActive);
    }

    [Fact]
    public void startingAnotherGameFirstSwitchesOffEverythingTheRunningOneUsed()
    {
        // The tuple itself cannot be declared with using, so the game is handed to a second
        // variable that disposes it when the test ends.
        var (f, _, manager) = playing(GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.DRIFT);
        using var _ = f;
        f.host.runFrames(3);
        // Values other than zero, so that the check below can tell a reset from counters that were
        // never touched.
        DataCenter.Instance.gameData.currentCrash = 2; DataCenter.Instance.gameData.currentMoney = 900;

        f.game.gameStartManager!.startGame(GamePlayModes.Mode.DRIFT);

        Assert.Equal((0, 0), (DataCenter.Instance.gameData.currentCrash, DataCenter.Instance.gameData.currentMoney));
        // DRIFT uses no manager, so one still active here would be left over from the LEVEL game.
        Assert.False(manager.isActive);
        Assert.False(manager.node.activeSelf);
        Assert.Empty(f.gamePlay.activeGamePlayManagersList);
        Assert.Equal(1f, f.scene.time.timeScale);
    }

    [Fact]
    public void aModeTheGameDoesNotHaveStartsNothingAndChangesNothing()
    {
        using var f = new TestGame();
        f.host.runFrame();
        var calls = new List<string>();
        FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL);

        f.game.gameStartManager!.startGame(GamePlayModes.Mode.FREE_WORLD);

        // Not even a STOP state is recorded, so the missing mode is noticed before anything is
        // stopped or set up.
        Assert.Empty(calls);
        Assert.Contains(f.lines, l => l.EndsWith("NULL game play mode: FREE_WORLD. Please set game play mode, and check all other modes"));
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager!.currentMenu);
        Assert.Equal(GamePlayModes.Mode.NONE, f.game.gamePlayModeManager!.lastPlayedMode);
    }

    [Fact]
    public void pausingStopsTimeAndThePlayManagersAndGoingOnRestartsBoth()
    {
        var (f, _, manager) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;

        // The pause itself opens no menu in this test; it is set separately, and going on must
        // close it again.
        f.game.gameStartManager!.pauseGame(true); f.ui.setMenu(UI_Menus.Menu.PAUSE);
        Assert.Equal(0f, f.scene.time.timeScale);
        Assert.False(manager.isActive || manager.node.activeSelf);
        Assert.Contains(f.lines, l => l.EndsWith("-- GAME PAUSE: True"));

        f.game.gameStartManager!.pauseGame(false);
        Assert.Equal(1f, f.scene.time.timeScale);
        Assert.True(manager.isActive && manager.node.activeSelf);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager!.currentScreen);
        Assert.Equal(UI_Menus.Menu.NONE, f.ui.uiMenuManager!.currentMenu);
    }

    [Fact]
    public void goingOnWhenNotPausedStillRunsAndReactivatesThePlayManagers()
    {
        var (f, _, manager) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;
        // Switched off by hand without a pause, so the manager is still in use but missing from
        // the paused list; going on has to bring it back all the same.
        manager.node.setActive(false);

        f.game.gameStartManager!.pauseGame(false);

        Assert.Equal(1f, f.scene.time.timeScale);
        Assert.True(manager.node.activeSelf);
        Assert.Empty(f.gamePlay.pausedGamePlayManagersList);
    }

    /// <summary>
    /// An end by the user leads straight home, while a crash and a parked car both lead to the end
    /// page.
    /// </summary>
    [Theory]
    [InlineData(GameEnds.End.BY_USER, UI_Menus.Menu.HOME)]
    [InlineData(GameEnds.End.CRASH, UI_Menus.Menu.GAME_END)]
    [InlineData(GameEnds.End.PARKED, UI_Menus.Menu.GAME_END)]
    public void anEndStopsTwiceOpensItsMenuSavesOnceAndKeepsTheModeForARestart(GameEnds.End kind, UI_Menus.Menu menu)
    {
        var (f, calls, _) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;
        calls.Clear();
        // Emptied so that the count of saves below covers the end alone.
        f.lines.Clear();
        var heard = new List<GameEnds.End>();
        GameEnd.onGameEnd += heard.Add;

        end(f, kind).endGame();

        Assert.Equal(new[] { kind }, heard);
        // Filtered to the state entries, because the list also receives resets and screen changes;
        // stopping twice is expected here.
        Assert.Equal(new[] { "state STOP scale=0", "state STOP scale=0" }, calls.Where(c => c.StartsWith("state")));
        Assert.Equal(menu, f.ui.uiMenuManager!.currentMenu);
        Assert.Equal(1, f.lines.Count(l => l.Contains("Starting to save all data object")));
        Assert.EndsWith("-- GAME FULLY ENDED", f.lines.Last(l => l.Contains("GAME")));
        // The current mode is cleared while the last played one is kept, which is what restartGame
        // goes by.
        Assert.Equal((GamePlayModes.Mode.NONE, GamePlayModes.Mode.LEVEL),
            (f.game.gamePlayModeManager!.currentMode, f.game.gamePlayModeManager.lastPlayedMode));
    }

    [Fact]
    public void aGameAbandonedByStartingAnotherIsNotSaved()
    {
        var (f, _, _) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;
        // Whatever launch and the first start logged is dropped, so only the second start is
        // searched for a save.
        f.lines.Clear();
        f.game.gameStartManager!.startGame(GamePlayModes.Mode.LEVEL);
        Assert.DoesNotContain(f.lines, l => l.Contains("Starting to save all data object"));
    }

    [Fact]
    public void restartAfterTheEndStartsTheLastModeAgain()
    {
        var (f, calls, _) = playing(GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.LEVEL);
        using var _ = f;
        // After this the current mode is NONE, so the restart can learn of DRIFT only from the
        // last played mode.
        end(f, GameEnds.End.CRASH).endGame();
        calls.Clear();

        f.game.gameStartManager!.restartGame();

        Assert.Contains("DRIFT.setUpSpeicalManagers scale=0", calls);
        Assert.Equal(GamePlayModes.Mode.DRIFT, f.game.gamePlayModeManager!.currentMode);
        Assert.Contains(f.lines, l => l.EndsWith("-- GAME RE-STARTED: DRIFT"));
        Assert.Equal(1f, f.scene.time.timeScale);
    }
}
