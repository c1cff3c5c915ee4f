using Engine;

namespace Game;

/// <summary>
/// The store's items in use (the children of <see cref="storeItemClassicUsedListParent"/> in child order), each set
/// up from the save at start with the lasting effect of those bought, and found by kind for the rest of the game.
/// It is set up after the garage, whose cars an owned UNLOCK_ALL_CARS unlocks at every start.
/// </summary>
public class StoreManager : GameManager
{
    public Node? storeItemClassicUsedListParent;
    public List<StoreItem_Classic> storeItemClassicList = new();

    public override void setUpInitials() => setUpStoreItemsClassic();

    public void setUpStoreItemsClassic()
    {
        storeItemClassicList = new List<StoreItem_Classic>();
        if (storeItemClassicUsedListParent == null) return;
        foreach (var child in storeItemClassicUsedListParent.children)
        {
            var item = child.getComponent<StoreItem_Classic>();
            if (item == null) continue;
            if (!item.isInUse)
            {
                log("Developer deciced this store item is not in use: " + item);
                continue;
            }
            item.setUpInitials();
            storeItemClassicList.Add(item);
            if (item.isBought) item.setUpFunctionality();
        }
    }

    public StoreItem? getStoreItemClassic(StoreData.Classic type)
    {
        foreach (var item in storeItemClassicList)
            if (item.type == type) return item;
        log("NULL storeItem: " + type + ". Please check store item list, add the store item to list");
        return null;
    }
}
