namespace Game.Tests.Hud;

/// <summary>
/// Every way a game can end has its page: each play mode is started for real, and for every end it arms the results
/// page has the panel of the mode and the end's outcome; the player's own end goes home and needs none.
/// </summary>
public class PanelTableTests
{
    public static TheoryData<GamePlayModes.Mode> modes() => new(Enum.GetValues<GamePlayModes.Mode>().Where(m => m != GamePlayModes.Mode.NONE));

    [Theory]
    [MemberData(nameof(modes))]
    public void everyEndAModeArmsHasItsPanel(GamePlayModes.Mode mode)
    {
        using var g = new LevelGame();
        if (LevelModes.isLevelMode(mode)) g.start(g.map.levelList.First(l => LevelModes.modeOf(l) == mode).levelID);
        else g.start(mode);
        Assert.Equal(mode, Management.Instance.game!.gamePlayModeManager!.currentMode);

        var armed = g.gamePlay.gameEndManager!.activeGameEndsList;
        foreach (var end in armed)
        {
            var panel = g.results.getUIGameEnd(mode, end.gameEndCondition);
            if (end.gameEndCondition == GameEnds.Condition.MANUAL_END) Assert.Null(panel);
            else Assert.True(panel != null, $"{mode} arms {end.gameEndType} ({end.gameEndCondition}) and the results page has no panel for it");
        }
        // The winning panels are the level results, the endless run's loss its own, and the other losses say why.
        foreach (var end in armed.Where(e => e.gameEndCondition is GameEnds.Condition.WIN or GameEnds.Condition.LOSE))
        {
            var panel = g.results.getUIGameEnd(mode, end.gameEndCondition)!;
            var expected = end.gameEndCondition == GameEnds.Condition.WIN ? typeof(UI_GameEnd_LevelWin)
                : mode == GamePlayModes.Mode.DESTINATION_ENDLESS ? typeof(UI_GameEnd_DestinationEndless) : typeof(UI_GameEnd_LevelLose);
            Assert.IsType(expected, panel);
        }
    }

    [Fact]
    public void thePlayersOwnEndGoesHomeWithoutAPanel()
    {
        using var game = new TestGame();
        game.host.runFrame();
        var byUser = game.gamePlay.gameEndManager!.gameEndsList.Single(e => e.gameEndType == GameEnds.End.BY_USER);
        Assert.Equal(GameEnds.Condition.MANUAL_END, byUser.gameEndCondition);
        game.ui.setGameEnd(GamePlayModes.Mode.FREE_WORLD, byUser);
        Assert.Equal(UI_Menus.Menu.HOME, game.ui.uiMenuManager!.currentMenu);
    }
}
