namespace Game;

/// <summary>How the follower drives a path: its speeds, how hard it brakes and turns, and when it calls a manoeuvre lost.</summary>
public sealed record FollowerSettings
{
    /// <summary>Top speeds forwards and backwards, m/s.</summary>
    public float cruiseSpeed { get; init; } = 16f;
    /// <summary>Top speed on a drive to a destination: as fast as the car goes, where the road is straight.</summary>
    public float openRoadSpeed { get; init; } = 40f;
    public float reverseSpeed { get; init; } = 3.5f;
    /// <summary>The pace a drive to a destination is planned to take its bends at, m/s.</summary>
    public float briskSpeed { get; init; } = 8f;
    /// <summary>Speed for the last metres into a stop, m/s.</summary>
    public float creepSpeed { get; init; } = 0.8f;
    /// <summary>Sideways acceleration allowed in a bend, m/s².</summary>
    public float cornering { get; init; } = 6.5f;
    /// <summary>Deceleration the speed plan brakes with before a bend or a stop, m/s².</summary>
    public float braking { get; init; } = 5f;
    /// <summary>How far ahead the bends are looked for, metres.</summary>
    public float bendLookAhead { get; init; } = 2f;

    /// <summary>Pure pursuit's look-ahead: this much, plus this many seconds of travel, within the bounds.</summary>
    public float lookAhead { get; init; } = 1.2f;
    public float lookAheadTime { get; init; } = 0.45f;
    public float longestLookAhead { get; init; } = 16f;

    /// <summary>A segment is done once the car stands within this of its end, metres.</summary>
    public float arrival { get; init; } = 0.06f;
    /// <summary>The wheels are turned at a standstill until within this of the first bend's angle, radians.</summary>
    public float steerReady { get; init; } = 0.07f;

    /// <summary>Off the path by more than this sideways (metres) or this much turned (radians), the manoeuvre is lost.</summary>
    public float lostOffset { get; init; } = 0.8f;
    public float lostHeading { get; init; } = 0.5f;
}
