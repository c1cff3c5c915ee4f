using Game;

namespace SaveKillChild;

/// <summary>
/// One thing the game pays for or charges once (a purchase, a gift claimed, a reward target, the chest, a social
/// link), made through the game's own managers, and how a save tells that it was made. <see cref="isMade"/> reads
/// only the data records, so a test can ask it of a save opened without the game.
/// </summary>
public sealed record PaidOnce(string name, Action make, Func<bool> isMade)
{
    static ManagementGame game => Management.Instance.game!;
    static DataCenter data => DataCenter.Instance;

    public const int PARKING_LEVELS_FOR_THE_REWARD = 10;

    public static readonly IReadOnlyList<PaidOnce> all =
    [
        new("STORE_DOUBLE_CASH",
            () => ((StoreItem_Classic)game.storeManager!.getStoreItemClassic(StoreData.Classic.DOUBLE_CASH)!).startBuySequence(),
            () => data.storeData.getStoreItemClassic(StoreData.Classic.DOUBLE_CASH)),
        new("DAILY_GIFT",
            () => game.dailyGiftManager!.getDailyGift(DailyGiftData.DailyGifts.DAY_1)!.giveReward(),
            () => data.dailyGiftData.getDailyGiftCondition(DailyGiftData.DailyGifts.DAY_1)),
        // The tenth parking level finished, paid at the check the next visit of the home page makes.
        new("REWARD_TOTAL_PARK",
            () =>
            {
                while (data.appAnalyticsData.getCountGameEnd(GameEnds.End.PARKED) < PARKING_LEVELS_FOR_THE_REWARD)
                    data.appAnalyticsData.increaseCountGameEnd(GameEnds.End.PARKED, false);
                game.rewardManager!.checkRewards(false);
            },
            () => data.rewardData.getRewardCondition(RewardData.Reward.S_TOTAL_PARK)),
        // A chest drawn before the run: the run continues the mission and finds it.
        new("TODAY_MISSION_CHEST",
            () =>
            {
                var missions = Management.Instance.gamePlay!.todayMissionManager!;
                missions.startTodayMission();
                missions.completeTodayMission();
            },
            () => data.todayMissionData.dateTodayMissionStarted.Length > 0
                  && !data.todayMissionData.getTodayMissionCondition(TodayMissionData.TodayMissions.FIND_CHEST)),
        new("SOCIAL_FACEBOOK",
            () => game.socialManager!.getSocialItem(SocialData.SocialItems.FACEBOOK_PAGE)!.giveReward(),
            () => data.socialData.getSocialItemClicked(SocialData.SocialItems.FACEBOOK_PAGE)),
    ];

    public static PaidOnce? named(string name) => all.FirstOrDefault(p => p.name == name);

    public override string ToString() => name;
}
