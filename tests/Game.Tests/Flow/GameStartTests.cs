namespace Game.Tests.Flow;

public class GameStartTests
{
    sealed class TestEnd : GameEnd { }

    static GameEnd end(GameFixture f, GameEnds.End kind, GameEnds.Condition condition = GameEnds.Condition.LOSE)
    {
        var e = f.get(() => f.scene.createNode("End_" + kind).addComponent<TestEnd>());
        e.gameEndType = kind;
        e.gameEndCondition = condition;
        return e;
    }

    /// <summary>The game after its first frame with recording modes; the first mode uses the recording play manager and is started.</summary>
    static (GameFixture f, List<string> calls, RecordingPlayManager manager) playing(params GamePlayModes.Mode[] kinds)
    {
        var f = new GameFixture();
        f.host.runFrame();
        var calls = new List<string>();
        var (modes, manager) = FlowSetUp.addModes(f, calls, kinds);
        modes[0].uses = manager;
        f.run(() => f.game.gameStartManager!.startGame(kinds[0]));
        return (f, calls, manager);
    }

    [Fact]
    public void theLaunchLeavesTimeStoppedAndTheHomeMenuOpenOnTheFirstFrame()
    {
        using var f = new GameFixture();
        Assert.Equal(0f, f.scene.time.timeScale);
        Assert.Equal(UI_Menus.Menu.NONE, f.get(() => f.ui.uiMenuManager!.currentMenu));

        f.host.runFrame();

        Assert.Equal(UI_Menus.Menu.HOME, f.get(() => f.ui.uiMenuManager!.currentMenu));
        Assert.Equal(UI_Screens.Screen.MENU, f.get(() => f.ui.uiScreenManager!.currentScreen));
    }

    [Fact]
    public void startingAGameStopsSetsUpWithTimeStoppedThenShowsPlayAndRuns()
    {
        using var f = new GameFixture();
        f.host.runFrame();
        var calls = new List<string>();
        var (modes, manager) = FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL);
        modes[0].uses = manager;

        f.run(() => f.game.gameStartManager!.startGame(GamePlayModes.Mode.LEVEL));

