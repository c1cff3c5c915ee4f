namespace Game;

public abstract partial class Reward
{
    /// <summary>
    /// Works the targets and the money out again: on the very first start (or for a reward whose target was never
    /// worked out, one added to a game already played) from the counter; after a win, the old target becomes the
    /// start of the bar and the next target is set beyond the counter.
    /// </summary>
    public void calculate(bool win)
    {
        // A stored target of 0 was never worked out: every target is at least one step above a counter of 0.
        if (!rewardData.isRewardsFirstTimeCalculated || rewardTarget == 0)
        {
            rewardTargetIncrease = 0;
            rewardOldTarget = 0;
            calculateTarget(win);
        }
        if (win)
        {
            calculateOldTarget(win);
            calculateTargetIncrease(win);
            calculateTarget(win);
        }
        calculateReward(win);
        refreshData(win);
    }

    public virtual void calculateOldTarget(bool win)
    {
        rewardOldTarget = rewardTarget;
        rewardData.setRewardOldTarget(reward, rewardOldTarget, false);
    }

    public virtual void calculateTargetIncrease(bool win)
    {
        if (use == ItemUse.Use.MULTI_USE) rewardTargetIncrease = rewardMultiplier * amplifier;
        else
        {
            amplifier = 1;
            rewardTargetIncrease = 0;
        }
    }

    /// <summary>The next multiple of <see cref="divisable"/> above the counter, plus the increase.</summary>
    public virtual void calculateTarget(bool win) =>
        rewardTarget = Numbers.getNextNearestNumberDivisable(count(), divisable) + rewardTargetIncrease;

    public virtual void calculateReward(bool win) => rewardMoney = rewardMultiplier * rewardMoneyBase;

    /// <summary>The progress text ("7/10") and the bar's share of the way from the old target to the target.</summary>
    public virtual void refreshData(bool win)
    {
        int c = count();
        valueDescription = RewardHelper.getValueDescription(c, rewardTarget);
        pBarValue = Numbers.getProgressBarValue(c, rewardOldTarget, rewardTarget);
    }
}
