namespace Game;

/// <summary>
/// What a car does with one set of its upgrade levels, measured by driving it (<see cref="TuningTrack"/>). A figure
/// the car did not reach in the run (a car that cannot make 100 km/h) is NaN.
/// </summary>
public readonly record struct TuningFigures(
    /// <summary>Seconds from rest to 100 km/h at full throttle.</summary>
    float zeroToHundred,
    /// <summary>Kilometres per hour the car reaches on the straight at full throttle.</summary>
    float topSpeed,
    /// <summary>Metres from 100 km/h to a stop on full brake.</summary>
    float brakingDistance,
    /// <summary>The sideways pull, in g, at the highest speed the car holds on a 40 m circle.</summary>
    float cornering,
    /// <summary>Degrees the body leans at 50 km/h on the 40 m circle.</summary>
    float bodyRoll,
    /// <summary>Degrees the tail swings out after a handbrake flick at 72 km/h, the wheel let go.</summary>
    float slide);
