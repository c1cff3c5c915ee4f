using Engine;

namespace Game;

/// <summary>
/// The one clock the game's rules of days and hours read (daily gifts, today missions): the device's local time,
/// from the platform (<see cref="AppPlatform.clock"/>), which a test sets. Stored moments are read back through
/// <see cref="read"/>, which never fails: an unreadable text is reported to the caller, who starts afresh.
/// </summary>
public static class GameClock
{
    public static DateTimeOffset now => Scene.current.platform.clock.now;

    /// <summary>Now, in the stored form.</summary>
    public static string stamp() => EncodedDate.encode(now);

    /// <summary>A stored moment, seen in the device's current time zone.</summary>
    public static EncodedDate.Read read(string? stored, out DateTimeOffset moment) => EncodedDate.decode(stored, now.Offset, out moment);
}
