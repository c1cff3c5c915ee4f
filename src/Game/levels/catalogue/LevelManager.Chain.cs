namespace Game;

public partial class LevelManager
{
    /// <summary>Completes the current level and tells the level-win panel.</summary>
    public void completeCurrentLevel()
    {
        if (currentMap == null || currentLevel == null) return;
        completeLevel(currentMap.mapID, currentLevel.levelID);
        completedEvent.handlers?.Invoke(currentMap, currentLevel);
    }

    /// <summary>
    /// The level's result from the count-down's time left, stored (completed, stars) without saving, paid (score and
    /// cash into the game's figures), and the next level unlocked; then the level does its own completion (a car part).
    /// </summary>
    public void completeLevel(LevelData.Maps mapID, LevelData.Levels levelID) => completeLevel(mapID, levelID, countDownLeft());

    public void completeLevel(LevelData.Maps mapID, LevelData.Levels levelID, float countDownTimer)
    {
        var map = getMap(mapID);
        var level = map?.getLevel(levelID);
        if (map == null || level == null) return;
        level.isLevelCompleted = true;
        levelCalculator?.calculateLevel(map, level, countDownTimer);
        levelData.setLevelCompleted(mapID, levelID, true, false);
        levelData.setLevelStarts(mapID, levelID, level.levelStars, false);
        var gameData = DataCenter.Instance.gameData;
        gameData.currentScore = level.levelScore;
        gameData.totalScore += level.levelScore;
        gameData.currentTimeLeftPercentage = level.levelTimeLeftPercentage;
        Management.Instance.game?.moneyMakerManager?.pay(Payment.levelCash(level.levelCash));
        log("Level completed: Map: " + name(map) + ", Level: " + name(level));
        if (map.getNextLevel(levelID) is { } next) unlockLevel(mapID, next.levelID);
        map.refreshData();
        level.completeLevel();
    }

    public void unlockLevel(LevelData.Maps mapID, LevelData.Levels levelID)
    {
        var map = getMap(mapID);
        var level = map?.getLevel(levelID);
        if (map == null || level == null) return;
        log("Level unlocked: Map: " + name(map) + ", Level: " + name(level));
        level.isLevelUnlocked = true;
        levelData.setLevelUnlocked(mapID, levelID, true, false);
        if (map.checkAllMapLevelsUnlocked()) completeMap(mapID);
    }

    /// <summary>A map counts as completed once all its levels are unlocked; the next map opens then.</summary>
    public void completeMap(LevelData.Maps mapID)
    {
        var map = getMap(mapID);
        if (map == null) { log("Map is null: " + EnumNames<LevelData.Maps>.of(mapID)); return; }
        map.isMapCompleted = true;
        levelData.setMapCompleted(mapID, true, false);
        log("Map completed: " + name(map));
        if (getNextMap(mapID) is { } next) unlockMap(next.mapID);
        map.refreshData();
    }

    public void unlockMap(LevelData.Maps mapID)
    {
        var map = getMap(mapID);
        if (map == null) return;
        log("Map unlocked: " + name(map));
        map.isMapUnlocked = true;
        levelData.setMapUnlocked(mapID, true, false);
        unlockLevel(mapID, LevelData.Levels.LEVEL_001);
    }

    public void unlockCurrentSelectedMap() => unlockMap(mapIDSelected);

    /// <summary>In the selected map, unlocks the level after the last unlocked one (bought with game money).</summary>
    public void unlockNextLevel()
    {
        var map = getMap(mapIDSelected);
        var last = map?.getLastUnlockedLevel();
        if (map == null || last == null) return;
        if (map.getNextLevel(last.levelID) is { } next) unlockLevel(map.mapID, next.levelID);
    }

    public void testUnlockAllLevelsOfCurrentMap()
    {
        var map = getMap(mapIDSelected);
        if (map == null) return;
        foreach (var level in map.levelList.ToArray()) unlockLevel(map.mapID, level.levelID);
    }

    public void testCompleteAllLevelsOfCurrentMap()
    {
        var map = getMap(mapIDSelected);
        if (map == null) return;
        foreach (var level in map.levelList.ToArray()) completeLevel(map.mapID, level.levelID);
    }
}
