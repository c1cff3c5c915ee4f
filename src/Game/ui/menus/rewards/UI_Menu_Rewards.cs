using Engine;

namespace Game;

/// <summary>
/// The rewards page: the single-use rewards in one list and the multi-use ones in the other, each row filled from its
/// reward. Rewards are paid by the reward manager when this page or home opens; every check refreshes the rows.
/// </summary>
public class UI_Menu_Rewards : UI_Menu
{
    public Node? rewardsParentGridSingleEarn, rewardsParentGridMultiEarn;
    public Node? rewardTemplateSingle, rewardTemplateMulti;
    public UI_TemplateList<Reward, UI_Reward_Template>? singleEarn, multiEarn;
    public List<UI_Reward_Template> uiRewardsList = new();
    public Label? lblTotalMoney;

    public UI_Menu_Rewards() => uiMenuType = UI_Menus.Menu.REWARDS;

    /// <summary>
    /// For the whole run: the check made as the page opens comes after the page's own opening hook, while its node is
    /// still being switched on, and must reach the rows too.
    /// </summary>
    public override void onCreated() => RewardManager.onRewardsChecked += refreshRewards;

    public override void setUpInitials()
    {
        setUpRewards();
        hideTemplates();
    }

    public void setUpRewards()
    {
        var rewards = Management.Instance.game?.rewardManager;
        if (rewards == null) return;
        uiRewardsList = new List<UI_Reward_Template>();
        singleEarn?.setUpItems(rewards.rewardsList.FindAll(r => r.use == ItemUse.Use.SINGLE_USE), setRewardValues, null, skipped);
        multiEarn?.setUpItems(rewards.rewardsList.FindAll(r => r.use == ItemUse.Use.MULTI_USE), setRewardValues, null, skipped);
        if (singleEarn != null) uiRewardsList.AddRange(singleEarn.rows);
        if (multiEarn != null) uiRewardsList.AddRange(multiEarn.rows);
    }

    void skipped(Reward reward) => log("Developer deciced not to show this reward in UI: " + reward.reward);

    public override void menuOpened() => refreshRewards();

    public void refreshRewards()
    {
        singleEarn?.refill(setRewardValues);
        multiEarn?.refill(setRewardValues);
    }

    public void setRewardValues(UI_Reward_Template uir, Reward reward)
    {
        uir.dataObject = reward;
        uir.node.name = EnumNames<RewardData.Reward>.of(reward.reward);
        uir.setEarned(false);
        uir.setEarned(reward.isUsed);
        uir.setLabels(reward.headline, reward.describtion, reward.valueDescription, reward.rewardMoney, reward.rewardString);
        uir.setProgressBarValue(reward.getProgressBarValue());
    }

    public void hideTemplates()
    {
        singleEarn?.hideTemplates();
        multiEarn?.hideTemplates();
    }
}
