namespace Game;

/// <summary>Today's mission: which mission is set, when it was drawn, and the money it pays.</summary>
public class TodayMissionData : DataObjectDictionaryEnum
{
    const string KeyTodayMissions = "KeyTodayMissions_TodayMissionData";
    const string KeyDateStarted = "KeyDateTodayMissionStarted_TodayMissionData";
    const string KeyReward = "KeyTodayMissionReward_TodayMissionData";

    public enum TodayMissions { FIND_CHEST = 0 }

    public Dictionary<string, bool> todayMissionsList = new();
    /// <summary>Decimal text of a 64-bit date value, owned by the today missions; empty means never drawn.</summary>
    public string dateTodayMissionStarted = "";
    public int todayMissionReward;

    public override void loadData()
    {
        loadDictionaryEnum(KeyTodayMissions, ref todayMissionsList, false, EnumNames<TodayMissions>.names);
        dateTodayMissionStarted = DB.loadDataString(KeyDateStarted, "", true);
        todayMissionReward = DB.loadDataInt(KeyReward, 0, true);
    }

    public override void saveData()
    {
        DB.saveDataDictionary(KeyTodayMissions, todayMissionsList);
        DB.saveDataString(KeyDateStarted, dateTodayMissionStarted);
        DB.saveDataInt(KeyReward, todayMissionReward);
    }

    public bool getTodayMissionCondition(TodayMissions dg) => getData(todayMissionsList, EnumNames<TodayMissions>.of(dg), false);

    public void setTodayMissionCondition(TodayMissions dg, bool setAsTodayMission, bool saveDatabaseNow) =>
        setData(todayMissionsList, EnumNames<TodayMissions>.of(dg), setAsTodayMission, saveDatabaseNow);
}
