using System.Globalization;

namespace Game;

/// <summary>
/// The minutes-and-seconds text the in-play screens show ("01:15"). The display asks for it ten times a second, so
/// the texts of every second of the hour are made once, before any game: formatting allocates nothing in play, also
/// for a second no game has shown yet (made when first asked for, a new time on the clock cost a string mid-game).
/// </summary>
public partial class TimeManager
{
    const int SECONDS_PER_HOUR = 3600;

    /// <summary>"00" to "99": every piece the text can show, and the hours of up to 99 hours.</summary>
    static readonly string[] pieces = Enumerable.Range(0, 100).Select(i => i.ToString("00", CultureInfo.InvariantCulture)).ToArray();
    /// <summary>The text of each second of an hour (the hours never show).</summary>
    static readonly string[] texts = Enumerable.Range(0, SECONDS_PER_HOUR).Select(s => pieces[s / 60] + ":" + pieces[s % 60]).ToArray();

    // Pieces of the last value formatted.
    public int mySeconds, myMinutes, myHours;
    public string mySec = "", myMin = "", myHou = "";

    /// <summary>
    /// The time to the nearest second (a half goes to the even neighbour: 2.5 gives 02, 3.5 gives 04) as minutes and
    /// seconds of two digits each; whole hours drop out (3,725 s gives 02:05). A negative time reads as 00:00.
    /// </summary>
    public string getAsStringFormat(float time)
    {
        float rounded = MathF.Round(time, MidpointRounding.ToEven);
        int seconds = rounded > 0 ? (rounded < int.MaxValue ? (int)rounded : int.MaxValue) : 0;
        myHours = seconds / SECONDS_PER_HOUR;
        myMinutes = seconds % SECONDS_PER_HOUR / 60;
        mySeconds = seconds % 60;
        myHou = myHours < pieces.Length ? pieces[myHours] : myHours.ToString(CultureInfo.InvariantCulture);
        myMin = pieces[myMinutes];
        mySec = pieces[mySeconds];
        int ofHour = seconds % SECONDS_PER_HOUR;
        return texts[ofHour];
    }

    public string getGameTimeAsString() => getAsStringFormat(gameTime);

    public string getCountDownAsString() => getAsStringFormat(countDownTimer);

    void clearFormatScratch()
    {
        mySeconds = myMinutes = myHours = 0;
        mySec = myMin = myHou = "";
    }
}
