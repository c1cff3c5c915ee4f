using System.Globalization;

namespace Game.Tests.Economy;

/// <summary>The stored form of a claim or draw time: what it writes, and every form an older or damaged save may hold read back or refused.</summary>
public class EncodedDateTests
{
    static readonly DateTimeOffset moment = new(2026, 3, 10, 9, 30, 0, TimeSpan.FromHours(1));

    [Fact]
    public void aMomentIsWrittenAsItsUtcTicksMarkedLocalAndReadBackTheSameInAnyTimeZone()
    {
        string text = EncodedDate.encode(moment);
        Assert.StartsWith("-", text);
        Assert.Equal(moment.UtcTicks | long.MinValue, long.Parse(text, CultureInfo.InvariantCulture));

        Assert.Equal(EncodedDate.Read.READ, EncodedDate.decode(text, TimeSpan.FromHours(-5), out var inNewYork));
        Assert.Equal(moment, inNewYork);
        Assert.Equal(TimeSpan.FromHours(-5), inNewYork.Offset);
        Assert.Equal(new DateTime(2026, 3, 10, 3, 30, 0), inNewYork.DateTime);
    }

    public static TheoryData<string, EncodedDate.Read, string> stored() => new()
    {
        { "", EncodedDate.Read.EMPTY, "" },
        // Local (top bits 10) and a local time in the hour a clock goes back (11): UTC ticks, seen in the offset now.
        { (new DateTime(2026, 3, 10, 8, 30, 0).Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture), EncodedDate.Read.READ, "2026-03-10 09:30 +01:00" },
        { (new DateTime(2026, 3, 10, 8, 30, 0).Ticks | unchecked((long)0xC000_0000_0000_0000)).ToString(CultureInfo.InvariantCulture), EncodedDate.Read.READ, "2026-03-10 09:30 +01:00" },
        // UTC (01).
        { (new DateTime(2026, 3, 10, 8, 30, 0).Ticks | 0x4000_0000_0000_0000).ToString(CultureInfo.InvariantCulture), EncodedDate.Read.READ, "2026-03-10 09:30 +01:00" },
        // A plain tick count (00): wall time with no zone, taken as local.
        { new DateTime(2026, 3, 10, 8, 30, 0).Ticks.ToString(CultureInfo.InvariantCulture), EncodedDate.Read.READ, "2026-03-10 08:30 +01:00" },
        { "03/10/2026 09:30", EncodedDate.Read.DAMAGED, "" },
        { "12abc", EncodedDate.Read.DAMAGED, "" },
        { "99999999999999999999", EncodedDate.Read.DAMAGED, "" },
        // Beyond the calendar's last tick.
        { "4000000000000000000", EncodedDate.Read.DAMAGED, "" },
    };

    [Theory]
    [MemberData(nameof(stored))]
    public void everyStoredFormIsReadOrReportedDamagedNeverThrown(string text, EncodedDate.Read expected, string moment)
    {
        Assert.Equal(expected, EncodedDate.decode(text, TimeSpan.FromHours(1), out var read));
        if (expected == EncodedDate.Read.READ) Assert.Equal(moment, read.ToString("yyyy-MM-dd HH:mm zzz", CultureInfo.InvariantCulture));
    }
}
