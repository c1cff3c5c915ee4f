namespace Game.Tests.Modes;

/// <summary>What every play-through checks after its game: the results or home page, the figures of the game, and that the next game starts clean.</summary>
static class PlayChecks
{
    /// <summary>The game is over, with this end counted once in the statistics and its outcome with it.</summary>
    public static void ended(ModesGame g, GameEnds.End end, GameEnds.Condition condition)
    {
        Assert.Equal(GameStates.State.STOP, g.state);
        Assert.Equal(end == GameEnds.End.BY_USER ? UI_Menus.Menu.HOME : UI_Menus.Menu.GAME_END, g.menu);
        Assert.Equal(1, g.analytics.getCountGameEnd(end));
        Assert.Equal(condition == GameEnds.Condition.WIN ? 1 : 0, g.analytics.getCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_WIN));
        Assert.Equal(condition == GameEnds.Condition.LOSE ? 1 : 0, g.analytics.getCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_FAIL));
        Assert.Equal(end, g.result!.end);
        Assert.Equal(condition, g.result.condition);
        if (end != GameEnds.End.BY_USER)
        {
            // The results page shows the panel for the mode and the outcome, or its plain card when it has none.
            var panel = g.results.getUIGameEnd(g.result.mode, condition);
            Assert.True(panel?.node.activeSelf ?? g.results.noPanel!.activeSelf);
        }
        Assert.Empty(g.gamePlay.activeGamePlayManagersList);
        Assert.All(g.gamePlay.gameEndManager!.gameEndsList, e => Assert.False(e.node.activeSelf));
        Assert.All(g.game.ui.uiGamePlayManager!.uiGamePlayPartList, p => Assert.False(p.node.activeSelf));
        Assert.False(g.game.game.vehicleManagerAdapter!.selectedVehicleAudio!.enabled, "the engine is silent after the game");
    }

    /// <summary>A game just started owes nothing to the one before: no money, crashes, destinations or park time carried over.</summary>
    public static void startedClean(ModesGame g, GamePlayModes.Mode mode)
    {
        Assert.Equal(GameStates.State.RUN, g.state);
        Assert.Equal(mode, g.mode);
        Assert.Equal(0, g.data.currentMoney);
        Assert.Equal(0, g.data.currentCrash);
        Assert.Equal(0, g.data.currentDestinationReach);
        Assert.Equal(0f, g.gamePlay.parkManager!.timer);
        Assert.False(g.gamePlay.parkManager.isParkCompleted);
        Assert.All(g.gamePlay.detectorManager!.detectorsList, d => Assert.Equal(0, d.collisonCounter));
    }

    /// <summary>The save as the end of the game left it, read by a fresh data centre from the file.</summary>
    public static void readSaved(SaveFolder folder, Action<DataCenter> check)
    {
        using var saved = TestGame.withDataCenter(folder.path);
        check(DataCenter.Instance);
    }
}
