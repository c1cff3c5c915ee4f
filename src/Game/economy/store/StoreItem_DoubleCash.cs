namespace Game;

/// <summary>Owned, it doubles the cash of a completed level and the reward of each endless destination, where those are worked out.</summary>
public class StoreItem_DoubleCash : StoreItem_Classic
{
    public override void buySuccessful() => setUpFunctionality();

    /// <summary>Nothing to set: the item acts through its bought flag.</summary>
    public override void setUpFunctionality() { }
}
