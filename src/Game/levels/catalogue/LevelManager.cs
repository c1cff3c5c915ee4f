using Engine;

namespace Game;

/// <summary>
/// The catalogue of maps and levels (the children of <see cref="mapsParent"/> and of each map's levels node, both
/// sorted by name), mirrored from the stored progress; the choice of the level to play; completing levels (result,
/// stars, score, cash) and the chain that unlocks level after level and map after map.
/// </summary>
public partial class LevelManager : GameManager
{
    public enum LevelPlay { NONE = 0, PLAY_SELECTED = 1, PLAY_NEXT = 2, REPEAT = 3 }

    public delegate void LevelManagerCompletedCurrentLevelEvent(Map map, Level level);

    static readonly SceneEvent<LevelManagerCompletedCurrentLevelEvent> completedEvent = new();

    /// <summary>Raised after the current level has been completed (the level-win panel shows its result).</summary>
    public static event LevelManagerCompletedCurrentLevelEvent? onCurrentLevelCompleted { add => completedEvent.add(value); remove => completedEvent.remove(value); }

    public LevelCalculator? levelCalculator;
    public LevelPlay levelPlay;
    public Node? mapsParent;
    public LevelData.Maps mapIDSelected;
    public LevelData.Levels levelIDSelected;
    public List<Map> mapsList = new();
    public Map? currentMap;
    public Level? currentLevel;
    /// <summary>The maps' pictures for the map page (each map's <c>spriteMap</c>).</summary>
    public MapPictures? mapPictures;

    static LevelData levelData => DataCenter.Instance.levelData;

    public override void setUpInitials()
    {
        fetchAndSetObjects();
        checkNewItems();
    }

    public void fetchAndSetObjects()
    {
        mapsList = new List<Map>();
        if (mapsParent == null) return;
        int number = 1;
        foreach (var child in mapsParent.children.OrderBy(c => c.name, StringComparer.Ordinal))
        {
            var map = child.getComponent<Map>();
            if (map == null) continue;
            map.mapNumber = number++;
            map.setUpInitials();
            mapsList.Add(map);
        }
    }

    /// <summary>Brings stored progress up to date with maps and levels added since it was saved.</summary>
    public void checkNewItems()
    {
        log("Checking new items...");
        foreach (var map in mapsList)
        {
            var last = map.getLastUnlockedLevel();
            if (last != null)
            {
                log("Last level unlocked: Map: " + name(map) + ", Level: " + name(last));
                if (last.isLevelCompleted && map.getNextLevel(last.levelID) is { } next)
                {
                    log("Previous level is completed, Unlocking new level added: " + name(map) + ", Level: " + name(next));
                    unlockLevel(map.mapID, next.levelID);
                }
            }
            if (map.checkAllMapLevelsUnlocked() && getNextMap(map.mapID) is { isMapUnlocked: false } nextMap)
            {
                log("Previous map is fully unlocked, Unlocking new map added: " + name(nextMap));
                unlockMap(nextMap.mapID);
            }
        }
    }

    public Map? getMap(LevelData.Maps mapID)
    {
        foreach (var map in mapsList)
            if (map.mapID == mapID) return map;
        log("NULL map: " + EnumNames<LevelData.Maps>.of(mapID) + ". Please check map item list");
        return null;
    }

    public Map? getNextMap(LevelData.Maps mapID)
    {
        int index = mapsList.FindIndex(m => m.mapID == mapID);
        if (index >= 0 && index + 1 < mapsList.Count)
        {
            log("Found next map: " + name(mapsList[index + 1]));
            return mapsList[index + 1];
        }
        log("No next map after map: " + EnumNames<LevelData.Maps>.of(mapID));
        return null;
    }

    public Map? getPreviousMap(LevelData.Maps mapID)
    {
        int index = mapsList.FindIndex(m => m.mapID == mapID);
        if (index > 0)
        {
            log("Found preivous map: " + name(mapsList[index - 1]));
            return mapsList[index - 1];
        }
        log("No previous map before map: " + EnumNames<LevelData.Maps>.of(mapID));
        return null;
    }

    public Map? getMapByIndex(int index)
    {
        if (index >= 0 && index < mapsList.Count)
        {
            log("Found map: " + name(mapsList[index]));
            return mapsList[index];
        }
        log("NULL map at index: " + index);
        return null;
    }

    public void setActiveCurrentLevel(bool active) => currentLevel?.setActiveLevel(active);

    static string name(Map map) => EnumNames<LevelData.Maps>.of(map.mapID);
    static string name(Level level) => EnumNames<LevelData.Levels>.of(level.levelID);
}
