/*
 * Drives the level manager of a composed game through completions, replays, restarts and lookups
 * that fail, and checks what is unlocked, paid and logged. Each test writes its own maps into a
 * TestContent folder, starts a game on it with gameOn, then acts through the levels property,
 * which finds the manager of the running game. The tests of stored progress run two games in turn
 * on one data folder: the first has to save and be disposed before the second starts. Expected
 * values rest on the level counts written at the top of each test.
 */
namespace Game.Tests.Levels;

/// <summary>
/// The catalogue and the chain that unlocks level after level and map after map, on small maps of a known size, with
/// the progress stored and read back when the game starts again.
/// </summary>
public class LevelChainTests
{
    /// <summary>
    /// Looked up afresh at each use, so after a restart the same name gives the second game's
    /// manager; a reference kept from the first game would not.
    /// </summary>
    static LevelManager levels => Management.Instance.game!.levelManager!;

    /// <summary>The real game composed from a content folder of the test's own.</summary>
    static TestGame gameOn(TestContent content, string? dataDir = null) =>
        new(game => GameScene.compose(game.scene, content.folder, keepLogs: true), dataDir);

    [Fact]
    public void mapsAreNumberedByNameWhateverTheirOrderInTheScene()
    {
        using var content = new TestContent(keepMaps: false);
        content.writeSmallMap("MAP_001", 3);
        content.writeSmallMap("MAP_002", 3);
        content.writeSmallMap("MAP_003", 3);
        using var game = gameOn(content);
        var parent = levels.mapsParent!;
        // Moved to the end one after the other: the scene order becomes MAP_002, MAP_001, MAP_003.
        foreach (var id in new[] { "MAP_001", "MAP_003" })
        {
            // Taking the node out and putting it back makes it the last child. MAP_002 is not
            // moved, so it ends up first.
            var node = parent.findChild(id)!;
            node.setParent(null);
            node.setParent(parent);
        }
        Assert.Equal(["MAP_002", "MAP_001", "MAP_003"], parent.children.Select(c => c.name));

        // The catalogue was already filled when the game was composed, so it has to be fetched
        // again to meet the changed order.
        levels.fetchAndSetObjects();

        Assert.Equal([LevelData.Maps.MAP_001, LevelData.Maps.MAP_002, LevelData.Maps.MAP_003], levels.mapsList.Select(m => m.mapID));
        Assert.Equal([1, 2, 3], levels.mapsList.Select(m => m.mapNumber));
        // Level numbers start again at 1 in each map: the second map has 1 to 3, not 4 to 6.
        Assert.Equal([1, 2, 3], levels.mapsList[1].levelList.Select(l => l.levelNumber));
    }

    [Fact]
    public void completingTheSecondToLastLevelOpensTheLastThenTheNextMapAndItsFirstLevel()
    {
        using var content = new TestContent(keepMaps: false);
        content.writeSmallMap("MAP_001", 3);
        content.writeSmallMap("MAP_002", 2);
        using var game = gameOn(content);
        var map1 = levels.getMap(LevelData.Maps.MAP_001)!;
        var map2 = levels.getMap(LevelData.Maps.MAP_002)!;
        Assert.Equal([true, false, false], map1.levelList.Select(l => l.isLevelUnlocked));
        Assert.False(map2.isMapUnlocked);

        levels.completeLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001, 30f);
        Assert.Equal([true, true, false], map1.levelList.Select(l => l.isLevelUnlocked));
        Assert.False(map1.isMapCompleted);

