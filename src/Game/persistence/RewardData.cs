/*
 * Holds one flag for the whole record and four tables keyed by reward name. loadData brings every
 * table up to the current members, after which the getters and setters each work on a single table
 * through getData and setData. Nothing here calculates a target or links the tables: the code that
 * works out a new target has to update the multiplier, both targets and the used flag itself.
 */
namespace Game;

/// <summary>Reward targets per reward: used flag, multiplier (1 at start), current and previous target.</summary>
public class RewardData : DataObjectDictionaryEnum
{
    const string KEY_FIRST_TIME_CALCULATION = "KeyRewardsFirstTimeCalculation_RewardData";
    const string KEY_REWARDS = "KeyRewards_RewardData";
    const string KEY_MULTIPLIER = "KeyRewardsMultiplier_RewardData";
    const string KEY_NEW_TARGET = "KeyRewardsNewTarget_RewardData";
    const string KEY_OLD_TARGET = "KeyRewardsOldTarget_RewardData";

    /// <summary>
    /// The names are the stored keys, while the numbers only select a name in memory. Renaming a
    /// member therefore drops its progress back to the defaults, with the old entry left unread in
    /// the table.
    /// </summary>
    public enum Reward
    {
        NONE = 0,
        M_APP_OPEN = 1,
        S_APP_OPEN = 2,
        M_GAME_FAIL = 3,
        M_GAME_WIN = 4,
        M_TOTAL_SCORE = 5,
        M_TOTAL_DISTANCE = 6,
        S_TOTAL_CRASH = 7,
        M_TOTAL_CRASH = 8,
        S_TOTAL_PARK = 9,
        M_TOTAL_PARK = 10,
        S_GAME_FAIL = 11,
        S_GAME_WIN = 12,
        M_TOTAL_DESTINATION_ENDLESS_REACH = 13,
        S_TOTAL_DESTINATION_ENDLESS_REACH = 14,
        M_TOTAL_DESTINATION_SINGLE_REACH = 15,
        S_TOTAL_DESTINATION_SINGLE_REACH = 16,
        S_TOTAL_DISTANCE = 17,
    }

    /// <summary>
    /// Serves both as the value for members new to the table and as the fallback of
    /// getRewardMultiplier, so a reward without an entry reads the same as a fresh one.
    /// </summary>
    const int START_MULTIPLIER = 1;

    /// <summary>
    /// Has no setter that saves: a change to it reaches DB only when saveData runs.
    /// </summary>
    public bool isRewardsFirstTimeCalculated;
    public Dictionary<string, bool> rewardsList = new();
    public Dictionary<string, int> rewardsMultiplerList = new();
    public Dictionary<string, int> rewardsNewTargetList = new();
    public Dictionary<string, int> rewardsOldTargetList = new();

    public override void loadData()
    {
        var rewards = EnumNames<Reward>.names;
        isRewardsFirstTimeCalculated = DB.loadDataBool(KEY_FIRST_TIME_CALCULATION, false, true);
        loadDictionaryEnum(KEY_REWARDS, ref rewardsList, false, rewards);
        loadDictionaryEnum(KEY_MULTIPLIER, ref rewardsMultiplerList, START_MULTIPLIER, rewards);
        loadDictionaryEnum(KEY_NEW_TARGET, ref rewardsNewTargetList, 0, rewards);
        loadDictionaryEnum(KEY_OLD_TARGET, ref rewardsOldTargetList, 0, rewards);
    }

    public override void saveData()
    {
        DB.saveDataBool(KEY_FIRST_TIME_CALCULATION, isRewardsFirstTimeCalculated);
        DB.saveDataDictionary(KEY_REWARDS, rewardsList);
        DB.saveDataDictionary(KEY_MULTIPLIER, rewardsMultiplerList);
        DB.saveDataDictionary(KEY_NEW_TARGET, rewardsNewTargetList);
        DB.saveDataDictionary(KEY_OLD_TARGET, rewardsOldTargetList);
    }

    public bool getRewardCondition(Reward reward) => getData(rewardsList, EnumNames<Reward>.of(reward), false);
    public int getRewardMultiplier(Reward reward) => getData(rewardsMultiplerList, EnumNames<Reward>.of(reward), START_MULTIPLIER);
    public int getRewardNewTarget(Reward reward) => getData(rewardsNewTargetList, EnumNames<Reward>.of(reward), 0);
    public int getRewardOldTarget(Reward reward) => getData(rewardsOldTargetList, EnumNames<Reward>.of(reward), 0);

    public void setRewardCondition(Reward reward, bool used, bool saveDatabaseNow) =>
        setData(rewardsList, EnumNames<Reward>.of(reward), used, saveDatabaseNow);

    public void setRewardMultiplier(Reward reward, int multiplier, bool saveDatabaseNow) =>
        setData(rewardsMultiplerList, EnumNames<Reward>.of(reward), multiplier, saveDatabaseNow);

    /// <summary>
    /// Overwrites the current target without moving it to the old one. To keep it as the previous
    /// target, read getRewardNewTarget first and pass that to setRewardOldTarget. With several
    /// changes in a row, false on all but the last saves the record once.
    /// </summary>
    public void setRewardNewTarget(Reward reward, int newTarget, bool saveDatabaseNow) =>
        setData(rewardsNewTargetList, EnumNames<Reward>.of(reward), newTarget, saveDatabaseNow);

    public void setRewardOldTarget(Reward reward, int oldTarget, bool saveDatabaseNow) =>
        setData(rewardsOldTargetList, EnumNames<Reward>.of(reward), oldTarget, saveDatabaseNow);
}
