namespace Game;

/// <summary>
/// One level of a map: its identity (LEVEL_001 …), kind (PARK, CAR_BUILD or DESTINATION_SINGLE), where the car
/// starts, what it must reach, and what stands in the way while it is played (parked cars, props such as cones).
/// </summary>
public sealed record MapLevel(IReadOnlyList<MapVehicle>? vehicles = null, IReadOnlyList<MapProp>? props = null)
{
    public required string id { get; init; }
    public required string kind { get; init; }
    public required MapPlace start { get; init; }
    /// <summary>Seconds on the clock for car-build and destination levels; a parking level's time follows its sensitivity.</summary>
    public float? time { get; init; }
    public MapParkTarget? park { get; init; }
    public MapCarBuildTarget? carBuild { get; init; }
    /// <summary>Where the car part or the destination stands.</summary>
    public MapXZ? destination { get; init; }
    public IReadOnlyList<MapVehicle> vehicles { get; init; } = vehicles ?? [];
    public IReadOnlyList<MapProp> props { get; init; } = props ?? [];

    public const string PARK = "PARK", CAR_BUILD = "CAR_BUILD", DESTINATION_SINGLE = "DESTINATION_SINGLE";
}

/// <summary>The bay of a parking level: a bay of a car park (by id, row, bay), or a bay of its own (place, heading, size).</summary>
public sealed record MapParkTarget
{
    /// <summary>TWO_SENSOR, THREE_SENSOR or FOUR_SENSOR.</summary>
    public required string sensitivity { get; init; }
    public string? carPark { get; init; }
    public int row { get; init; }
    public int bay { get; init; }
    public MapXZ? at { get; init; }
    public float yaw { get; init; }
    /// <summary>Width across and length along the car, for a bay of its own.</summary>
    public MapXZ? size { get; init; }
}

/// <summary>The part a car-build level collects: a catalogue car built from parts and one of its part slots.</summary>
public sealed record MapCarBuildTarget
{
    public required string car { get; init; }
    public required string part { get; init; }
}
