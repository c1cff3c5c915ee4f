using Engine;

namespace Game;

/// <summary>
/// A store item of one kind (<see cref="type"/>), bought through the purchase manager: the price, the item's effect
/// and its stored bought flag are saved together, so a kill leaves the purchase whole or not made at all. A single-use
/// item already bought is not charged again. Every buy request ends with <see cref="onBuySequenceCompleted"/>, so the
/// store page redraws whether the money sufficed or not.
/// </summary>
public class StoreItem_Classic : StoreItem
{
    public delegate void StoreItemClassicEventHandler();

    static readonly SceneEvent<StoreItemClassicEventHandler> completed = new();

    public static event StoreItemClassicEventHandler? onBuySequenceCompleted { add => completed.add(value); remove => completed.remove(value); }

    public StoreData.Classic type;

    static StoreData storeData => DataCenter.Instance.storeData;

    public override void setUpInitials() => isBought = storeData.getStoreItemClassic(type);

    /// <summary>The immediate effect of one purchase.</summary>
    public virtual void buySuccessful() { }

    /// <summary>The store row's buy button.</summary>
    public void startBuySequence()
    {
        if (use == ItemUse.Use.MULTI_USE) buy(granted);
        else if (!isBought) buy(() => { isBought = true; granted(); });
        storeData.setStoreItemClassic(type, isBought, true);
        completed.handlers?.Invoke();
    }

    void granted()
    {
        buySuccessful();
        refresh();
        storeData.setStoreItemClassic(type, isBought, false);
    }

    /// <summary>Pays the price and hands over <paramref name="grant"/> in one save; false, with the offer of more money, when it is short.</summary>
    public bool buy(Action grant) => Management.Instance.game?.purchaseManager?.makePurchase(itemCost, grant) == true;

    public override void log(string info) => logWithName("StoreItem: " + type, info);
}
