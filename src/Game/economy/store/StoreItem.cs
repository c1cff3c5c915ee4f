namespace Game;

/// <summary>
/// Something the store sells for game money: its texts and price, whether it is bought once (SINGLE_USE) or any
/// number of times (MULTI_USE), and whether it has been bought. The kinds give its effects.
/// </summary>
public class StoreItem : ManagerItem
{
    public ItemUse.Use use = ItemUse.Use.SINGLE_USE;
    public bool isBought;
    public string headline = "Store Item";
    public string decription = "Store Item Desription";
    /// <summary>A short figure shown with the item ("x2", the crash allowance "+4").</summary>
    public string value = "";
    public int itemCost;
    public string itemCostString = "";

    public virtual void setUpInitials() { }

    /// <summary>The lasting effect of an owned item, given again at every start.</summary>
    public virtual void setUpFunctionality() { }

    /// <summary>Works out <see cref="value"/> again.</summary>
    public virtual void refresh() { }
}
