/*
 * Turns the economy content into scene nodes and stores the two managers that own them on the
 * game. Each manager gets one parent node, and each content entry becomes a child of it, named
 * after its enum value and carrying a component filled from the entry. An empty list still leaves
 * a manager with an empty parent.
 */
using Engine;

namespace Game;

/// <summary>The reward targets and the daily gifts, one scene item per entry of the content, under their managers.</summary>
public static class ProgressionBuilder
{
    public static void build(Management management, EconomyContent economy)
    {
        // The game must already be set on management; the ! only quiets the compiler and checks
        // nothing at run time.
        var game = management.game!;
        game.rewardManager = buildRewards(game, economy.rewards);
        game.dailyGiftManager = buildDailyGifts(game, economy.dailyGifts);
    }

    static RewardManager buildRewards(ManagementGame game, IReadOnlyList<RewardContent> rewards)
    {
        var manager = ManagementBuilder.add<RewardManager>(game);
        var parent = manager.rewardsUsedParent = manager.node.createChild("Rewards");
        foreach (var entry in rewards)
        {
            // rewardOf picks the component class by the entry's counter and parses entry.of into
            // that class's enum, so a null or unknown name throws here and stops the build. Any
            // counter outside the four listed gives Reward_GameData_TotalData, and entry.of is
            // then ignored.
            var reward = parent.createChild(EnumNames<RewardData.Reward>.of(entry.reward)).addComponent(rewardOf(entry));
            // The values are copied after the component is attached, so code that runs during
            // attaching can't rely on them; the daily gifts are filled before.
            reward.reward = entry.reward;
            reward.use = entry.use;
            reward.rewardMoneyBase = entry.moneyBase;
            reward.divisable = entry.divisable;
            reward.amplifier = entry.amplifier;
            reward.headline = entry.headline;
            reward.describtion = entry.description;
            reward.rewardString = entry.rewardString;
            reward.isInUse = entry.inUse;
            reward.isShowInGridUI = entry.showInList;
        }
        return manager;
    }

    /// <summary>The kind that reads the entry's counter; the content checks have made sure its member exists.</summary>
    static Reward rewardOf(RewardContent entry) => entry.counter switch
    {
        RewardCounter.DETECTOR => new Reward_AppAnalytics_Detector { countDetector = Enum.Parse<Detectors.DetectorType>(entry.of!) },
        RewardCounter.GAME_END => new Reward_AppAnalytics_GameEnd { countGameEnd = Enum.Parse<GameEnds.End>(entry.of!) },
        RewardCounter.PLAY_MODE => new Reward_AppAnalytics_GamePlayMode { countGamePlayMode = Enum.Parse<GamePlayModes.Mode>(entry.of!) },
        RewardCounter.UNIVERSAL => new Reward_AppAnalytics_Universal { countUniversal = Enum.Parse<AppAnalyticsData.CountsUniversal>(entry.of!) },
        _ => new Reward_GameData_TotalData(),
    };

    static DailyGiftManager buildDailyGifts(ManagementGame game, IReadOnlyList<DailyGiftContent> gifts)
    {
        var manager = ManagementBuilder.add<DailyGiftManager>(game);
        var parent = manager.dailyGiftsParent = manager.node.createChild("DailyGifts");
        // The enum day names the node while dayNumber makes the shown text, so 3 gives "Day 3";
        // the two come separately from the content and aren't compared here.
        foreach (var entry in gifts)
            parent.createChild(EnumNames<DailyGiftData.DailyGifts>.of(entry.day)).addComponent(new DailyGift
            {
                dailyGift = entry.day,
                dayNumber = entry.dayNumber,
                day = "Day " + entry.dayNumber,
                rewardMoney = entry.money,
                isSpecialGift = entry.special,
            });
        return manager;
    }
}
