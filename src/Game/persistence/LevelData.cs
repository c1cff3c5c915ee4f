/*
 * Keeps five string-keyed tables, two per map and three per pair of map and level. loadData
 * reconciles them with the current enum members through loadDictionaryEnum and must run before the
 * setters, since setData changes only keys a table already holds. The accessors turn enum values
 * into keys, for levels by way of levelKey and its prebuilt array, then read or write through
 * getData and setData. Each setter touches one table, so completing a level does not unlock the
 * next one.
 */
namespace Game;

/// <summary>
/// Map and level progress. Level tables are keyed by the map's member name followed directly by the level's
/// ("MAP_002" + "LEVEL_017"), over every map and every level: 300 keys. The first map and its first level are
/// unlocked after every load.
/// </summary>
public class LevelData : DataObjectDictionaryEnum
{
    const string KEY_MAPS_UNLOCKED = "KeyMapsUnlocked_LevelData";
    const string KEY_MAPS_COMPLETED = "KeyMapsCompleted_LevelData";
    const string KEY_LEVELS_UNLOCKED = "KeyLevelsUnlocked_LevelData";
    const string KEY_LEVELS_COMPLETED = "KeyLevelsCompleted_LevelData";
    const string KEY_LEVEL_STARS = "KeyLevelStars_LevelData";

    /// <summary>
    /// The values must run 0, 1, 2 without gaps, because levelKey uses them as positions in the
    /// name order. The names are stored in the tables: renaming one leaves its old entry unread and
    /// starts the new name at the default.
    /// </summary>
    public enum Maps { MAP_001 = 0, MAP_002 = 1, MAP_003 = 2, MAP_004 = 3, MAP_005 = 4, MAP_999_COMING_SOON = 5 }

    /// <summary>
    /// A level added at the end lengthens the row from 50 to 51 in both buildLevelKeys and
    /// levelKey, as each takes the count from the names.
    /// </summary>
    public enum Levels
    {
        LEVEL_001 = 0, LEVEL_002 = 1, LEVEL_003 = 2, LEVEL_004 = 3, LEVEL_005 = 4,
        LEVEL_006 = 5, LEVEL_007 = 6, LEVEL_008 = 7, LEVEL_009 = 8, LEVEL_010 = 9,
        LEVEL_011 = 10, LEVEL_012 = 11, LEVEL_013 = 12, LEVEL_014 = 13, LEVEL_015 = 14,
        LEVEL_016 = 15, LEVEL_017 = 16, LEVEL_018 = 17, LEVEL_019 = 18, LEVEL_020 = 19,
        LEVEL_021 = 20, LEVEL_022 = 21, LEVEL_023 = 22, LEVEL_024 = 23, LEVEL_025 = 24,
        LEVEL_026 = 25, LEVEL_027 = 26, LEVEL_028 = 27, LEVEL_029 = 28, LEVEL_030 = 29,
        LEVEL_031 = 30, LEVEL_032 = 31, LEVEL_033 = 32, LEVEL_034 = 33, LEVEL_035 = 34,
        LEVEL_036 = 35, LEVEL_037 = 36, LEVEL_038 = 37, LEVEL_039 = 38, LEVEL_040 = 39,
        LEVEL_041 = 40, LEVEL_042 = 41, LEVEL_043 = 42, LEVEL_044 = 43, LEVEL_045 = 44,
        LEVEL_046 = 45, LEVEL_047 = 46, LEVEL_048 = 47, LEVEL_049 = 48, LEVEL_050 = 49,
    }

    /// <summary>Every level key, maps outer and levels inner, both in value order.</summary>
    static readonly string[] levelKeys = buildLevelKeys();

    public Dictionary<string, bool> mapUnlockedList = new();
    public Dictionary<string, bool> mapCompletedList = new();
    public Dictionary<string, bool> levelUnlockedlList = new();
    public Dictionary<string, bool> levelCompletedlList = new();
    /// <summary>Stars earned per level, 0 = none.</summary>
    public Dictionary<string, int> levelStarList = new();

