namespace Game;

/// <summary>Which social links have been clicked and rewarded.</summary>
public partial class SocialData : DataObjectDictionaryEnum
{
    const string KeySocialItems = "KeySocialItems_SocialData";

    public Dictionary<string, bool> socialItemsList = new();

    public override void loadData() =>
        loadDictionaryEnum(KeySocialItems, ref socialItemsList, false, EnumNames<SocialItems>.names);

    public override void saveData() => DB.saveDataDictionary(KeySocialItems, socialItemsList);

    public bool getSocialItemClicked(SocialItems si) => getData(socialItemsList, EnumNames<SocialItems>.of(si), false);

    public void setSocialItemClicked(SocialItems si, bool clicked, bool saveDatabaseNow) =>
        setData(socialItemsList, EnumNames<SocialItems>.of(si), clicked, saveDatabaseNow);
}
