using Engine;

namespace Game;

/// <summary>
/// A map of the catalogue: its identity, name and picture, its levels (the children of <see cref="levelsParent"/>,
/// sorted by name), their stored progress and the figures the map page shows. <see cref="content"/> is the file it
/// was made from, which the world is built from when a game is played on it.
/// </summary>
public class Map : Loggable
{
    public LevelData.Maps mapID;
    public Node? levelsParent;
    public List<Level> levelList = new();
    public int mapNumber;
    public string mapName = "Ghetto";
    public string spriteMap = "Map_001";
    public bool isMapUnlocked;
    public bool isMapCompleted;
    public int levelCount;
    public int levelCountCompleted;
    public int starsEarned;
    public float progress;
    public MapContent? content;

    public override void log(string info) => logWithName("Map ( " + mapName + " )", info);

    public void setUpInitials()
    {
        var data = DataCenter.Instance.levelData;
        isMapUnlocked = data.getMapUnlocked(mapID);
        isMapCompleted = data.getMapCompleted(mapID);
        levelList = new List<Level>();
        if (levelsParent != null)
        {
            int number = 1;
            foreach (var child in levelsParent.children.OrderBy(c => c.name, StringComparer.Ordinal))
            {
                var level = child.getComponent<Level>();
                if (level == null) continue;
                level.mapID = mapID;
                level.levelNumber = number++;
                level.setUpInitials();
                levelList.Add(level);
            }
        }
        refreshData();
    }

    /// <summary>The map's and its levels' progress read again from the records (after they were read from the file again).</summary>
    public void setFromDatabase()
    {
        var data = DataCenter.Instance.levelData;
        isMapUnlocked = data.getMapUnlocked(mapID);
        isMapCompleted = data.getMapCompleted(mapID);
        foreach (var level in levelList) level.setFromDatabase();
        refreshData();
    }

    public Level? getLevel(LevelData.Levels levelID)
    {
        foreach (var level in levelList)
            if (level.levelID == levelID) return level;
        log("NULL level: " + EnumNames<LevelData.Levels>.of(levelID) + ". Please check levels item list");
        return null;
    }

    public Level? getNextLevel(LevelData.Levels levelID)
    {
        int index = levelList.FindIndex(l => l.levelID == levelID);
        if (index >= 0 && index + 1 < levelList.Count)
        {
            var next = levelList[index + 1];
            log("Found next level: " + EnumNames<LevelData.Levels>.of(next.levelID));
            return next;
        }
        log("No next level after level: " + EnumNames<LevelData.Levels>.of(levelID));
        return null;
    }

    public Level? getLastUnlockedLevel() => levelList.LastOrDefault(l => l.isLevelUnlocked);

    public bool checkAllMapLevelsUnlocked()
    {
        if (levelList.Count == 0 || !levelList.All(l => l.isLevelUnlocked)) return false;
        log("All levels unlocked in this map: " + EnumNames<LevelData.Maps>.of(mapID));
        return true;
    }

    public void refreshData()
    {
        levelCount = levelList.Count;
        levelCountCompleted = levelList.Count(l => l.isLevelCompleted);
        starsEarned = levelList.Sum(l => l.levelStars);
        progress = levelCountCompleted > 0 ? levelCountCompleted / (float)levelCount : 0f;
    }
}
