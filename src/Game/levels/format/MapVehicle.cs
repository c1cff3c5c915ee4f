namespace Game;

/// <summary>
/// A parked car: a catalogue car (or RANDOM, a catalogue car drawn for it) standing either at a place with a
/// heading, or in bays of a car park (one car per listed bay).
/// </summary>
public sealed record MapVehicle(string car = MapVehicle.RANDOM, IReadOnlyList<int>? bays = null)
{
    public const string RANDOM = "RANDOM";

    public string car { get; init; } = car;
    public MapXZ? at { get; init; }
    public float yaw { get; init; }
    public string? carPark { get; init; }
    public int row { get; init; }
    public IReadOnlyList<int> bays { get; init; } = bays ?? [];
    /// <summary>Parked tail first (reversed into the bay).</summary>
    public bool reversed { get; init; }
}
