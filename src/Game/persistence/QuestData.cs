/*
 * Counts completions in one table keyed by quest name, which loadData must fill before a count can
 * be raised.
 */
namespace Game;

/// <summary>Completions per quest.</summary>
public class QuestData : DataObjectDictionaryEnum
{
    const string KEY_QUEST_COMPLETED = "KeyQuestCompleted_QuestData";

    public enum Quests { NONE = 0, TAXI = 1, AMBULANCE = 2, DRIFT = 3, FLAG = 4, CAR_KEY = 5, THUG_LIFE = 6, AIR_TIME = 7, SPEED_RECORD = 8, CHEST = 9 }

    public Dictionary<string, int> questCompletedCountList = new();

    public override void loadData() =>
        loadDictionaryEnum(KEY_QUEST_COMPLETED, ref questCompletedCountList, 0, EnumNames<Quests>.names);

    public override void saveData() => DB.saveDataDictionary(KEY_QUEST_COMPLETED, questCompletedCountList);

    public int getCountQuestCompleted(Quests quest) => getData(questCompletedCountList, EnumNames<Quests>.of(quest), 0);

    /// <summary>
    /// Reads the count and writes it back one higher, 4 becoming 5. For a key the table lacks the
    /// read gives 0, but setData then stores nothing and skips the save.
    /// </summary>
    public void increaseCountQuestCompleted(Quests quest, bool saveDatabaseNow) =>
        setData(questCompletedCountList, EnumNames<Quests>.of(quest), getCountQuestCompleted(quest) + 1, saveDatabaseNow);
}
