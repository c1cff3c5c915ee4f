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
        var mode = Management.Instance.game?.gamePlayModeManager?.currentMode ?? GamePlayModes.Mode.NONE;
        return title(mode);
    }
}
