/*
 * Launches the composed game repeatedly on one save folder and checks what one launch leaves for
 * the next. All launches go through runGame, whose callback acts on the live DataCenter between
 * two short runs of frames, before the quit. Each game is disposed when runGame returns, so tests
 * either assert inside the callback or copy values to locals. The folder is the only thing handed
 * from one launch to the next.
 */
namespace Game.Tests.Persistence;

/// <summary>The save as the whole headless game uses it: launched, played for a moment, quit, launched again.</summary>
public sealed class WholeGameSaveTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Runs the composed game for a few frames, lets <paramref name="during"/> act on it, then quits.</summary>
    List<string> runGame(Action<DataCenter>? during = null)
    {
        using var game = new TestGame(folder.path);
        game.host.runFrames(3);
        // The frames before this let the game start and load; those after it let it run on with
        // the changes before quitting.
        during?.Invoke(game.data);
        game.host.runFrames(3);
        game.scene.appQuitting();
        return game.lines;
    }

    [Fact]
    public void whatThePlayerEarnedSurvivesARestartOfTheWholeGame()
    {
        runGame(center =>
        {
            center.gameData.totalMoney = 4321;
            center.carData.setCarLockCondition(CarData.Cars.CAR_003, false, false);
            center.levelData.setLevelCompleted(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001, true, false);
        });

        int appOpens = 0;
        runGame(center =>
        {
            Assert.Equal(4321, center.gameData.totalMoney);
            Assert.False(center.carData.getCarLockCondition(CarData.Cars.CAR_003));
            Assert.True(center.levelData.getLevelCompleted(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001));
            Assert.Null(center.saveProblem);
            appOpens = center.appAnalyticsData.getCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN);
        });
        // Two means the first launch's count was saved and the second launch had already added its
        // own when the callback ran.
        Assert.Equal(2, appOpens);
    }

    [Fact]
    public void aSaveFileOfGarbageIsKeptAsideReportedAndTheGameRunsOnDefaults()
    {
        var garbage = new byte[20_000];
        // The fixed seed yields the same bytes on every run.
        new Random(7).NextBytes(garbage);
        File.WriteAllBytes(folder.saveFile, garbage);

        string? problem = null;
        // The starting values are the opposite of what is expected, so a callback that never ran
        // would fail the comparison with (0, false).
        int money = -1;
        bool firstCarLocked = true;
        var lines = runGame(center =>
        {
            problem = center.saveProblem;
            money = center.gameData.totalMoney;
            firstCarLocked = center.carData.getCarLockCondition(CarData.Cars.CAR_001);
            // Gives the replacement save a known value to be read back as "10" after the quit.
            center.gameData.totalMoney = 10;
        });

        var aside = Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"));
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        Assert.NotNull(problem);
        Assert.Contains("could not be read", problem);
        Assert.Contains(Path.GetFileName(aside), problem);
        Assert.Single(lines, l => l == "WARNING: " + problem);
        Assert.DoesNotContain(lines, l => l.StartsWith("ERROR:"));
        Assert.Equal((0, false), (money, firstCarLocked));
        // The new save is a sound one, and the next launch reads it without complaint.
        Assert.Equal("10", folder.readEntries()["KeyTotalMoney_GameData"].value);
        runGame(center => Assert.Null(center.saveProblem));
    }
}
