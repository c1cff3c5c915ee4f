namespace Game;

/// <summary>How the scripted driver did on one level: finished or not, the time it left, the stars, the crashes.</summary>
public sealed record AutoplayResult(
    Map map,
    Level level,
    GamePlayModes.Mode mode,
    bool finished,
    GameEnds.End end,
    float timeLeft,
    float levelTime,
    int stars,
    int crashes,
    int plans,
    string? problem)
{
    public string mapName => EnumNames<LevelData.Maps>.of(map.mapID);
    public string levelName => EnumNames<LevelData.Levels>.of(level.levelID);
    /// <summary>Seconds of the level's clock the driver used.</summary>
    public float used => levelTime - timeLeft;

    /// <summary>One line for the log: "MAP_001 LEVEL_003 DESTINATION_SINGLE_LEVEL: finished, 00:28 of 00:45 left, 2 stars, 0 crashes, 1 plan".</summary>
    public string describe()
    {
        string outcome = finished ? "finished" : "NOT finished (" + EnumNames<GameEnds.End>.of(end) + (problem != null ? ": " + problem : "") + ")";
        return $"{mapName} {levelName} {EnumNames<GamePlayModes.Mode>.of(mode)}: {outcome}, {clock(timeLeft)} of {clock(levelTime)} left, " +
            $"{stars} star{(stars == 1 ? "" : "s")}, {crashes} crash{(crashes == 1 ? "" : "es")}, {plans} plan{(plans == 1 ? "" : "s")}";
    }

    public static string clock(float seconds)
    {
        int s = Math.Max(0, (int)MathF.Round(seconds));
        return $"{s / 60:00}:{s % 60:00}";
    }
}
