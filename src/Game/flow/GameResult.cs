namespace Game;

/// <summary>
/// How a game ended, taken while its figures still stand (before the stop resets them): the mode, the end and its
/// outcome, the time left on a clock that ran, the stars of a level, the money earned and, for the endless run, the
/// destinations reached. The results page shows it and a quick start prints it.
/// </summary>
public sealed record GameResult(
    GamePlayModes.Mode mode,
    GameEnds.End end,
    GameEnds.Condition condition,
    float? timeLeft,
    string timeLeftText,
    int? stars,
    int cash,
    int destinations,
    Map? map,
    Level? level)
{
    public bool isWin => condition == GameEnds.Condition.WIN;

    public static GameResult capture(GamePlayModes.Mode mode, GameEnd gameEnd)
    {
        var gamePlay = Management.Instance.gamePlay;
        var clock = gamePlay?.timeManager;
        var gameData = DataCenter.Instance.gameData;
        bool levelMode = LevelModes.isLevelMode(mode);
        var levels = Management.Instance.game?.levelManager;
        var level = levelMode ? levels?.currentLevel : null;
        // A won level has its result worked out by now; a lost one earns no stars.
        int? stars = level == null ? null : gameEnd.gameEndCondition == GameEnds.Condition.WIN ? LevelCalculator.starsFor(level.levelTimeLeftPercentage) : 0;
        float? timeLeft = clock is { isActive: true } && hadClock(mode) ? clock.countDownTimer : null;
        string timeText = timeLeft is { } t && clock != null ? clock.getAsStringFormat(t) : "-";
        return new GameResult(mode, gameEnd.gameEndType, gameEnd.gameEndCondition, timeLeft, timeText, stars, gameData.currentMoney,
            gameData.currentDestinationReach, levelMode ? levels?.currentMap : null, level);
    }

    /// <summary>The modes whose game runs against a count-down.</summary>
    static bool hadClock(GamePlayModes.Mode mode) => LevelModes.isLevelMode(mode) || mode == GamePlayModes.Mode.DESTINATION_ENDLESS;

    /// <summary>One line: which game, how it ended, and what it earned.</summary>
    public string describe()
    {
        string where = map != null && level != null ? $" ({EnumNames<LevelData.Maps>.of(map.mapID)} {EnumNames<LevelData.Levels>.of(level.levelID)})" : "";
        string starText = stars?.ToString() ?? "-";
        string reached = mode == GamePlayModes.Mode.DESTINATION_ENDLESS ? $", destinations {destinations}" : "";
        return $"Game over: mode {mode}{where}, end {end}, condition {condition}, time left {timeLeftText}, stars {starText}, cash {StringFormatter.getMoneyAsDollars(cash)}{reached}";
    }
}
