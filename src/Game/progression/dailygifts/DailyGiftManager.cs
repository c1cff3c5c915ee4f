using Engine;

namespace Game;

/// <summary>
/// The five-day chain of gifts (the children of <see cref="dailyGiftsParent"/>, in child order). Claiming today's gift
/// records the moment; from 24 hours after it the next gift is due, 48 hours or more without a claim start the chain
/// over at DAY_1, and once all five are claimed nothing more is offered. Time is the device's local clock
/// (<see cref="GameClock"/>); a clock put back before the last claim counts as a claim made today until it is again
/// 24 hours past it, and a clock put forward by days only breaks the chain. A stored claim time that cannot be read
/// starts the chain over, with a line.
/// </summary>
public partial class DailyGiftManager : GameManager
{
    public delegate void DailyGiftManagerEventHandlerOnDailyGiftsChecked();

    static readonly SceneEvent<DailyGiftManagerEventHandlerOnDailyGiftsChecked> checkedEvent = new();

    public static event DailyGiftManagerEventHandlerOnDailyGiftsChecked? onDailyGiftsChecked { add => checkedEvent.add(value); remove => checkedEvent.remove(value); }

    public Node? dailyGiftsParent;
    public List<DailyGift> dailyGiftsList = new();
    /// <summary>A claim happened less than 24 hours ago, as the last check found.</summary>
    public bool isClaimedGiftToday;
    public DateTimeOffset lastDate;
    public DateTimeOffset currentDate;

    static DailyGiftData giftData => DataCenter.Instance.dailyGiftData;

    public override void onCreated() => UI_PopUp.onUIPopUpOpened += popUpOpened;

    public override void setUpInitials()
    {
        setUpDailyGifts();
        checkDailyGifts();
    }

    public void setUpDailyGifts()
    {
        dailyGiftsList = new List<DailyGift>();
        if (dailyGiftsParent != null)
            foreach (var child in dailyGiftsParent.children)
            {
                var gift = child.getComponent<DailyGift>();
                if (gift == null) continue;
                if (!gift.isInUse)
                {
                    log("Developer decided not to use this reward: " + gift);
                    continue;
                }
                gift.giftState = DailyGift.GiftState.WAITING;
                gift.manager = this;
                gift.setUpFromDatabase();
                dailyGiftsList.Add(gift);
            }
        checkDailyGifts();
    }

    public void popUpOpened(UI_PopUps.PopUp popUpType)
    {
        if (popUpType == UI_PopUps.PopUp.DAILY_GIFTS) checkDailyGifts();
    }

    public void checkDailyGifts()
    {
        log("Checking daily gifts...");
        switch (GameClock.read(giftData.lastTimeDailyGiftClaimed, out var claimed))
        {
            case EncodedDate.Read.EMPTY:
                log("First time");
                if (getDailyGift(DailyGiftData.DailyGifts.DAY_1) is { } first) first.giftState = DailyGift.GiftState.TODAY;
                break;
            case EncodedDate.Read.DAMAGED:
                log("The time of the last claim cannot be read (\"" + giftData.lastTimeDailyGiftClaimed + "\"), starting the gifts again");
                resetDailyGifts();
                break;
            default:
                log("Not first time");
                lastDate = claimed;
                checkSinceClaim(GameClock.now - lastDate);
                break;
        }
        shownSecond = long.MinValue;
        updateNextGiftText(GameClock.now - lastDate);
        checkedEvent.handlers?.Invoke();
    }

    void checkSinceClaim(TimeSpan span)
    {
        if (firstWith(g => g.giftState != DailyGift.GiftState.USED) == null)
        {
            log("All gifts given");
            return;
        }
        // Whole days, truncated toward zero: a clock put back before the claim gives 0 or less.
        int days = span.Days;
        if (days > 1)
        {
            log("More than 1 day passed, hours: " + span.Hours);
            resetDailyGifts();
        }
        else if (days <= 0)
        {
            log("You have already claimed a dift today, hours: " + span.Hours);
            claimedGiftToday();
        }
        else
        {
            log("Between 24 and 48 hours, hours: " + span.Hours);
            if (firstWith(g => g.giftState == DailyGift.GiftState.TODAY) != null) log("Today is already set");
            else if (firstWith(g => g.giftState == DailyGift.GiftState.WAITING) is { } next)
            {
                log("Today is set: " + next.node.name);
                next.isTomorrow = false;
                next.giftState = DailyGift.GiftState.TODAY;
            }
            else log("All gifts already given, there is no today or waiting");
        }
    }

    public void claimedGiftToday()
    {
        isClaimedGiftToday = true;
        if (firstWith(g => g.giftState == DailyGift.GiftState.WAITING) is not { } next) return;
        next.isTomorrow = true;
        log("Tomorrow set: " + next.node.name);
    }

    public void resetDailyGifts()
    {
        log("Resetting all daily giftst...");
        giftData.resetDailyGifts();
        foreach (var gift in dailyGiftsList)
        {
            gift.giftState = DailyGift.GiftState.WAITING;
            gift.isTomorrow = false;
        }
        checkDailyGifts();
    }

    public DailyGift? getDailyGift(DailyGiftData.DailyGifts dailyGiftType)
    {
        foreach (var gift in dailyGiftsList)
            if (gift.dailyGift == dailyGiftType) return gift;
        log("NULL daily gift: " + dailyGiftType + ". Please check daily gift list, add the daily gift to list");
        return null;
    }

    DailyGift? firstWith(Func<DailyGift, bool> state)
    {
        foreach (var gift in dailyGiftsList)
            if (state(gift)) return gift;
        return null;
    }
}
