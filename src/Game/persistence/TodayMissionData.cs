namespace Game;

/// <summary>Today's mission: which mission is set, when it was drawn, and the money it pays.</summary>
public class TodayMissionData : DataObjectDictionaryEnum
{
    const string KEY_TODAY_MISSIONS = "KeyTodayMissions_TodayMissionData";
    const string KEY_DATE_STARTED = "KeyDateTodayMissionStarted_TodayMissionData";
    const string KEY_REWARD = "KeyTodayMissionReward_TodayMissionData";

    public enum TodayMissions { FIND_CHEST = 0 }

    public Dictionary<string, bool> todayMissionsList = new();
    /// <summary>Decimal text of a 64-bit date value, owned by the today missions; empty means never drawn.</summary>
    public string dateTodayMissionStarted = "";
    public int todayMissionReward;

    public override void loadData()
    {
        loadDictionaryEnum(KEY_TODAY_MISSIONS, ref todayMissionsList, false, EnumNames<TodayMissions>.names);
        dateTodayMissionStarted = DB.loadDataString(KEY_DATE_STARTED, "", true);
        todayMissionReward = DB.loadDataInt(KEY_REWARD, 0, true);
    }

    public override void saveData()
    {
        DB.saveDataDictionary(KEY_TODAY_MISSIONS, todayMissionsList);
        DB.saveDataString(KEY_DATE_STARTED, dateTodayMissionStarted);
        DB.saveDataInt(KEY_REWARD, todayMissionReward);
    }

    public bool getTodayMissionCondition(TodayMissions dg) => getData(todayMissionsList, EnumNames<TodayMissions>.of(dg), false);

    public void setTodayMissionCondition(TodayMissions dg, bool setAsTodayMission, bool saveDatabaseNow) =>
        setData(todayMissionsList, EnumNames<TodayMissions>.of(dg), setAsTodayMission, saveDatabaseNow);
}
