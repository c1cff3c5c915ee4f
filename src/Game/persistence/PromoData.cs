namespace Game;

/// <summary>Which promotions of the maker's other games have been used.</summary>
public class PromoData : DataObjectDictionaryEnum
{
    const string KEY_PROMO_LIST = "KeyPromoList_PromoData";

    /// <summary>Promotion codes; the names are stored as table keys, so they never change.</summary>
    public enum Promo { PKQZ01 = 0, PKQZ02 = 1, PKQZ03 = 2, PKQZ04 = 3 }

    public Dictionary<string, bool> promoList = new();

    public override void loadData() => loadDictionaryEnum(KEY_PROMO_LIST, ref promoList, false, EnumNames<Promo>.names);

    public override void saveData() => DB.saveDataDictionary(KEY_PROMO_LIST, promoList);

    public bool getPromoData(Promo promo) => getData(promoList, EnumNames<Promo>.of(promo), false);

    public void setPromoData(Promo promo, bool used, bool saveDatabaseNow) =>
        setData(promoList, EnumNames<Promo>.of(promo), used, saveDatabaseNow);
}
