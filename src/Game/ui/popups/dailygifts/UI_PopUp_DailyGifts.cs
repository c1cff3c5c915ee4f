using Engine;

namespace Game;

/// <summary>
/// The gift calendar: the five days of the chain, the player's money, the time since the last claim and how long
/// until the next gift. Its rows are refilled on every check of the chain, open or not.
/// </summary>
public class UI_PopUp_DailyGifts : UI_PopUp
{
    public Node? dailyGiftGridParent;
    public Node? dailyGiftTemplate;
    public UI_TemplateList<DailyGift, UI_DailyGift_Template>? uiDailyGiftsList;
    public Label? lblTotalMoney;
    /// <summary>The time since the last claim, within its day.</summary>
    public Label? lblCountDown;
    /// <summary>When the next gift is due, or that it is ready.</summary>
    public Label? lblNextGift;
    /// <summary>The caption and the clock of the time since the last claim, shown only while that claim is under a day or two old.</summary>
    public Node[] clockSinceClaim = [];

    public UI_PopUp_DailyGifts() => uiPopUpType = UI_PopUps.PopUp.DAILY_GIFTS;

    public override void onCreated() => DailyGiftManager.onDailyGiftsChecked += refreshDailyGifts;

    public override void setUpInitials()
    {
        setUpItems();
        hideTemplates();
    }

    public void setUpItems()
    {
        var gifts = Management.Instance.game?.dailyGiftManager;
        if (uiDailyGiftsList == null || gifts == null) return;
        uiDailyGiftsList.setUpItems(gifts.dailyGiftsList, (row, gift) => row.setValues(gift),
            (row, gift) => { if (row.btnDailyGift != null) row.btnDailyGift.onClick += gift.giveReward; },
            gift => log("Developer deciced not to show this reward in UI: " + gift.dailyGift));
    }

    public void refreshDailyGifts()
    {
        log("Refreshing daily gifts");
        uiDailyGiftsList?.refill((row, gift) => row.setValues(gift));
        updateUI();
    }

    public void hideTemplates() => uiDailyGiftsList?.hideTemplates();

    public override void updateUI()
    {
        var gifts = Management.Instance.game?.dailyGiftManager;
        if (gifts == null) return;
        if (lblCountDown != null) lblCountDown.text = gifts.countDownTomorrow;
        foreach (var n in clockSinceClaim) n.setActive(gifts.isClaimedGiftToday);
        if (lblNextGift != null) lblNextGift.text = gifts.nextGiftText;
    }
}
