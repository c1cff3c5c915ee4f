/*
 * Adds four managers to the game branch and stores each in its ManagementGame field, through which
 * other code reaches it. The store and social managers also get a child node holding one item
 * component per content entry. This has to run before Management.setUpManagers, which lists the
 * managers it finds under the branch at that moment; one added later would be neither set up nor
 * reset.
 */
using Engine;

namespace Game;

/// <summary>
/// The managers of the player's money: earning it, spending it, the store with one item per entry of the content's
/// store list, and the maker's links that pay once. Composed after the garage, whose cars the store can unlock.
/// </summary>
public static class EconomyBuilder
{
    /// <summary>
    /// Needs management.game, which ManagementBuilder.build sets. The order of the calls is the
    /// order in which these managers are set up and reset.
    /// </summary>
    public static void build(Management management, EconomyContent economy)
    {
        var game = management.game!;
        game.moneyMakerManager = ManagementBuilder.add<MoneyMakerManager>(game);
        game.purchaseManager = ManagementBuilder.add<PurchaseManager>(game);
        game.storeManager = buildStore(game, economy.store);
        game.socialManager = buildSocial(game, economy);
    }

    static StoreManager buildStore(ManagementGame game, IReadOnlyList<StoreItemContent> items)
    {
        var store = ManagementBuilder.add<StoreManager>(game);
        var parent = store.storeItemClassicUsedListParent = store.node.createChild("StoreItems");
        foreach (var entry in items)
        {
            // The kind picks the component class as well as the node name. The fields are filled
            // after the component is attached, whereas social items are filled before.
            var item = parent.createChild(EnumNames<StoreData.Classic>.of(entry.kind)).addComponent(storeItemOf(entry.kind));
            item.type = entry.kind;
            item.use = entry.use;
            item.itemCost = entry.cost;
            item.headline = entry.headline;
            item.decription = entry.description;
            item.value = entry.value;
            item.isInUse = entry.inUse;
            item.isShowInGridUI = entry.showInList;
        }
        return store;
    }

    /// <summary>
    /// A kind without an arm here becomes a plain StoreItem_Classic, so a new kind with its own
    /// behaviour needs its subclass added.
    /// </summary>
    static StoreItem_Classic storeItemOf(StoreData.Classic kind) => kind switch
    {
        StoreData.Classic.CRASH_ALLOWANCE => new StoreItem_CrashAllowance(),
        StoreData.Classic.DOUBLE_CASH => new StoreItem_DoubleCash(),
        StoreData.Classic.DOUBLE_TIME => new StoreItem_DoubleTime(),
        StoreData.Classic.UNLOCK_ALL_CARS => new StoreItem_UnlockAllCars(),
        _ => new StoreItem_Classic(),
    };

    static SocialManager buildSocial(ManagementGame game, EconomyContent economy)
    {
        var social = ManagementBuilder.add<SocialManager>(game);
        social.rateEveryHomeClicks = economy.rateReminder.everyHomeClicks;
        var parent = social.socialItemsParent = social.node.createChild("SocialItems");
        foreach (var entry in economy.social)
        {
            HexColor.tryParse(entry.color, out var badge);
            // The initializer fills the item before addComponent receives it. Only the badge's
            // first three components are taken from the parsed colour; the fourth is fixed at 1.
            parent.createChild(EnumNames<SocialData.SocialItems>.of(entry.item)).addComponent(new SocialItem
            {
                socialItemType = entry.item,
                rewardMoney = entry.money,
                headline = entry.headline,
                describtion = entry.description,
                spriteName = entry.icon,
                badgeColor = new Color(badge.X, badge.Y, badge.Z, 1),
            });
        }
        return social;
    }
}
