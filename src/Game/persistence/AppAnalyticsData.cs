/*
 * Counts play events in six tables, each mapping the name of an enum member to an int. loadData
 * fills the tables from the store and saveData writes five of them back; in between, the counts
 * change only in memory unless a caller asks for a save at once. Each getter and increaser turns
 * its enum value into a name with EnumNames and passes it with the matching table to shared code,
 * so both sides agree on the key. The increasers meet in increase, which holds the counting rule.
 * DataCenter loads the record at start-up and saves it when the application pauses or quits.
 */
namespace Game;

/// <summary>
/// Play counters: launches and results, games per mode, ends per kind, detector contacts per kind, and special
/// counts. The not-persistent table is only stored as created on the first launch (all zeros) and never saved, so
/// its counters start from 0 on every launch and count within one run.
/// </summary>
public class AppAnalyticsData : DataObjectDictionaryEnum
{
    /// <summary>
    /// These strings find the entries in the save store, so changing one makes the stored counts
    /// look missing and the next load starts that table from its default of 0.
    /// </summary>
    const string KEY_COUNT_UNIVERSAL = "KeyAppAnlyCountUniversal_AppAnalyticsData";
    const string KEY_COUNT_NOT_PERSISTENT = "CountNotPersistentNoSaveNeeded";
    const string KEY_COUNT_GAME_PLAY = "KeyAppAnlyCountGamePlay_AppAnalyticsData";
    const string KEY_COUNT_GAME_ENDS = "KeyAppAnlyCountGameEnds_AppAnalyticsData";
    const string KEY_COUNT_DETECTOR = "KeyAppAnlyCountDetector_AppAnalyticsData";
    const string KEY_GAME_BASED_SPECIAL = "KeyAppGameBasedSpecial_AppAnalyticsData";

    /// <summary>
    /// Member names, not numbers, are the keys inside the table: renaming TOTAL_GAME_WIN would
    /// leave its old count under the old name, while renumbering it would not move the count.
    /// </summary>
    public enum CountsUniversal { APP_OPEN = 0, TOTAL_GAME_FAIL = 1, TOTAL_GAME_WIN = 2 }
    public enum CountsNotPersistent { GAME_FAIL = 0, GAME_WIN = 1, HOME_CLICK = 2, PAUSE_CLICK = 3 }
    public enum CountsGameBasedSpecial { CAR_PART = 0 }

    /// <summary>
    /// Loading passes these fields by ref, so a load may put another dictionary in them; read the
    /// field again after a load instead of keeping the old reference.
    /// </summary>
    public Dictionary<string, int> countUniversalList = new();
    public Dictionary<string, int> countNotPersistentList = new();
    public Dictionary<string, int> countGamePlayModeList = new();
    public Dictionary<string, int> countGameEndsList = new();
    public Dictionary<string, int> countDetectorlist = new();
    public Dictionary<string, int> countGameBasedSpecialList = new();

    public override void loadData()
    {
        loadDictionaryEnum(KEY_COUNT_UNIVERSAL, ref countUniversalList, 0, EnumNames<CountsUniversal>.names);
        loadDictionaryEnum(KEY_COUNT_NOT_PERSISTENT, ref countNotPersistentList, 0, EnumNames<CountsNotPersistent>.names);
        loadDictionaryEnum(KEY_COUNT_GAME_PLAY, ref countGamePlayModeList, 0, EnumNames<GamePlayModes.Mode>.names);
        loadDictionaryEnum(KEY_COUNT_GAME_ENDS, ref countGameEndsList, 0, EnumNames<GameEnds.End>.names);
        loadDictionaryEnum(KEY_COUNT_DETECTOR, ref countDetectorlist, 0, EnumNames<Detectors.DetectorType>.names);
        loadDictionaryEnum(KEY_GAME_BASED_SPECIAL, ref countGameBasedSpecialList, 0, EnumNames<CountsGameBasedSpecial>.names);
    }

