namespace Game;

/// <summary>The five-day gift chain: which gifts are used, and the moment of the last claim (empty = never).</summary>
public class DailyGiftData : DataObjectDictionaryEnum
{
    const string KEY_DAILY_GIFTS = "KeyDailyGifts_DailyGiftData";
    const string KEY_LAST_TIME_CLAIMED = "KeyLastTimeDailyGiftClaimed_DailyGiftData";

    public enum DailyGifts { DAY_1 = 0, DAY_2 = 1, DAY_3 = 2, DAY_4 = 3, DAY_5 = 4 }

    public Dictionary<string, bool> dailyGiftsList = new();
    /// <summary>Decimal text of a 64-bit date value, written and read by the daily gifts; empty means never claimed.</summary>
    public string lastTimeDailyGiftClaimed = "";

    public override void loadData()
    {
        loadDictionaryEnum(KEY_DAILY_GIFTS, ref dailyGiftsList, false, EnumNames<DailyGifts>.names);
        lastTimeDailyGiftClaimed = DB.loadDataString(KEY_LAST_TIME_CLAIMED, "", true);
    }

    public override void saveData()
    {
        DB.saveDataDictionary(KEY_DAILY_GIFTS, dailyGiftsList);
        DB.saveDataString(KEY_LAST_TIME_CLAIMED, lastTimeDailyGiftClaimed);
    }

    public bool getDailyGiftCondition(DailyGifts dg) => getData(dailyGiftsList, EnumNames<DailyGifts>.of(dg), false);

    public void setDailyGiftCondition(DailyGifts dg, bool used, bool saveDatabaseNow) =>
        setDailyGiftConditionWithString(EnumNames<DailyGifts>.of(dg), used, saveDatabaseNow);

    public void setDailyGiftConditionWithString(string dg, bool used, bool saveDatabaseNow) =>
        setData(dailyGiftsList, dg, used, saveDatabaseNow);

    /// <summary>Restarts the chain: every gift unclaimed, no claim time, and the record saved.</summary>
    public void resetDailyGifts()
    {
        foreach (var gift in dailyGiftsList.Keys.ToArray()) setData(dailyGiftsList, gift, false, false);
        lastTimeDailyGiftClaimed = "";
        save();
    }
}
