using Engine;

namespace Game;

/// <summary>
/// One day of the gift calendar: its day number and money, and its state: "Today" with the claim button, a tick once
/// claimed, "Tomorrow" for the next one; other waiting days are dimmed. A special gift carries a star badge.
/// </summary>
public class UI_DailyGift_Template : Component
{
    public const string TODAY = "Today", TOMORROW = "Tomorrow";
    const float DIMMED = 0.5f;

    public DailyGift? dataObject;
    /// <summary>The tile; its alpha marks the state.</summary>
    public Widget? mainContainer;
    public Node? special;
    public Button? btnDailyGift;
    public Label? lblDay, lblDayNumber, lblValueDescription;
    public Node? spriteTick;

    readonly UI_MoneyText moneyText = new();

    public void reset()
    {
        if (mainContainer != null) mainContainer.alpha = DIMMED;
        if (lblDay != null) lblDay.text = "";
        btnDailyGift?.node.setActive(false);
        special?.setActive(false);
        spriteTick?.setActive(false);
    }

    public void setValues(DailyGift dailyGift)
    {
        dataObject = dailyGift;
        node.name = EnumNames<DailyGiftData.DailyGifts>.of(dailyGift.dailyGift);
        reset();
        if (lblDayNumber != null) lblDayNumber.text = "Day " + dailyGift.dayNumber;
        if (lblValueDescription != null) lblValueDescription.text = moneyText.of(dailyGift.rewardMoney);
        switch (dailyGift.giftState)
        {
            case DailyGift.GiftState.TODAY:
                show(TODAY);
                btnDailyGift?.node.setActive(true);
                break;
            case DailyGift.GiftState.USED:
                show("");
                spriteTick?.setActive(true);
                break;
            default:
                if (dailyGift.isTomorrow) show(TOMORROW);
                break;
        }
        if (dailyGift.isSpecialGift) special?.setActive(true);
    }

    void show(string day)
    {
        if (mainContainer != null) mainContainer.alpha = 1f;
        if (lblDay != null) lblDay.text = day;
    }
}
