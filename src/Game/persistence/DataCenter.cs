using Engine;

namespace Game;

/// <summary>
/// Owns every persisted record: discovers them under <see cref="dataObjectsParent"/> in child order, loads them at
/// start-up, saves them all on demand and whenever the application goes to the background or quits, and clears the
/// per-game values when a game starts. A whole save and a whole load are each one store transaction, so a process
/// killed during a save leaves the previous complete save in the file.
/// Singleton: registered in its creation hook; used earlier, the accessor adopts the first one in the scene or
/// creates a node "DataCenter" with a new one.
/// </summary>
public class DataCenter : Manager
{
    public const string NODE_NAME = "DataCenter";

    public Node? dataObjectsParent;
    public List<DataObject> dataObjectsList = new();
    public int dataObjectCount;

    // The records, set by the scene composition; other code reaches them as DataCenter.Instance.<field>.
    public GameDataObject gameData = null!;
    public PlayerData playerData = null!;
    public SettingsData settingData = null!;
    public CarData carData = null!;
    public CarSettingsData carSettingsData = null!;
    public CarBuildData carBuildData = null!;
    public LevelData levelData = null!;
    public AppAnalyticsData appAnalyticsData = null!;
    public RewardData rewardData = null!;
    public DailyGiftData dailyGiftData = null!;
    public TodayMissionData todayMissionData = null!;
    public QuestData questData = null!;
    public StoreData storeData = null!;
    public SocialData socialData = null!;
    public PromoData promoData = null!;

    public static DataCenter Instance => Singleton<DataCenter>.instance(NODE_NAME);
    public static bool isActive => Singleton<DataCenter>.isRegistered;

    /// <summary>
    /// What the player is told about the save found at start, in words: what went wrong, what was reset and what was
    /// kept; null when it was read whole.
    /// </summary>
    public string? saveProblem => SaveNotice.atStart(scene.system<SceneSaveStore>());

    public override void onCreated() => Singleton<DataCenter>.register(this);

    public void setUp()
    {
        fetchDataObjects();
        load();
    }

    void fetchDataObjects()
    {
        dataObjectsList = new List<DataObject>();
        if (dataObjectsParent != null)
        {
            foreach (var child in dataObjectsParent.children)
            {
                var record = child.getComponent<DataObject>();
                if (record == null) continue;
                record.setUpInitialsAwake();
                dataObjectsList.Add(record);
            }
        }
        dataObjectCount = dataObjectsList.Count;
    }

    public void load()
    {
        log("______________________Starting to load all data object...");
        // One transaction: the defaults a first launch stores land together, and quickly. An entry that cannot be
        // read takes its default and is reported (DB), so every other entry keeps what the player earned.
        DB.inTransaction(() =>
        {
            foreach (var record in dataObjectsList) record.load();
        });
        log("______________________Loded all data objects.");
    }

    public void save()
    {
        log("______________________Starting to save all data object...");
        DB.inTransaction(() =>
        {
            foreach (var record in dataObjectsList) record.save();
        });
        log("______________________Saved all data objects.");
    }

    /// <summary>
    /// Goes back to a backup of the save: it replaces the file (the file it replaces is kept aside) and every record
    /// is read again from it, as a reload from the developer tools does.
    /// </summary>
    public void restoreBackup(string backupPath)
    {
        scene.system<SceneSaveStore>().restore(backupPath);
        load();
    }

    public void resetForNewGame()
    {
        foreach (var record in dataObjectsList) record.resetForNewGame();
        log("Reset data for new game.");
    }

    public void deleteDatabase(bool loadAfter)
    {
        DB.deleteDatabase();
        if (loadAfter)
        {
            load();
            DebugLog.write("Database deleted and loaded");
        }
        else
        {
            DebugLog.write("Database deleted.");
        }
    }

    public override void onAppPaused(bool paused)
    {
        log("onAppPaused: " + Bools.text(paused));
        save();
    }

    public override void onAppQuitting()
    {
        log("onAppQuitting");
        save();
        // The file is whole and closed even if the process ends before the scene is disposed; a later save reopens it.
        DB.close();
    }
}
