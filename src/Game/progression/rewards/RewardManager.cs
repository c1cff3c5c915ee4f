using Engine;

namespace Game;

/// <summary>
/// The reward targets in use (the children of <see cref="rewardsUsedParent"/>, in child order). They are checked
/// whenever the home or the rewards page opens, so what a game counted pays at the next visit of either; each check
/// ends with <see cref="onRewardsChecked"/> and is saved with the money it paid, in one transaction.
/// </summary>
public class RewardManager : GameManager
{
    public delegate void RewardManagerEventHandlerOnRewardsChecked();

    static readonly SceneEvent<RewardManagerEventHandlerOnRewardsChecked> checkedEvent = new();

    public static event RewardManagerEventHandlerOnRewardsChecked? onRewardsChecked { add => checkedEvent.add(value); remove => checkedEvent.remove(value); }

    public Node? rewardsUsedParent;
    public List<Reward> rewardsList = new();

    static RewardData rewardData => DataCenter.Instance.rewardData;

    public override void setUpInitials() => setUpRewards();

    public override void onActivated() => UI_Menu.onUIMenuOpened += menuOpened;

    public override void onDeactivated() => UI_Menu.onUIMenuOpened -= menuOpened;

    public void setUpRewards()
    {
        rewardsList = new List<Reward>();
        if (rewardsUsedParent != null)
            foreach (var child in rewardsUsedParent.children)
            {
                var reward = child.getComponent<Reward>();
                if (reward == null) continue;
                if (!reward.isInUse)
                {
                    log("Developer decided not to use this reward: " + reward);
                    continue;
                }
                reward.setUpFromDatabase();
                reward.setUpInitials();
                rewardsList.Add(reward);
            }
        rewardData.isRewardsFirstTimeCalculated = true;
    }

    public void menuOpened(UI_Menus.Menu menuType)
    {
        if (menuType is UI_Menus.Menu.REWARDS or UI_Menus.Menu.HOME) checkRewards(false);
    }

    public void checkRewards(bool includeManualChecks)
    {
        log("Checking rewards...");
        DB.inTransaction(() =>
        {
            foreach (var reward in rewardsList) reward.check();
            checkedEvent.handlers?.Invoke();
            rewardData.save();
        });
    }

    public Reward? getReward(RewardData.Reward rewardType)
    {
        foreach (var reward in rewardsList)
            if (reward.reward == rewardType) return reward;
        log("NULL reward: " + rewardType + ". Please check rewards list, add the reward to list");
        return null;
    }
}
