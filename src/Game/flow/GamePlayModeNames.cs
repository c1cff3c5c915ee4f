namespace Game;

/// <summary>The names the player reads for the play modes, and a line saying which game is being played.</summary>
public static class GamePlayModeNames
{
    public static string title(GamePlayModes.Mode mode) => mode switch
    {
        GamePlayModes.Mode.LEVEL => "Parking",
        GamePlayModes.Mode.LEVEL_CAR_BUILD => "Car build",
        GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL => "Destination",
        GamePlayModes.Mode.DESTINATION_ENDLESS => "Endless run",
        GamePlayModes.Mode.DRIFT => "Drift",
        GamePlayModes.Mode.FREE_WORLD => "Free roam",
        GamePlayModes.Mode.TEST_DRIVE => "Test drive",
        _ => "",
    };

    /// <summary>The game being played now, as the pause page names it.</summary>
    public static string describeCurrentGame()
    {
        var game = Management.Instance.game;
        var mode = game?.gamePlayModeManager?.currentMode ?? GamePlayModes.Mode.NONE;
        if (LevelModes.isLevelMode(mode) && game?.levelManager is { currentMap: { } map, currentLevel: { } level })
            return title(mode) + "  ·  " + map.mapName + ", level " + level.levelNumber;
        return title(mode);
    }
}
