using Engine;

namespace Game;

/// <summary>
/// The store: one row per item of the store manager shown in the list, in order, each filled from its item and its
/// buy button wired to the item's buy sequence. Every finished buy request refills every row, so a purchase shows
/// at once (a bought single-use item its tick; a multi-use one keeps its button and shows its new figure).
/// </summary>
public class UI_Menu_Store : UI_Menu
{
    public Node? storeItemClassicParent;
    public Node? storeItemClassicTemplate;
    public UI_TemplateList<StoreItem_Classic, UI_StoreItem_Classic_Template>? uiStoreItemClassicList;
    public Label? lblTotalMoney;

    public UI_Menu_Store() => uiMenuType = UI_Menus.Menu.STORE;

    public override void setUpInitials()
    {
        setUpStoreItemsClassic();
        hideTemplates();
    }

    public void setUpStoreItemsClassic()
    {
        var store = Management.Instance.game?.storeManager;
        if (uiStoreItemClassicList == null || store == null) return;
        uiStoreItemClassicList.setUpItems(store.storeItemClassicList, setStoreItemClassicValues,
            (row, item) => { if (row.btnBuy != null) row.btnBuy.onClick += item.startBuySequence; },
            item => log("Developer decided not to show this item in Grid UI:  " + item));
        StoreItem_Classic.onBuySequenceCompleted += refreshStoreItemClassicValues;
        firstFocus = uiStoreItemClassicList.rows.Find(r => r.btnBuy != null)?.btnBuy?.widget;
    }

    public void setStoreItemClassicValues(UI_StoreItem_Classic_Template usi, StoreItem_Classic si)
    {
        usi.businessObject = si;
        usi.node.name = EnumNames<StoreData.Classic>.of(si.type);
        usi.setKind(si.type);
        usi.setBought(false);
        if (si.use == ItemUse.Use.SINGLE_USE) usi.setBought(si.isBought);
        usi.setLabels(si.headline, si.decription, si.value, si.itemCost);
    }

    public void refreshStoreItemClassicValues() => uiStoreItemClassicList?.refill(setStoreItemClassicValues);

    public void hideTemplates() => uiStoreItemClassicList?.hideTemplates();
}
