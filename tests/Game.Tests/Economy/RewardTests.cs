/*
 * Checks when reward targets are won, what they pay and how they climb, against counters kept in
 * the saved analytics data. Most tests raise the parking counter with parked(), call checkRewards
 * and compare the balance; the last one drives a level and lets the visit of home do the check.
 * The static shortcuts read the game that is running now, so they are usable only while a test
 * holds a TestGame or ModesGame open.
 */
using static Game.RewardData.Reward;

namespace Game.Tests.Economy;

/// <summary>
/// The reward targets on the real game: their first targets, the climb of a multi-use reward, a single-use one spent
/// for good, the distance reward's text, and the tenth parking level driven for real, paid at the next visit of home
/// and never again.
/// </summary>
public class RewardTests
{
    static RewardManager rewards => Management.Instance.game!.rewardManager!;
    static Reward reward(RewardData.Reward kind) => rewards.getReward(kind)!;
    static AppAnalyticsData analytics => DataCenter.Instance.appAnalyticsData;
    static int money => DataCenter.Instance.gameData.totalMoney;

    /// <summary>
    /// Raises the counter only; nothing is paid until the rewards are checked.
    /// </summary>
    static void parked(int times)
    {
        for (int i = 0; i < times; i++) analytics.increaseCountGameEnd(GameEnds.End.PARKED, false);
    }

    [Fact]
    public void onTheFirstStartEveryRewardAimsAtTheFirstStepAboveItsCounterFromNothing()
    {
        using var game = new TestGame();
        Assert.All(rewards.rewardsList, r =>
        {
            // A target equal to its step, with an old target of 0, makes the first stretch run
            // from 0 to one full step.
            Assert.True(r.rewardTarget == r.divisable && r.rewardOldTarget == 0 && r.rewardMultiplier == 1, $"{r.reward}: target {r.rewardTarget}, old {r.rewardOldTarget}");
            Assert.Equal(r.rewardMoneyBase, r.rewardMoney);
        });
        Assert.Equal("0/10", reward(S_TOTAL_PARK).valueDescription);
    }

    [Fact]
    public void aMultiUseRewardPaysOneStepAtATimeAndClimbs()
    {
        using var game = new TestGame();
        var park = reward(M_TOTAL_PARK);
        // The single-use parking reward wins at the same first target, once.
        int step = park.rewardMoneyBase, start = money + reward(S_TOTAL_PARK).rewardMoney;

        parked(12);
        rewards.checkRewards(false);
        // The new target fits multiplier times 10 plus the multiplier: 2 * 10 + 2 = 22, later 3 *
        // 10 + 3 = 33. The next payment is the multiplier times the base.
        Assert.Equal((start + step, 2, 22, 10, 2 * step), (money, park.rewardMultiplier, park.rewardTarget, park.rewardOldTarget, park.rewardMoney));
        Assert.Equal("12/22", park.valueDescription);
        // Progress is measured from the old target, not from 0: (12 - 10) / (22 - 10).
        Assert.Equal(2f / 12f, park.getProgressBarValue(), 3);

        // Exactly on a target it wins; one short it does not.
        parked(9);
        rewards.checkRewards(false);
        Assert.Equal(start + step, money);
        // 21 parked was one short of 22; 23 passes it and pays 2 steps, which makes 3 with the
        // first.
        parked(2);
        rewards.checkRewards(false);
        Assert.Equal((start + 3 * step, 3, 30 + 3, 3 * step), (money, park.rewardMultiplier, park.rewardTarget, park.rewardMoney));

        // A counter far ahead wins once per check.
        parked(100);
        rewards.checkRewards(false);
        Assert.Equal(start + 6 * step, money);
    }

    [Fact]
    public void aSpentSingleUseRewardSaysSoAtEveryLaterCheckAndNeverPaysAgain()
    {
        using var game = new TestGame();
        var single = reward(S_TOTAL_PARK);
        parked(10);
        rewards.checkRewards(false);
        // Taken after the paying check, so any later payment shows as a difference.
        int after = money;
        Assert.True(single.isUsed);

        parked(10);
        rewards.checkRewards(false);
        rewards.checkRewards(false);

        // 20 parked: short of the multi-use reward's next target (22), and the single-use one is spent.
        Assert.Equal(after, money);
        // Two lines for the two later checks; the check that paid writes none.
        Assert.Equal(2, game.lines.Count(l => l.Contains("Reward: S_TOTAL_PARK") && l.Contains("This reward is used already. SINGLE USE")));
    }

    [Fact]
    public void theDistanceRewardShowsWholeKilometresAgainstItsTarget()
    {
        using var game = new TestGame();
        // 12.9 must show as 12: the fraction is cut off, not rounded.
        DataCenter.Instance.gameData.totalDistance = 12.9f;
        var distance = reward(S_TOTAL_DISTANCE);
        distance.rewardTarget = 20;

        distance.refreshData(false);

        Assert.Equal("12/20 km", distance.valueDescription);
    }

    [Fact]
    public void theTenthParkingLevelDrivenPaysItsTargetOnceAtHomeWithABannerAndNotAgainAfterARestart()
    {
        using var folder = new SaveFolder();
        int single, multi, paid;
        using (var g = new Modes.ModesGame(folder.path))
        {
            // Read before anything is won, because the multi-use amount goes up once it has been
            // paid.
            single = reward(S_TOTAL_PARK).rewardMoney;
            multi = reward(M_TOTAL_PARK).rewardMoney;
            // Nine are only counted, so the level driven below makes the tenth.
            parked(9);
            g.startLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001);
            Modes.ParkingPlayTests.driveIntoFirstBay(g);
            Assert.True(g.runToEnd(40), "parked within the level's time");
            Assert.Equal(10, analytics.getCountGameEnd(GameEnds.End.PARKED));
            // Balance and listener are set up after the level has ended, so the level's own cash
            // is left out and only what home pays is seen.
            int beforeHome = money;
            var payments = new List<Payment>();
            MoneyMakerManager.onMoneyPaid += payments.Add;

            g.clickResults("BtnHome");

            Assert.Equal(UI_Menus.Menu.HOME, g.menu);
            Assert.Equal(beforeHome + single + multi, money);
            Assert.True(reward(S_TOTAL_PARK).isUsed);
            Assert.Contains(payments, p => p.source == Payment.Source.REWARD && p.amount == single && p.headline == "You won a reward!  " + StringFormatter.getMoneyAsDollars(single));
            // One payment for each parking reward and nothing else.
            Assert.Equal(2, payments.Count);
            g.game.ui.setMenu(UI_Menus.Menu.REWARDS);
            var row = g.game.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.REWARDS)!.node.findDescendant("S_TOTAL_PARK")!.getComponent<UI_Reward_Template>()!;
            Assert.True(row.isEarned && row.earned!.activeSelf);
            paid = money;
        }
        using (var g = new Modes.ModesGame(folder.path))
        {
            // Starting on the save pays nothing by itself; the way through the rewards page and
            // back then makes a new visit of home, where a second payment would show.
            Assert.Equal(paid, money);
            g.game.ui.setMenu(UI_Menus.Menu.REWARDS);
            g.game.ui.setMenu(UI_Menus.Menu.HOME);
            Assert.Equal(paid, money);
            Assert.True(reward(S_TOTAL_PARK).isUsed);
        }
    }
}
