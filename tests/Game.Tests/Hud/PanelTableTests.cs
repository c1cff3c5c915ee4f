namespace Game.Tests.Hud;

/// <summary>
/// Every way a game can end has its page: for each mode, each end it arms, the results page has the panel of the
/// mode and the end's outcome (the player's own end goes home and needs none).
/// </summary>
public class PanelTableTests
{
    /// <summary>The ends each mode arms, as the play modes arm them.</summary>
    public static TheoryData<GamePlayModes.Mode, GameEnds.End> armedEnds() => new()
    {
        { GamePlayModes.Mode.LEVEL, GameEnds.End.CRASH }, { GamePlayModes.Mode.LEVEL, GameEnds.End.TIME_IS_UP }, { GamePlayModes.Mode.LEVEL, GameEnds.End.PARKED },
        { GamePlayModes.Mode.LEVEL_CAR_BUILD, GameEnds.End.TIME_IS_UP }, { GamePlayModes.Mode.LEVEL_CAR_BUILD, GameEnds.End.CAR_PART_COLLECTED },
        { GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, GameEnds.End.TIME_IS_UP }, { GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED },
        { GamePlayModes.Mode.DESTINATION_ENDLESS, GameEnds.End.TIME_IS_UP },
    };

    /// <summary>The outcome each end counts as.</summary>
    static readonly Dictionary<GameEnds.End, GameEnds.Condition> outcomes = new()
    {
        [GameEnds.End.CRASH] = GameEnds.Condition.LOSE,
        [GameEnds.End.TIME_IS_UP] = GameEnds.Condition.LOSE,
        [GameEnds.End.PARKED] = GameEnds.Condition.WIN,
        [GameEnds.End.CAR_PART_COLLECTED] = GameEnds.Condition.WIN,
        [GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED] = GameEnds.Condition.WIN,
    };

    [Theory]
    [MemberData(nameof(armedEnds))]
    public void everyEndAModeArmsHasItsPanel(GamePlayModes.Mode mode, GameEnds.End end)
    {
        using var game = new TestGame();
        game.host.runFrame();
        // The outcome the game's own end of that kind counts as, where the game has it already.
        var condition = game.gamePlay.gameEndManager!.gameEndsList.FirstOrDefault(e => e.gameEndType == end)?.gameEndCondition ?? outcomes[end];
        Assert.Equal(outcomes[end], condition);
        var results = (UI_Menu_GameEnd)game.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.GAME_END)!;
        var panel = results.getUIGameEnd(mode, condition);
        Assert.NotNull(panel);
        Assert.IsAssignableFrom(condition == GameEnds.Condition.WIN ? typeof(UI_GameEnd_Win) : mode == GamePlayModes.Mode.DESTINATION_ENDLESS ? typeof(UI_GameEnd_DestinationEndless) : typeof(UI_GameEnd_LevelLose), panel);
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
