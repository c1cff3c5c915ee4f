using Engine;

namespace Game;

/// <summary>A row of the store: the item's badge, headline, description and figure, and its price with the buy button, or the tick once bought.</summary>
public class UI_StoreItem_Classic_Template : Component
{
    public StoreItem_Classic? businessObject;
    public Label? lblHeadline, lblDescription, lblValue, lblCost;
    /// <summary>The price: the coin and <see cref="lblCost"/>.</summary>
    public Node? cost;
    public Button? btnBuy;
    public Node? spriteTick;
    /// <summary>The symbol of the item's kind on its round badge.</summary>
    public Icon? badge;
    public bool isBought;

    readonly UI_MoneyText costText = new();

    public void setDefault() => setBought(false);

    public void setKind(StoreData.Classic kind)
    {
        if (badge != null) badge.glyph = kind switch
        {
            StoreData.Classic.CRASH_ALLOWANCE => Icons.HEART,
            StoreData.Classic.DOUBLE_TIME => Icons.REFRESH,
            StoreData.Classic.DOUBLE_CASH => '$',
            StoreData.Classic.UNLOCK_ALL_CARS => Icons.KEY,
            _ => Icons.STAR,
        };
    }

    public void setBought(bool isBought)
    {
        this.isBought = isBought;
        btnBuy?.node.setActive(!isBought);
        spriteTick?.setActive(isBought);
    }

    public void setLabels(string headline, string description, string value, int cost)
    {
        if (lblHeadline != null) lblHeadline.text = headline;
        if (lblDescription != null) lblDescription.text = description;
        if (lblCost != null) lblCost.text = costText.of(cost);
        if (lblValue != null) lblValue.text = value is "" or "0" ? "" : value;
        this.cost?.setActive(!isBought);
    }
}
