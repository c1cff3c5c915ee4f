using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// A whole save and a whole load of the full data model (fifteen records, sixty keys, the 300-key level tables) on a
/// real SQLite file in a temporary folder, the store kept open as in play, and the table accessors play uses.
/// The save file's size is printed at the end.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveBench
{
    string folder = "";
    Scene? scene;
    DataCenter? center;

    [GlobalSetup]
    public void setUp()
    {
        folder = Directory.CreateTempSubdirectory("save-bench-").FullName;
        scene = new Scene(platform: new AppPlatform { dataFolder = folder });
        using var _ = scene.makeCurrent();
        center = DataCenterBuilder.build(scene, null);
        center.setUp();
        // A played-looking save: some money, cars, levels and counters.
        center.gameData.totalMoney = 123_456;
        for (int i = 0; i < 8; i++) center.carData.setCarLockCondition((CarData.Cars)i, false, false);
        for (int i = 0; i < 30; i++) center.levelData.setLevelStarts(LevelData.Maps.MAP_002, (LevelData.Levels)i, 3, false);
        center.save();
    }

    [Benchmark]
    public void saveAllRecords()
    {
        using var _ = scene!.makeCurrent();
        center!.save();
    }

    [Benchmark]
    public void loadAllRecords()
    {
        using var _ = scene!.makeCurrent();
        center!.load();
    }

    /// <summary>What play does to the records between saves (a detector contact, a level star): should allocate nothing.</summary>
    [Benchmark]
    public int countAndReadDuringPlay()
    {
        using var _ = scene!.makeCurrent();
        var c = center!;
        c.appAnalyticsData.increaseCountDetector(Detectors.DetectorType.CRASH, false);
        c.levelData.setLevelStarts(LevelData.Maps.MAP_003, LevelData.Levels.LEVEL_020, 2, false);
        return c.levelData.getLevelStars(LevelData.Maps.MAP_003, LevelData.Levels.LEVEL_020)
            + c.carSettingsData.getCarSettingLevel(CarData.Cars.CAR_004, CarSettingsData.CarSettingLevels.GRIP);
    }

    [GlobalCleanup]
    public void cleanUp()
    {
        scene!.Dispose(); // closes the store and folds the journal into the file
        long bytes = new FileInfo(Path.Combine(folder, SceneSaveStore.FILE_NAME)).Length;
        Console.WriteLine($"// save file: {bytes} bytes ({bytes / 1024.0:F1} KiB)");
        Directory.Delete(folder, true);
    }
}
