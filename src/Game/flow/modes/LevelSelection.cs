using Engine;

namespace Game;

/// <summary>
/// The level last chosen, kept in the preference store so the level pages and a quick start open on it again. A
/// stored choice the game no longer has (a map or level taken out, a damaged value) gives way to the first level
/// the player can play, with a line saying so.
/// </summary>
public static class LevelSelection
{
    public const string KEY_MAP = "SelectedMap", KEY_LEVEL = "SelectedLevel";

    static Preferences prefs => Scene.current.system<Preferences>();

    public static void remember(Map map, Level level)
    {
        prefs.setString(KEY_MAP, EnumNames<LevelData.Maps>.of(map.mapID));
        prefs.setString(KEY_LEVEL, EnumNames<LevelData.Levels>.of(level.levelID));
    }

    /// <summary>The stored choice while it is in the game and unlocked, else the first unlocked level; null when no level is unlocked.</summary>
    public static (Map map, Level level)? stored(LevelManager levels)
    {
        string mapName = prefs.getString(KEY_MAP, ""), levelName = prefs.getString(KEY_LEVEL, "");
        var map = levels.mapsList.Find(m => EnumNames<LevelData.Maps>.of(m.mapID) == mapName);
        var level = map?.levelList.Find(l => EnumNames<LevelData.Levels>.of(l.levelID) == levelName);
        if (map != null && level is { isLevelUnlocked: true }) return (map, level);
        var first = firstUnlocked(levels);
        if (mapName.Length > 0 && first != null)
            levels.log($"Stored level {mapName} {levelName} cannot be played; choosing the first unlocked level, {EnumNames<LevelData.Maps>.of(first.Value.map.mapID)} {EnumNames<LevelData.Levels>.of(first.Value.level.levelID)}");
        return first;
    }

    public static (Map map, Level level)? firstUnlocked(LevelManager levels)
    {
        foreach (var map in levels.mapsList)
            foreach (var level in map.levelList)
                if (level.isLevelUnlocked) return (map, level);
        return null;
    }
}