        // Level 2 of 3 is the step that matters: it unlocks level 3, which leaves no level locked,
        // and that alone completes the map and opens the next.
        levels.completeLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_002, 30f);
        Assert.True(map1.levelList[2].isLevelUnlocked);
        Assert.True(map1.isMapCompleted, "all levels unlocked counts as completed, before the last is played");
        Assert.True(map2.isMapUnlocked);
        Assert.True(map2.levelList[0].isLevelUnlocked);
        Assert.False(map2.levelList[1].isLevelUnlocked);
        // The count and the progress go by levels completed, not unlocked: 2 of 3 gives 0.6667
        // although the map already counts as completed.
        Assert.Equal(2, map1.levelCountCompleted);
        Assert.Equal(2f / 3f, map1.progress, 4);
        Assert.Contains("LevelManager: Map unlocked: MAP_002", game.lines);
    }

    [Fact]
    public void aMapWithoutLevelsIsNeverAllUnlockedSoItNeverCompletes()
    {
        using var content = new TestContent(keepMaps: false);
        content.writeSmallMap("MAP_001", 1);
        // The JSON has no levels entry, so the map loads with nothing in its level list.
        File.WriteAllText(Path.Combine(content.path, "maps", "MAP_002.json"),
            """{ "format": 1, "id": "MAP_002", "name": "Empty", "terrain": { "size": [120, 120], "rimWidth": 10 } }""");
        using var game = gameOn(content);
        var empty = levels.getMap(LevelData.Maps.MAP_002)!;
        // The first map's only level is unlocked at the first load: the map completes and opens the empty one.
        Assert.True(empty.isMapUnlocked);
        // A plain "all unlocked" test over an empty list would be true, so the empty case must
        // answer false or the map would complete without a level being played.
        Assert.False(empty.checkAllMapLevelsUnlocked());
        Assert.False(empty.isMapCompleted);
        Assert.Contains("Map ( Empty ): NULL level: LEVEL_001. Please check levels item list", game.lines);
    }

    [Fact]
    public void aReplayWithFewerStarsKeepsTheBestButPaysItsOwnCashAndScore()
    {
        using var content = new TestContent(keepMaps: false);
        content.writeSmallMap("MAP_001", 2);
        using var game = gameOn(content);
        var data = DataCenter.Instance;
        var level = levels.getMap(LevelData.Maps.MAP_001)!.levelList[0];
        // Fixes the shares of time: 50 s left of 60 is 83.3 %, three stars; 10 s left is 16.7 %,
        // fewer stars.
        level.levelTime = 60f;

        levels.completeLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001, 50f);
        // Taken after the first payment, so the last money check sees the replay's cash added on
        // top, while the score is replaced.
        int moneyAfterFirst = data.gameData.totalMoney;
        Assert.Equal(3, level.levelStars);
        levels.completeLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001, 10f);

        Assert.Equal(3, level.levelStars);
        Assert.Equal(3, data.levelData.getLevelStars(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001));
        Assert.Equal(level.levelScore, data.gameData.currentScore);
        Assert.Equal(moneyAfterFirst + level.levelCash, data.gameData.totalMoney);
        // The 83 comes from the replay's own 16.67 % at 5 points a percent, not from the three
        // stars kept. The second 100 goes with level number 1; LevelCalculatorTests expects 200
        // there for level 2.
        Assert.Equal(100 + 83 + 100 + 200, level.levelScore);
    }

    [Fact]
    public void progressIsStoredAndReadBackWhenTheGameStartsAgain()
    {
        using var content = new TestContent(keepMaps: false);
        content.writeSmallMap("MAP_001", 3);
        content.writeSmallMap("MAP_002", 3);
        string dataDir = Directory.CreateTempSubdirectory("vexamond-levels-").FullName;
        try
        {
            using (var first = gameOn(content, dataDir))
            {
                levels.getMap(LevelData.Maps.MAP_001)!.levelList[0].levelTime = 60f;
                levels.completeLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001, 48f);
                // Finishing with no time left earns no stars but still completes the level and
                // unlocks the third.
                levels.completeLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_002, 0f);
                DataCenter.Instance.save();
            }
            using var again = gameOn(content, dataDir);
            var map1 = levels.getMap(LevelData.Maps.MAP_001)!;
            Assert.Equal([true, true, true], map1.levelList.Select(l => l.isLevelUnlocked));
            Assert.Equal([true, true, false], map1.levelList.Select(l => l.isLevelCompleted));
            Assert.Equal([3, 0, 0], map1.levelList.Select(l => l.levelStars));
            Assert.True(map1.isMapCompleted);
            Assert.True(levels.getMap(LevelData.Maps.MAP_002)!.isMapUnlocked);
            Assert.Equal(3, map1.starsEarned);
        }
        finally
        {
            // The second game is a using declaration inside the try, so it is disposed before this
            // deletes the folder it works on.
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [Fact]
    public void checkNewItemsOpensALevelAddedToAMapWhoseLastLevelWasCompleted()
    {
        using var content = new TestContent(keepMaps: false);
        content.writeSmallMap("MAP_001", 10);
        string dataDir = Directory.CreateTempSubdirectory("vexamond-levels-").FullName;
        try
        {
            using (var first = gameOn(content, dataDir))
            {
                levels.testCompleteAllLevelsOfCurrentMap();
                Assert.True(levels.getMap(LevelData.Maps.MAP_001)!.levelList[9].isLevelCompleted);
                DataCenter.Instance.save();
            }
            // Rewrites the same map with one level more between the two games, so the saved
            // progress covers ten levels and the catalogue has eleven. Nothing below asks for the
            // new level to be opened: starting the game must do it.
            content.writeSmallMap("MAP_001", 11);
            using var again = gameOn(content, dataDir);
            var added = levels.getMap(LevelData.Maps.MAP_001)!.levelList[10];
            Assert.Equal(LevelData.Levels.LEVEL_011, added.levelID);
            Assert.True(added.isLevelUnlocked);
            Assert.Contains("LevelManager: Previous level is completed, Unlocking new level added: MAP_001, Level: LEVEL_011", again.lines);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// With two maps the valid indexes are 0 and 1, so these are the nearest misses on either side;
    /// the lookup must log and return null, not throw.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void anIndexOutsideTheMapsFindsNothing(int index)
    {
        using var content = new TestContent(keepMaps: false);
        content.writeSmallMap("MAP_001", 1);
        content.writeSmallMap("MAP_002", 1);
        using var game = gameOn(content);
        Assert.Null(levels.getMapByIndex(index));
        Assert.Contains("LevelManager: NULL map at index: " + index, game.lines);
    }
}
