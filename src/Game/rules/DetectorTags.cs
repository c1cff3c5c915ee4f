namespace Game;

/// <summary>
/// The tags the game's detectors match (each detector's filter is set in <see cref="RulesBuilder"/>). Whatever builds
/// the world tags its objects with these: obstacles and parked cars as crashable, pick-ups and destinations by kind.
/// </summary>
public static class DetectorTags
{
    /// <summary>Walls, props and parked cars: touching one is a crash.</summary>
    public const string CRASHABLE = "CollidableObject";
    public const string MONEY = "Money";
    /// <summary>The destination markers of the destination levels and of the endless run.</summary>
    public const string DESTINATION = "Destination";
    /// <summary>The marker where a car-build level's part is collected.</summary>
    public const string CAR_PART = "CarPart";
    public const string PARK_SENSOR = "ParkSensor";
    /// <summary>What today's mission has the player collect (the chest).</summary>
    public const string TODAY_MISSION = "TodayMissionCollectable";
}
