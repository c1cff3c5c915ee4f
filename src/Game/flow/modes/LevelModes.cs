namespace Game;

/// <summary>Which play mode plays a level: its kind decides (a parking level, a car-build level, a destination level).</summary>
public static class LevelModes
{
    public static GamePlayModes.Mode modeOf(Level level) => level switch
    {
        Level_Park => GamePlayModes.Mode.LEVEL,
        Level_CarBuild => GamePlayModes.Mode.LEVEL_CAR_BUILD,
        _ => GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL,
    };

    public static bool isLevelMode(GamePlayModes.Mode mode) =>
        mode is GamePlayModes.Mode.LEVEL or GamePlayModes.Mode.LEVEL_CAR_BUILD or GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL;

    /// <summary>Selects a level for the next game and starts it in its own mode, as a level button does.</summary>
    public static void play(Map map, Level level)
    {
        var levels = Management.Instance.game?.levelManager;
        if (levels == null) return;
        levels.mapIDSelected = map.mapID;
        levels.levelIDSelected = level.levelID;
        levels.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
        LevelSelection.remember(map, level);
        Management.Instance.game?.gameStartManager?.startGame(modeOf(level));
    }
}
