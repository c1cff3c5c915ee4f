using System.Globalization;

namespace Game;

/// <summary>
/// The form the daily gift's claim time and the today mission's draw time are stored in: the decimal text of a signed
/// 64-bit value holding the instant in 100-nanosecond ticks since 0001-01-01 00:00 UTC, with bit 63 set to mark a
/// local time (so the text reads as a negative number). The two top bits say how to read it back: 10 (and 11, which
/// some writers use for a local time in the hour a clock goes back) is a local time, 01 a UTC instant, 00 a plain
/// tick count with no zone, taken as local wall time. Saves written by earlier builds hold any of these.
/// </summary>
public static class EncodedDate
{
    public enum Read { EMPTY = 0, READ = 1, DAMAGED = 2 }

    const long LOCAL_BIT = unchecked((long)0x8000_0000_0000_0000);
    const long UTC_BIT = 0x4000_0000_0000_0000;
    const long TICKS = 0x3FFF_FFFF_FFFF_FFFF;

    /// <summary>The stored text of a moment: its UTC ticks, marked as local.</summary>
    public static string encode(DateTimeOffset moment) => (moment.UtcTicks | LOCAL_BIT).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The moment a stored text holds, seen at <paramref name="localOffset"/> (the device's offset now). Empty text is
    /// <see cref="Read.EMPTY"/>; text that is no number, or a number outside the calendar, is <see cref="Read.DAMAGED"/>.
    /// </summary>
    public static Read decode(string? text, TimeSpan localOffset, out DateTimeOffset moment)
    {
        moment = default;
        if (string.IsNullOrEmpty(text)) return Read.EMPTY;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)) return Read.DAMAGED;
        long ticks = value & TICKS;
        if (ticks > DateTime.MaxValue.Ticks) return Read.DAMAGED;
        try
        {
            if ((value & LOCAL_BIT) != 0 || (value & UTC_BIT) != 0)
                moment = new DateTimeOffset(ticks, TimeSpan.Zero).ToOffset(localOffset);
            else
                moment = new DateTimeOffset(ticks, localOffset);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A moment at the very edge of the calendar that the offset would push past it.
            return Read.DAMAGED;
        }
        return Read.READ;
    }
}
