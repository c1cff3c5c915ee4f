namespace Game;

/// <summary>
/// A long-term goal that pays game money when a counter of the play statistics (or the distance driven) reaches its
/// target. A single-use reward is then spent; a multi-use one raises its multiplier, and with it its money and the
/// next target. The kinds differ only in the counter they read (<see cref="count"/>). Targets, multipliers and the
/// spent flag are kept in the reward record; a win is saved with the money it pays.
/// </summary>
public abstract partial class Reward : ManagerItem
{
    public RewardData.Reward reward;
    public ItemUse.Use use;
    public bool isWon;
    public bool isUsed;
    public int rewardMultiplier = 1;
    public int rewardTargetIncrease;
    public int rewardOldTarget;
    public int rewardTarget;
    public int rewardTargetBase;
    public int rewardMoneyBase;
    public int rewardMoney;
    public string rewardString = "";
    public string headline = "";
    public string describtion = "";
    public string valueDescription = "";
    public float pBarValue;
    public int amplifier = 1;
    public int divisable = 10;

    static RewardData rewardData => DataCenter.Instance.rewardData;
    protected static AppAnalyticsData analytics => DataCenter.Instance.appAnalyticsData;

    /// <summary>The counter this reward watches, whole.</summary>
    protected abstract int count();

    public override void log(string info) => logWithName("Reward: " + reward, info);

    public void setUpFromDatabase()
    {
        isUsed = rewardData.getRewardCondition(reward);
        rewardMultiplier = rewardData.getRewardMultiplier(reward);
        rewardTarget = rewardData.getRewardNewTarget(reward);
        rewardOldTarget = rewardData.getRewardOldTarget(reward);
        if (isUsed) isWon = true;
    }

    public virtual void setUpInitials() => calculate(false);

    public void check()
    {
        if (use == ItemUse.Use.MULTI_USE) checkContinue();
        else if (isUsed) log("This reward is used already. SINGLE USE");
        else checkContinue();
        if (!isWon) log("Cannot win yet");
        checkCompleted();
    }

    public virtual void checkContinue()
    {
        if (count() >= rewardTarget) win();
    }

    /// <summary>
    /// Pays the reward and moves it on (spent, or the next multiplier and target) in the save that carries the money,
    /// so a kill can neither lose the money nor pay the same target twice.
    /// </summary>
    public void win()
    {
        Management.Instance.game?.moneyMakerManager?.pay(giveReward(), () =>
        {
            if (use == ItemUse.Use.MULTI_USE)
            {
                rewardMultiplier++;
                calculate(true);
                log("Multi earn reward is earned.");
            }
            else
            {
                isUsed = true;
                log("Sinlge earn reward used now.");
            }
            isWon = true;
            store();
        });
    }

    /// <summary>What a win pays: the reward's money, no double cash, told in the reward's words.</summary>
    public virtual Payment giveReward() => Payment.reward(rewardMoney, headline);

    public void checkCompleted()
    {
        store();
        if (use == ItemUse.Use.MULTI_USE) isWon = false;
        refreshData(false);
    }

    void store()
    {
        rewardData.setRewardMultiplier(reward, rewardMultiplier, false);
        rewardData.setRewardCondition(reward, isUsed, false);
        rewardData.setRewardNewTarget(reward, rewardTarget, false);
    }

    public float getProgressBarValue() => pBarValue;

    public virtual void reset() { }
}