    public override void saveData()
    {
        // Each key must be paired with the same table as in loadData, or one group of counts would
        // come back in another's place. DataObject.save wraps these writes in one transaction, so
        // the five tables reach the disk together.
        DB.saveDataDictionary(KEY_COUNT_UNIVERSAL, countUniversalList);
        DB.saveDataDictionary(KEY_COUNT_GAME_PLAY, countGamePlayModeList);
        DB.saveDataDictionary(KEY_COUNT_GAME_ENDS, countGameEndsList);
        DB.saveDataDictionary(KEY_COUNT_DETECTOR, countDetectorlist);
        DB.saveDataDictionary(KEY_GAME_BASED_SPECIAL, countGameBasedSpecialList);
    }

    /// <summary>
    /// The final 0 is the fallback handed to getData, the same value the tables are loaded with, so
    /// an event with no entry reads like one that has not happened.
    /// </summary>
    public int getCountUniversal(CountsUniversal countUniversal) =>
        getData(countUniversalList, EnumNames<CountsUniversal>.of(countUniversal), 0);

    public int getCountGamePlayMode(GamePlayModes.Mode countGamePlayMode) =>
        getData(countGamePlayModeList, EnumNames<GamePlayModes.Mode>.of(countGamePlayMode), 0);

    public int getCountGameEnd(GameEnds.End countGameEnd) =>
        getData(countGameEndsList, EnumNames<GameEnds.End>.of(countGameEnd), 0);

    public int getCountDetector(Detectors.DetectorType countDetector) =>
        getData(countDetectorlist, EnumNames<Detectors.DetectorType>.of(countDetector), 0);

    public int getCountNotPersistent(CountsNotPersistent countNotPersistent) =>
        getData(countNotPersistentList, EnumNames<CountsNotPersistent>.of(countNotPersistent), 0);

    public int getCountGameBasedSpecial(CountsGameBasedSpecial countGameBasedSpecial) =>
        getData(countGameBasedSpecialList, EnumNames<CountsGameBasedSpecial>.of(countGameBasedSpecial), 0);

    public void increaseCountUniversal(CountsUniversal countUniversal, bool saveDatabaseNow) =>
        increase(countUniversalList, EnumNames<CountsUniversal>.of(countUniversal), saveDatabaseNow);

    public void increaseCountGamePlayMode(GamePlayModes.Mode countGamePlayMode, bool saveDatabaseNow) =>
        increase(countGamePlayModeList, EnumNames<GamePlayModes.Mode>.of(countGamePlayMode), saveDatabaseNow);

    public void increaseCountGameEnd(GameEnds.End countGameEnd, bool saveDatabaseNow) =>
        increase(countGameEndsList, EnumNames<GameEnds.End>.of(countGameEnd), saveDatabaseNow);

    public void increaseCountDetector(Detectors.DetectorType countDetector, bool saveDatabaseNow) =>
        increase(countDetectorlist, EnumNames<Detectors.DetectorType>.of(countDetector), saveDatabaseNow);

    /// <summary>Never saved at once: these counters live for one run.</summary>
    public void increaseCountNotPersistent(CountsNotPersistent countNotPersistent) =>
        increase(countNotPersistentList, EnumNames<CountsNotPersistent>.of(countNotPersistent), false);

    /// <summary>
    /// Takes no save flag, unlike most of its siblings: a new count stays in memory until the
    /// record is next saved, for example when the application pauses.
    /// </summary>
    public void increaseCountGameBasedSpecial(CountsGameBasedSpecial countGameBasedSpecial) =>
        increase(countGameBasedSpecialList, EnumNames<CountsGameBasedSpecial>.of(countGameBasedSpecial), false);

    /// <summary>
    /// Reads with a fallback of 0 before adding, so no entry has to exist first: a missing name
    /// becomes 1, and a stored 4 becomes 5.
    /// </summary>
    void increase(Dictionary<string, int> table, string name, bool saveDatabaseNow) =>
        setData(table, name, getData(table, name, 0) + 1, saveDatabaseNow);
}