    public override void loadData()
    {
        var maps = EnumNames<Maps>.names;
        loadDictionaryEnum(KEY_MAPS_UNLOCKED, ref mapUnlockedList, false, maps);
        loadDictionaryEnum(KEY_MAPS_COMPLETED, ref mapCompletedList, false, maps);
        loadDictionaryEnum(KEY_LEVELS_UNLOCKED, ref levelUnlockedlList, false, levelKeys);
        loadDictionaryEnum(KEY_LEVELS_COMPLETED, ref levelCompletedlList, false, levelKeys);
        loadDictionaryEnum(KEY_LEVEL_STARS, ref levelStarList, 0, levelKeys);
        // These two calls come after the tables are filled, because setData ignores a key that is
        // missing. They pass false, so the unlock is made in memory and waits for the next save.
        setMapUnlocked(Maps.MAP_001, true, false);
        setLevelUnlocked(Maps.MAP_001, Levels.LEVEL_001, true, false);
    }

    public override void saveData()
    {
        DB.saveDataDictionary(KEY_MAPS_UNLOCKED, mapUnlockedList);
        DB.saveDataDictionary(KEY_MAPS_COMPLETED, mapCompletedList);
        DB.saveDataDictionary(KEY_LEVELS_UNLOCKED, levelUnlockedlList);
        DB.saveDataDictionary(KEY_LEVELS_COMPLETED, levelCompletedlList);
        DB.saveDataDictionary(KEY_LEVEL_STARS, levelStarList);
    }

    /// <summary>The table key of a level: map name and level name with no separator.</summary>
    public static string levelKey(Maps map, Levels level)
    {
        // The position is map number times levels per map plus level number: MAP_002 and LEVEL_017
        // give 1 * 50 + 16 = 66.
        int m = (int)map, l = (int)level;
        int count = EnumNames<Levels>.names.Length;
        // The cast to uint turns a negative number into a huge one, so one comparison covers both
        // ends. The level needs its own check: number 50 on the first map would otherwise land on
        // index 50, the first level of MAP_002. A number out of range gives a key such as
        // "7LEVEL_001", which buildLevelKeys does not make.
        return (uint)m < (uint)EnumNames<Maps>.names.Length && (uint)l < (uint)count
            ? levelKeys[m * count + l]
            : EnumNames<Maps>.of(map) + EnumNames<Levels>.of(level);
    }

    public bool getMapUnlocked(Maps map) => getData(mapUnlockedList, EnumNames<Maps>.of(map), false);
    public bool getMapCompleted(Maps map) => getData(mapCompletedList, EnumNames<Maps>.of(map), false);
    public bool getLevelUnclocked(Maps map, Levels level) => getData(levelUnlockedlList, levelKey(map, level), false);
    public bool getLevelCompleted(Maps map, Levels level) => getData(levelCompletedlList, levelKey(map, level), false);
    public int getLevelStars(Maps map, Levels level) => getData(levelStarList, levelKey(map, level), 0);

    public void setMapUnlocked(Maps map, bool unlocked, bool saveDatabaseNow) =>
        setData(mapUnlockedList, EnumNames<Maps>.of(map), unlocked, saveDatabaseNow);

    public void setMapCompleted(Maps map, bool completed, bool saveDatabaseNow) =>
        setData(mapCompletedList, EnumNames<Maps>.of(map), completed, saveDatabaseNow);

    public void setLevelUnlocked(Maps map, Levels level, bool unlocked, bool saveDatabaseNow) =>
        setData(levelUnlockedlList, levelKey(map, level), unlocked, saveDatabaseNow);

    public void setLevelCompleted(Maps map, Levels level, bool completed, bool saveDatabaseNow) =>
        setData(levelCompletedlList, levelKey(map, level), completed, saveDatabaseNow);

    public void setLevelStarts(Maps map, Levels level, int stars, bool saveDatabaseNow) =>
        setData(levelStarList, levelKey(map, level), stars, saveDatabaseNow);

    /// <summary>
    /// The row layout here must match the index that levelKey computes, or levels would read each
    /// other's entries.
    /// </summary>
    static string[] buildLevelKeys()
    {
        var maps = EnumNames<Maps>.names;
        var levels = EnumNames<Levels>.names;
        var keys = new string[maps.Length * levels.Length];
        for (int m = 0; m < maps.Length; m++)
            for (int l = 0; l < levels.Length; l++) keys[m * levels.Length + l] = maps[m] + levels[l];
        return keys;
    }
}
