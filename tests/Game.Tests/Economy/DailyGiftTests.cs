using Engine;
using static Game.DailyGift.GiftState;

namespace Game.Tests.Economy;

/// <summary>The five-day chain on the real game with the device's clock set by the test: claims, the 24 and 48 hours, a clock put back or forward, a finished chain, a damaged claim time.</summary>
public class DailyGiftTests
{
    public static readonly DateTimeOffset start = new(2026, 3, 10, 9, 0, 0, TimeSpan.FromHours(1));

    sealed class Chain : IDisposable
    {
        public readonly SaveFolder folder = new();
        public readonly ManualWallClock clock = new(start);
        public TestGame game;

        public Chain() => game = new TestGame(folder.path, clock: clock);

        public DailyGiftManager gifts => game.game.dailyGiftManager!;
        public DailyGift day(int n) => gifts.dailyGiftsList[n - 1];
        public string states => string.Join(" ", gifts.dailyGiftsList.Select(g => g.giftState + (g.isTomorrow ? "*" : "")));

        /// <summary>The clock moved on by <paramref name="hours"/> and the pop-up opened, which checks the chain.</summary>
        public void after(double hours)
        {
            clock.advance(TimeSpan.FromHours(hours));
            game.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.DAILY_GIFTS);
        }

        public void claimToday() => gifts.dailyGiftsList.Single(g => g.giftState == TODAY).giveReward();

        /// <summary>The game closed (as a kill leaves it) and started again on the same save, at the clock's time.</summary>
        public void restart()
        {
            game.Dispose();
            game = new TestGame(folder.path, clock: clock);
        }

        public void Dispose()
        {
            game.Dispose();
            folder.Dispose();
        }
    }

    /// <summary>Each row: a line of steps ("claim" or hours passed, then the pop-up opened) and the five states after it (* = "Tomorrow").</summary>
    public static TheoryData<string, string, string> chains() => new()
    {
        { "first time", "", "TODAY WAITING WAITING WAITING WAITING" },
        { "claimed, same day", "claim 10", "USED WAITING* WAITING WAITING WAITING" },
        { "next day", "claim 30", "USED TODAY WAITING WAITING WAITING" },
        { "two days missed", "claim 50", "TODAY WAITING WAITING WAITING WAITING" },
        { "two checks in the window", "claim 25 1", "USED TODAY WAITING WAITING WAITING" },
        { "clock put back before the claim", "claim -5", "USED WAITING* WAITING WAITING WAITING" },
        { "clock put back a day and more", "claim -30", "USED WAITING* WAITING WAITING WAITING" },
        { "clock put back, then a day past the claim", "claim -5 29", "USED TODAY WAITING WAITING WAITING" },
        { "clock put forward a week", "claim 168", "TODAY WAITING WAITING WAITING WAITING" },
        { "chain finished", "claim 25 claim 25 claim 25 claim 25 claim 10", "USED USED USED USED USED" },
        { "chain finished, weeks later", "claim 25 claim 25 claim 25 claim 25 claim 500", "USED USED USED USED USED" },
    };

    [Theory]
    [MemberData(nameof(chains))]
    public void theChainFollowsTheClock(string name, string steps, string expected)
    {
        using var c = new Chain();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "claim") c.claimToday();
            else c.after(double.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.True(expected == c.states, $"{name}: {c.states}");
        // The same after the game is started again on the save.
        c.restart();
        Assert.True(expected == c.states, $"{name}, after a restart: {c.states}");
    }

    [Fact]
    public void aClaimPaysItsGiftOnceAndOnlyTodaysGiftCanBeClaimed()
    {
        using var c = new Chain();
        var money = c.game.data.gameData;
        int before = money.totalMoney;
        var first = c.day(1);

        first.giveReward();
        first.giveReward();
        c.day(2).giveReward();

        Assert.Equal(before + first.rewardMoney, money.totalMoney);
        Assert.Contains("DailyGift: DAY_1: Not today's gift (USED), nothing to claim", c.game.lines);
        Assert.Contains("DailyGift: DAY_2: Not today's gift (WAITING), nothing to claim", c.game.lines);
    }

    [Fact]
    public void theClockTextCountsTheTimeSinceTheClaimAndTheNextGiftIsMadeDueWhileTheGameStaysOpen()
    {
        using var c = new Chain();
        c.claimToday();
        c.clock.advance(new TimeSpan(3, 5, 9));
        c.game.host.runFrame();
        Assert.Equal("03:05:09", c.gifts.countDownTomorrow);
        Assert.Equal("Next gift in 20:54:51", c.gifts.nextGiftText);

        // A day after the claim with the game still open: the next gift is due without reopening anything.
        c.clock.advance(TimeSpan.FromHours(21));
        c.game.host.runFrame();
        Assert.Equal(TODAY, c.day(2).giftState);
        Assert.Equal(DailyGiftManager.READY, c.gifts.nextGiftText);

        // Two days after it, the frame checks the chain again: unclaimed, it starts over, and the clock stops.
        c.clock.advance(TimeSpan.FromHours(24));
        c.game.host.runFrame();
        Assert.Equal("TODAY WAITING WAITING WAITING WAITING", c.states);
        Assert.Equal("00:00:00", c.gifts.countDownTomorrow);
        Assert.False(c.gifts.isClaimedGiftToday);
    }

    [Fact]
    public void aClockPutBackShowsNoNegativeClockAndWaitsUntilADayPastTheClaim()
    {
        using var c = new Chain();
        c.claimToday();
        c.clock.advance(TimeSpan.FromHours(-2));
        c.game.host.runFrame();
        Assert.Equal("00:00:00", c.gifts.countDownTomorrow);
        Assert.Equal("Next gift in 26:00:00", c.gifts.nextGiftText);
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("4611686018427387903")]
    public void aDamagedClaimTimeStartsTheChainOverWithALine(string stored)
    {
        using var c = new Chain();
        c.claimToday();
        c.game.data.dailyGiftData.lastTimeDailyGiftClaimed = stored;
        c.game.data.save();
        c.restart();

        Assert.Equal("TODAY WAITING WAITING WAITING WAITING", c.states);
        Assert.Contains($"DailyGiftManager: The time of the last claim cannot be read (\"{stored}\"), starting the gifts again", c.game.lines);
        Assert.Equal("", c.game.data.dailyGiftData.lastTimeDailyGiftClaimed);
    }

    [Fact]
    public void aClaimTimeInTheFormOfAnEarlierBuildIsReadAsTheMomentItHolds()
    {
        using var c = new Chain();
        c.claimToday();
        // The same moment as a UTC instant: a day and a bit later it is the next gift's day.
        c.game.data.dailyGiftData.lastTimeDailyGiftClaimed = (start.UtcTicks | 0x4000_0000_0000_0000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        c.game.data.save();
        c.clock.advance(TimeSpan.FromHours(26));
        c.restart();
        Assert.Equal("USED TODAY WAITING WAITING WAITING", c.states);
    }
}
