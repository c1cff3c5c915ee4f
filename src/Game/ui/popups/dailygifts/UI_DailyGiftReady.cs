using Engine;

namespace Game;

/// <summary>The dot on the daily gifts' button: shown while a gift of the chain is due today, redrawn on every check of the chain.</summary>
public sealed class UI_DailyGiftReady : Component
{
    public Node? dot;

    public override void onCreated() => DailyGiftManager.onDailyGiftsChecked += refresh;

    public void refresh()
    {
        var gifts = Management.Instance.game?.dailyGiftManager;
        dot?.setActive(gifts != null && gifts.dailyGiftsList.Exists(g => g.giftState == DailyGift.GiftState.TODAY));
    }
}
