/*
 * Keeps one purchased flag per store item in a table keyed by member name; loadData must fill it
 * before a purchase can be recorded.
 */
namespace Game;

/// <summary>Which items of the game-money store have been bought.</summary>
public class StoreData : DataObjectDictionaryEnum
{
    const string KEY_STORE_ITEMS_CLASSIC = "KeyStoreItemsClassic_StoreData";

    public enum Classic { NONE = 0, CRASH_ALLOWANCE = 1, DOUBLE_CASH = 2, DOUBLE_TIME = 3, UNLOCK_ALL_CARS = 4 }

    public Dictionary<string, bool> storeItemsClassicList = new();

    public override void loadData() =>
        loadDictionaryEnum(KEY_STORE_ITEMS_CLASSIC, ref storeItemsClassicList, false, EnumNames<Classic>.names);

    public override void saveData() => DB.saveDataDictionary(KEY_STORE_ITEMS_CLASSIC, storeItemsClassicList);

    public bool getStoreItemClassic(Classic classic) => getData(storeItemsClassicList, EnumNames<Classic>.of(classic), false);

    /// <summary>
    /// Sets the flag and nothing else: taking the money and applying what the item gives are up to
    /// the caller.
    /// </summary>
    public void setStoreItemClassic(Classic classic, bool purchased, bool saveDatabaseNow) =>
        setData(storeItemsClassicList, EnumNames<Classic>.of(classic), purchased, saveDatabaseNow);
}