        Assert.Equal(new[]
        {
            "state STOP scale=0", "playManager.reset",
            "LEVEL.setUpSpeicalManagers scale=0", "playManager.reset",
            "LEVEL.setUpSpecialManagerSettings scale=0", "LEVEL.setUpSpecialDetectors scale=0",
            "LEVEL.setUpSpecialGameEnds scale=0", "LEVEL.setUpSpecialUIGamePlayParts scale=0", "LEVEL.setUpTheme scale=0",
            "screenOpened GAME_PLAY", "state RUN scale=1", "LEVEL.setUpAfterTimeScaleToOne scale=1",
        }, calls);
        Assert.Contains(f.logLines, l => l.EndsWith("-- GAME STARTED: LEVEL"));
        Assert.Equal((GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.LEVEL),
            f.get(() => (f.game.gamePlayModeManager!.currentMode, f.game.gamePlayModeManager.lastPlayedMode)));
        Assert.True(manager.isActive);
    }

    [Fact]
    public void startingAnotherGameFirstSwitchesOffEverythingTheRunningOneUsed()
    {
        var (f, _, manager) = playing(GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.DRIFT);
        using var _ = f;
        f.host.runFrames(3);
        f.run(() => { DataCenter.Instance.gameData.currentCrash = 2; DataCenter.Instance.gameData.currentMoney = 900; });

        f.run(() => f.game.gameStartManager!.startGame(GamePlayModes.Mode.DRIFT));

        Assert.Equal((0, 0), f.get(() => (DataCenter.Instance.gameData.currentCrash, DataCenter.Instance.gameData.currentMoney)));
        Assert.False(manager.isActive);
        Assert.False(manager.node.activeSelf);
        Assert.Empty(f.get(() => f.gamePlay.activeGamePlayManagersList));
        Assert.Equal(1f, f.scene.time.timeScale);
    }

    [Fact]
    public void aModeTheGameDoesNotHaveStartsNothingAndChangesNothing()
    {
        using var f = new GameFixture();
        f.host.runFrame();
        var calls = new List<string>();
        FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL);

        f.run(() => f.game.gameStartManager!.startGame(GamePlayModes.Mode.FREE_WORLD));

        Assert.Empty(calls);
        Assert.Contains(f.logLines, l => l.EndsWith("NULL game play mode: FREE_WORLD. Please set game play mode, and check all other modes"));
        Assert.Equal(UI_Menus.Menu.HOME, f.get(() => f.ui.uiMenuManager!.currentMenu));
        Assert.Equal(GamePlayModes.Mode.NONE, f.get(() => f.game.gamePlayModeManager!.lastPlayedMode));
    }

    [Fact]
    public void pausingStopsTimeAndThePlayManagersAndGoingOnRestartsBoth()
    {
        var (f, _, manager) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;

        f.run(() => { f.game.gameStartManager!.pauseGame(true); f.ui.setMenu(UI_Menus.Menu.PAUSE); });
        Assert.Equal(0f, f.scene.time.timeScale);
        Assert.False(manager.isActive || manager.node.activeSelf);
        Assert.Contains(f.logLines, l => l.EndsWith("-- GAME PAUSE: True"));

        f.run(() => f.game.gameStartManager!.pauseGame(false));
        Assert.Equal(1f, f.scene.time.timeScale);
        Assert.True(manager.isActive && manager.node.activeSelf);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.get(() => f.ui.uiScreenManager!.currentScreen));
        Assert.Equal(UI_Menus.Menu.NONE, f.get(() => f.ui.uiMenuManager!.currentMenu));
    }

    [Fact]
    public void goingOnWhenNotPausedStillRunsAndReactivatesThePlayManagers()
    {
        var (f, _, manager) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;
        f.run(() => manager.node.setActive(false));

        f.run(() => f.game.gameStartManager!.pauseGame(false));

        Assert.Equal(1f, f.scene.time.timeScale);
        Assert.True(manager.node.activeSelf);
        Assert.Empty(f.get(() => f.gamePlay.pausedGamePlayManagersList));
    }

    [Theory]
    [InlineData(GameEnds.End.BY_USER, UI_Menus.Menu.HOME)]
    [InlineData(GameEnds.End.CRASH, UI_Menus.Menu.GAME_END)]
    [InlineData(GameEnds.End.PARKED, UI_Menus.Menu.GAME_END)]
    public void anEndStopsTwiceOpensItsMenuSavesOnceAndKeepsTheModeForARestart(GameEnds.End kind, UI_Menus.Menu menu)
    {
        var (f, calls, _) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;
        calls.Clear();
        f.logLines.Clear();
        var heard = new List<GameEnds.End>();
        f.run(() => GameEnd.onGameEnd += heard.Add);

        f.run(() => end(f, kind).endGame());

        Assert.Equal(new[] { kind }, heard);
        Assert.Equal(new[] { "state STOP scale=0", "state STOP scale=0" }, calls.Where(c => c.StartsWith("state")));
        Assert.Equal(menu, f.get(() => f.ui.uiMenuManager!.currentMenu));
        Assert.Equal(1, f.logLines.Count(l => l.Contains("Starting to save all data object")));
        Assert.EndsWith("-- GAME FULLY ENDED", f.logLines.Last(l => l.Contains("GAME")));
        Assert.Equal((GamePlayModes.Mode.NONE, GamePlayModes.Mode.LEVEL),
            f.get(() => (f.game.gamePlayModeManager!.currentMode, f.game.gamePlayModeManager.lastPlayedMode)));
    }

    [Fact]
    public void aGameAbandonedByStartingAnotherIsNotSaved()
    {
        var (f, _, _) = playing(GamePlayModes.Mode.LEVEL);
        using var _ = f;
        f.logLines.Clear();
        f.run(() => f.game.gameStartManager!.startGame(GamePlayModes.Mode.LEVEL));
        Assert.DoesNotContain(f.logLines, l => l.Contains("Starting to save all data object"));
    }

    [Fact]
    public void restartAfterTheEndStartsTheLastModeAgain()
    {
        var (f, calls, _) = playing(GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.LEVEL);
        using var _ = f;
        f.run(() => end(f, GameEnds.End.CRASH).endGame());
        calls.Clear();

        f.run(() => f.game.gameStartManager!.restartGame());

        Assert.Contains("DRIFT.setUpSpeicalManagers scale=0", calls);
        Assert.Equal(GamePlayModes.Mode.DRIFT, f.get(() => f.game.gamePlayModeManager!.currentMode));
        Assert.Contains(f.logLines, l => l.EndsWith("-- GAME RE-STARTED: DRIFT"));
        Assert.Equal(1f, f.scene.time.timeScale);
    }
}
