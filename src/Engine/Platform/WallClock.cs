namespace Engine;

/// <summary>
/// The device's clock: the local date and time with its offset from UTC. Everything that counts days or hours of the
/// player's life (gifts, missions, reminders) reads it through <see cref="AppPlatform.clock"/>, never the system's
/// clock directly, so a test can set it to any moment and move it forward or back.
/// </summary>
public abstract class WallClock
{
    /// <summary>Now, as the device's local time with the offset it has at this moment.</summary>
    public abstract DateTimeOffset now { get; }
}

/// <summary>The operating system's clock and time zone.</summary>
public sealed class SystemWallClock : WallClock
{
    public static readonly SystemWallClock instance = new();

    public override DateTimeOffset now => DateTimeOffset.Now;
}

/// <summary>A clock that stands where it is set and moves only when told: for tests, and for trying a day's rules by hand.</summary>
public sealed class ManualWallClock(DateTimeOffset start) : WallClock
{
    public DateTimeOffset time = start;

    public override DateTimeOffset now => time;

    public void advance(TimeSpan by) => time += by;
}
