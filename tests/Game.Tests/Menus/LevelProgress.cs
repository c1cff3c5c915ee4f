namespace Game.Tests.Menus;

/// <summary>Progress put into a game as play would leave it: levels of a map completed with their stars, the next one open.</summary>
static class LevelProgress
{
    /// <summary>The first levels of the map completed with these stars, the one after them unlocked; the catalogue reads it again.</summary>
    public static Map seed(TestGame game, LevelData.Maps mapID, params int[] stars)
    {
        var data = game.data.levelData;
        var levels = game.game.levelManager!;
        var map = levels.getMap(mapID)!;
        data.setMapUnlocked(mapID, true, false);
        for (int i = 0; i < map.levelList.Count; i++)
        {
            var id = map.levelList[i].levelID;
            bool done = i < stars.Length;
            data.setLevelCompleted(mapID, id, done, false);
            data.setLevelStarts(mapID, id, done ? stars[i] : 0, false);
            data.setLevelUnlocked(mapID, id, i <= stars.Length, false);
        }
        levels.fetchAndSetObjects();
        return levels.getMap(mapID)!;
    }
}
