/*
 * Plays the daily chest in free driving against a clock that moves only when a test moves it.
 * Missions holds the save folder, the clock and the current game; restart replaces the game but
 * keeps the other two, so time and save carry on. A test usually drives to draw a chest, perhaps
 * drives into it, shifts the clock with after, and drives again to see what is offered. Events go
 * into heard, which drive clears first, so it tells only of the latest drive and what followed it.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Economy;

/// <summary>
/// Today's chest in free driving on the real game, with the device's clock set by the test: drawn, kept, found and
/// paid, waited for, drawn again after two hours, a clock put back or forward, a damaged draw time, a restart.
/// </summary>
public class TodayMissionTests
{
    /// <summary>
    /// A fixed moment with its own offset, so no result depends on the machine's date; five hours
    /// back or two and a half hours forward stay within the same day.
    /// </summary>
    static readonly DateTimeOffset drawnAt = new(2026, 5, 2, 14, 0, 0, TimeSpan.FromHours(2));

    sealed class Missions : IDisposable
    {
        /// <summary>
        /// The folder, the clock and the list are field initialisers, so they exist before the
        /// constructor calls open, which uses them.
        /// </summary>
        public readonly SaveFolder folder = new();
        public readonly ManualWallClock clock = new(drawnAt);
        public TestGame game;
        public readonly List<string> heard = new();

        public Missions() => game = open();

        TestGame open()
        {
            var g = new TestGame(folder.path, clock: clock);
            g.host.runFrame();
            // Subscribed after the first frame, so nothing raised during launch is heard. Each
            // open subscribes anew, and the test that restarts expects one single entry per event,
            // so it relies on the closed game's handlers being gone.
            TodayMissionManager.onTodayMissionStarted += m => heard.Add("started " + m.reward);
            TodayMissionManager.onTodayMissionWaiting += () => heard.Add("waiting");
            TodayMissionManager.onTodayMissionCompleted += () => heard.Add("completed");
            return g;
        }

        public TodayMissionManager manager => game.gamePlay.todayMissionManager!;
        /// <summary>
        /// Single and the cast hold only while the chest is the one mission in the list; adding
        /// another kind of mission breaks this helper.
        /// </summary>
        public TodayMission_FindChest chest => (TodayMission_FindChest)manager.todayMissionsList.Single();
        public int money => game.data.gameData.totalMoney;
        public UI_GamePlay_TodayMission part => (UI_GamePlay_TodayMission)game.ui.uiGamePlayManager!.getUIGamePlayPart(UI_GamePlays.Part.TODAY_MISSION)!;

        /// <summary>A free drive started from the game, as the play page starts it.</summary>
        public void drive()
        {
            // Cleared before the start, because the started and waiting events are raised by the
            // start itself.
            heard.Clear();
            game.game.gameStartManager!.startGame(GamePlayModes.Mode.FREE_WORLD);
            game.host.runFrames(3);
        }

        /// <summary>The car put onto the chest, as driving into it would, and the physics left to notice.</summary>
        public void driveIntoTheChest()
        {
            var at = chest.todayMissionCollectionObject!.position;
            // Placed 0.3 above the chest's position rather than exactly on it, then half a second
            // is run so that the contact is found by the physics and not by a direct call.
            game.game.vehicleManagerAdapter!.selectedVehicle!.node.position = at + new Vector3(0, 0.3f, 0);
            game.host.runSeconds(0.5f);
        }

        /// <summary>
        /// Negative hours put the clock back.
        /// </summary>
        public void after(double hours) => clock.advance(TimeSpan.FromHours(hours));

        /// <summary>The game closed as a kill leaves it, and started again on the same save and clock.</summary>
        public void restart()
        {
            // The old game is closed before the new one opens the same folder, and no save is
            // asked for here.
            game.Dispose();
            game = open();
        }

        public void Dispose()
        {
            // The game goes first, because it works on the folder that is removed next.
            game.Dispose();
            folder.Dispose();
        }
    }

    [Fact]
    public void theFirstDriveDrawsAChestOfWholeStepsAtAPointOfTheMapAndTheDisplayTellsOfIt()
    {
        using var m = new Missions();
        m.drive();

        var chest = m.chest;
        Assert.Same(chest, m.manager.currentTodayMission);
        // Whole steps of 10,000 from 10,000 to 140,000 leave 14 possible rewards; 75,000 would
        // fail, and the message then shows the value.
        Assert.True(chest.reward is >= 10_000 and <= 140_000 && chest.reward % 10_000 == 0, chest.reward.ToString());
        Assert.Equal(["started " + chest.reward], m.heard);
        Assert.True(chest.todayMissionCollectionObject!.activeInHierarchy);
        // The chest must stand on one of its destination points; the small distance allows for
        // rounding.
        Assert.Contains(chest.destinationPoints, p => Vector3.Distance(p.position, chest.todayMissionCollectionObject.position) < 0.01f);
        Assert.True(m.part.card!.activeInHierarchy);
        Assert.Equal(("Today's Mission", StringFormatter.getMoneyAsDollars(chest.reward)), (m.part.lblHeadline!.text, m.part.lblValue!.text.TrimStart('$')));
    }

    [Fact]
    public void theChestFoundPaysItsRewardOnceHidesAndIsNotOfferedAgainAfterARestart()
    {
        using var m = new Missions();
        m.drive();
        // Both are taken before the chest is found, so the payment can be measured as a
        // difference.
        int reward = m.chest.reward, before = m.money;

        m.driveIntoTheChest();

        Assert.Equal(before + reward, m.money);
        // Contains and not Equal, because the list still holds the started entry of this drive.
        Assert.Contains("completed", m.heard);
        Assert.False(m.chest.todayMissionCollectionObject!.activeInHierarchy);
        Assert.Null(m.manager.currentTodayMission);
        Assert.Equal(UI_GamePlay_TodayMission.COMPLETED, m.part.lblHeadline!.text);
        // Driving over the spot again pays nothing.
        m.driveIntoTheChest();
        Assert.Equal(before + reward, m.money);

        m.restart();
        Assert.Equal(before + reward, m.money);
        m.after(1);
        m.drive();
        Assert.Equal(["waiting"], m.heard);
        // One hour of the two has passed since the draw, so one hour is left.
        Assert.Equal(1, m.manager.timeLeftToNextMission, 3);
        Assert.False(m.chest.todayMissionCollectionObject!.activeInHierarchy);
        Assert.Equal(UI_GamePlay_TodayMission.WAITING, m.part.lblHeadline!.text);
    }

    /// <summary>Each row: hours from the draw to the next drive, whether the chest was found first, and what the next drive offers.</summary>
    public static TheoryData<string, double, bool, string> nextDrives() => new()
    {
        { "kept an hour later", 1, false, "same" },
        { "kept after a restart, an hour later", 1, false, "same after restart" },
        { "exactly two hours is still the same draw", 2, false, "same" },
        { "found, an hour later", 1, true, "waiting" },
        { "found, two and a half hours later", 2.5, true, "new" },
        { "not found, two and a half hours later", 2.5, false, "new" },
        { "clock put back before the draw", -5, false, "same" },
        { "found, clock put back before the draw", -5, true, "waiting" },
        { "clock put forward a week", 168, true, "new" },
    };

    /// <summary>
    /// The rows sit on both sides of the two-hour limit: at exactly 2 hours the old draw is kept,
    /// at 2.5 a new one is made whether or not the chest was found.
    /// </summary>
    [Theory]
    [MemberData(nameof(nextDrives))]
    public void theNextDriveKeepsWaitsForOrDrawsTheMissionByTheClock(string why, double hours, bool found, string expected)
    {
        using var m = new Missions();
        m.drive();
        // The draw time tells a kept mission from a new one, which the reward cannot do alone,
        // since a new draw may give the same sum.
        string firstDraw = m.game.data.todayMissionData.dateTodayMissionStarted;
        int reward = m.chest.reward;
        if (found) m.driveIntoTheChest();
        // Taken after the chest may have been found, so the last check shows that the next drive
        // by itself pays nothing.
        int money = m.money;
        if (expected.EndsWith("after restart")) m.restart();

        m.after(hours);
        m.drive();

        string drawn = m.game.data.todayMissionData.dateTodayMissionStarted;
        switch (expected)
        {
            case "same" or "same after restart":
                Assert.True(m.manager.currentTodayMission == m.chest && m.chest.reward == reward, why);
                Assert.Equal(firstDraw, drawn);
                Assert.Equal(["started " + reward], m.heard);
                break;
            case "waiting":
                Assert.Null(m.manager.currentTodayMission);
                // Counted from the draw even when the clock has gone back: at 1 hour it is 2 - 1 =
                // 1, and at -5 it is 2 + 5 = 7 hours left.
                Assert.Equal(2 - hours, m.manager.timeLeftToNextMission, 3);
                Assert.Equal(["waiting"], m.heard);
                Assert.Equal(firstDraw, drawn);
                break;
            case "new":
                Assert.Same(m.chest, m.manager.currentTodayMission);
                Assert.NotEqual(firstDraw, drawn);
                Assert.Equal(["started " + m.chest.reward], m.heard);
                // The new reward must also be in the save data, or a restart could not offer the
                // same chest.
                Assert.Equal(m.chest.reward, m.game.data.todayMissionData.todayMissionReward);
                break;
        }
        Assert.Equal(money, m.money);
    }

    /// <summary>
    /// One value is not a number at all, the other is a run of digits too long for a 64-bit
    /// integer.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("99999999999999999999999")]
    public void aDrawTimeThatCannotBeReadDrawsANewMissionWithALine(string stored)
    {
        using var m = new Missions();
        m.game.data.todayMissionData.dateTodayMissionStarted = stored;

        m.drive();

        Assert.Same(m.chest, m.manager.currentTodayMission);
        // The log line has to quote the stored text, so that the damaged value can be found.
        Assert.Contains(m.game.lines, l => l.Contains("cannot be read") && l.Contains(stored));
        // The new draw has replaced the damaged time with one that reads back, so the next drive
        // does not meet it again.
        Assert.Equal(EncodedDate.Read.READ, GameClock.read(m.game.data.todayMissionData.dateTodayMissionStarted, out _));
    }
}
