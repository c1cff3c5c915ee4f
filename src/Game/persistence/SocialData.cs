/*
 * Keeps one clicked flag per social link in a table keyed by member name, filled by loadData
 * before the accessors are used.
 */
namespace Game;

/// <summary>Which social links have been clicked and rewarded.</summary>
public partial class SocialData : DataObjectDictionaryEnum
{
    const string KEY_SOCIAL_ITEMS = "KeySocialItems_SocialData";

    public Dictionary<string, bool> socialItemsList = new();

    public override void loadData() =>
        loadDictionaryEnum(KEY_SOCIAL_ITEMS, ref socialItemsList, false, EnumNames<SocialItems>.names);

    public override void saveData() => DB.saveDataDictionary(KEY_SOCIAL_ITEMS, socialItemsList);

    public bool getSocialItemClicked(SocialItems si) => getData(socialItemsList, EnumNames<SocialItems>.of(si), false);

    /// <summary>
    /// Records the click only; it pays no reward. A key missing from the table is ignored, without
    /// a save.
    /// </summary>
    public void setSocialItemClicked(SocialItems si, bool clicked, bool saveDatabaseNow) =>
        setData(socialItemsList, EnumNames<SocialItems>.of(si), clicked, saveDatabaseNow);
}
