namespace Game;

/// <summary>
/// One gift of the five-day chain: waiting, due today, or claimed. Claiming pays its money and records the moment,
/// both in one save, so a kill right after cannot lose the money or let the gift be claimed twice.
/// </summary>
public class DailyGift : ManagerItem
{
    public enum GiftState { WAITING = 0, USED = 1, TODAY = 2 }

    public GiftState giftState;
    public DailyGiftData.DailyGifts dailyGift;
    public bool isSpecialGift;
    /// <summary>The gift that becomes due next, for the "Tomorrow" label.</summary>
    public bool isTomorrow;
    public int rewardMoney;
    public string rewardString = "";
    public string day = "";
    public string describtion = "";
    public string valueDescription = "";
    public int dayNumber;

    /// <summary>The manager that keeps the chain; it checks the chain again after a claim.</summary>
    public DailyGiftManager? manager;

    static DailyGiftData giftData => DataCenter.Instance.dailyGiftData;

    public override void log(string info) => logWithName("DailyGift: " + node.name, info);

    public void setUpFromDatabase()
    {
        if (giftData.getDailyGiftCondition(dailyGift)) giftState = GiftState.USED;
    }

    /// <summary>The claim: only the gift due today can be claimed, once.</summary>
    public void giveReward()
    {
        if (giftState != GiftState.TODAY)
        {
            log("Not today's gift (" + giftState + "), nothing to claim");
            return;
        }
        Management.Instance.game?.moneyMakerManager?.pay(Payment.dailyGift(rewardMoney, dayNumber), () =>
        {
            giftData.setDailyGiftCondition(dailyGift, true, false);
            giftState = GiftState.USED;
            giftData.lastTimeDailyGiftClaimed = GameClock.stamp();
        });
        manager?.checkDailyGifts();
    }
}
