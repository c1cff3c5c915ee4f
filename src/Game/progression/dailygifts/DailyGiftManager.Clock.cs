using System.Globalization;

namespace Game;

public partial class DailyGiftManager
{
    const string ZERO = "00:00:00";

    /// <summary>Time since the last claim within its day, "HH:MM:SS"; "00:00:00" while no claim is under 48 hours old.</summary>
    public string countDownTomorrow = ZERO;
    /// <summary>What the pop-up shows under its clock: how long until the next gift is due, or that it is ready.</summary>
    public string nextGiftText { get; private set; } = "";

    public const string READY = "Your gift is ready", FINISHED = "You have every gift of the week";

    long shownSecond = long.MinValue;

    /// <summary>
    /// The clock text, every frame while a recent claim stands. From 24 hours after the claim the next gift is made due
    /// at once (the game may stay open across the day); at 48 hours the chain is checked again and the clock stops.
    /// </summary>
    public override void onFrame()
    {
        if (!isClaimedGiftToday)
        {
            countDownTomorrow = ZERO;
            return;
        }
        currentDate = GameClock.now;
        var span = currentDate - lastDate;
        if (span.Days >= 2)
        {
            log("Log1");
            checkDailyGifts();
            countDownTomorrow = ZERO;
            isClaimedGiftToday = false;
            return;
        }
        if (span.Days >= 1 && firstWith(g => g.giftState == DailyGift.GiftState.TODAY) == null
            && firstWith(g => g.giftState == DailyGift.GiftState.WAITING) != null)
            checkDailyGifts();
        updateClockTexts(span);
    }

    /// <summary>The texts change once a second, so they are built only then.</summary>
    void updateClockTexts(TimeSpan span)
    {
        long second = (long)Math.Floor(span.TotalSeconds);
        if (second == shownSecond) return;
        shownSecond = second;
        countDownTomorrow = span < TimeSpan.Zero ? ZERO : clock(span.Hours, span.Minutes, span.Seconds);
        updateNextGiftText(span);
    }

    /// <summary>Ready, finished, or the time left until 24 hours after the claim (more when the clock was put back).</summary>
    void updateNextGiftText(TimeSpan sinceClaim)
    {
        if (firstWith(g => g.giftState == DailyGift.GiftState.TODAY) != null) nextGiftText = READY;
        else if (firstWith(g => g.giftState == DailyGift.GiftState.WAITING) == null) nextGiftText = FINISHED;
        else if (!isClaimedGiftToday) nextGiftText = "";
        else
        {
            var left = TimeSpan.FromDays(1) - sinceClaim;
            if (left < TimeSpan.Zero) left = TimeSpan.Zero;
            nextGiftText = "Next gift in " + clock((int)left.TotalHours, left.Minutes, left.Seconds);
        }
    }

    static string clock(int hours, int minutes, int seconds) =>
        hours.ToString("00", CultureInfo.InvariantCulture) + ":" + minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture);
}
