using System.Reflection;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Microsoft.Data.Sqlite;

namespace Bench;

/// <summary>
/// A whole save and a whole load of the full data model (fifteen records, sixty keys, the 300-key level tables) on a
/// real SQLite file in a temporary folder, the store kept open as in play, and the table accessors play uses.
/// The save is timed as play makes it (a few rows changed since the last save) and at its worst (every row
/// changed, so every row is written with its checksum), against the baseline: a raw SQLite upsert of the same
/// rows, prepared, in one transaction, on a file with the same journal settings. The day's backup is timed on its
/// own (it is made once per day of play, at start, never during a save). The save file's size is printed at the end.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveBench
{
    string folder = "";
    Scene? scene;
    DataCenter? center;
    int stamp;
    readonly List<Action<int>> touchEveryRow = new();

    SqliteConnection? raw;
    SqliteCommand? rawUpsert;
    (string key, string kind, object value)[] rows = [];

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
        prepareTouches();
        prepareRaw();
    }

    /// <summary>One change per persisted field of every record: each scalar and one pair of each table.</summary>
    void prepareTouches()
    {
        foreach (var record in center!.dataObjectsList)
        {
            foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                var r = record;
                var f = field;
                var t = f.FieldType;
                if (t == typeof(int)) touchEveryRow.Add(n => f.SetValue(r, n));
                else if (t == typeof(float)) touchEveryRow.Add(n => f.SetValue(r, (float)n));
                else if (t == typeof(bool)) touchEveryRow.Add(n => f.SetValue(r, n % 2 == 1));
                else if (t == typeof(string)) touchEveryRow.Add(n => f.SetValue(r, n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                else if (t.IsEnum) touchEveryRow.Add(n => f.SetValue(r, Enum.ToObject(t, n % 2)));
                else if (f.GetValue(r) is Dictionary<string, int> counts) { string k = counts.Keys.First(); touchEveryRow.Add(n => ((Dictionary<string, int>)f.GetValue(r)!)[k] = n); }
                else if (f.GetValue(r) is Dictionary<string, bool> flags) { string k = flags.Keys.First(); touchEveryRow.Add(n => ((Dictionary<string, bool>)f.GetValue(r)!)[k] = n % 2 == 1); }
            }
        }
    }

    /// <summary>The rows of the saved file, and a second file with the save's journal settings to upsert them into.</summary>
    void prepareRaw()
    {
        var list = new List<(string, string, object)>();
        using (var c = new SqliteConnection($"Data Source={Path.Combine(folder, SceneSaveStore.FILE_NAME)};Pooling=false"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT key, kind, value FROM entries";
            using var r = cmd.ExecuteReader();
            while (r.Read()) list.Add((r.GetString(0), r.GetString(1), r.GetValue(2)));
        }
        rows = list.ToArray();
        raw = new SqliteConnection($"Data Source={Path.Combine(folder, "raw.db")};Pooling=false");
        raw.Open();
        using (var cmd = raw.CreateCommand())
        {
            cmd.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, value) WITHOUT ROWID";
            cmd.ExecuteNonQuery();
        }
        rawUpsert = raw.CreateCommand();
        rawUpsert.CommandText = "INSERT OR REPLACE INTO entries (key, kind, value) VALUES ($key, $kind, $value)";
        rawUpsert.Parameters.Add("$key", SqliteType.Text);
        rawUpsert.Parameters.Add("$kind", SqliteType.Text);
        rawUpsert.Parameters.Add("$value", SqliteType.Blob);
        rawUpsert.Prepare();
        rawUpsertOfTheSameRows();
    }

    [Benchmark(Baseline = true)]
    public void rawUpsertOfTheSameRows()
    {
        using var t = raw!.BeginTransaction();
        rawUpsert!.Transaction = t;
        var p = rawUpsert.Parameters;
        foreach (var (key, kind, value) in rows)
        {
            p[0].Value = key;
            p[1].Value = kind;
            p[2].Value = value;
            rawUpsert.ExecuteNonQuery();
        }
        t.Commit();
    }

    /// <summary>A save at a saving moment of play: one figure and one table changed since the last save.</summary>
    [Benchmark]
    public void saveAfterPlay()
    {
        using var _ = scene!.makeCurrent();
        var c = center!;
        c.gameData.totalMoney = ++stamp;
        c.appAnalyticsData.increaseCountDetector(Detectors.DetectorType.CRASH, false);
        c.save();
    }

    /// <summary>The worst save: every row changed, so every row is written with its checksum.</summary>
    [Benchmark]
    public void saveWithEveryRowChanged()
    {
        using var _ = scene!.makeCurrent();
        int n = ++stamp;
        foreach (var touch in touchEveryRow) touch(n);
        center!.save();
    }

    [Benchmark]
    public void loadAllRecords()
    {
        using var _ = scene!.makeCurrent();
        center!.load();
    }

    /// <summary>The day's backup, made once at the first start of a day: a consistent copy of the open save.</summary>
    [Benchmark]
    public void backupOfTheSave()
    {
        using var _ = scene!.makeCurrent();
        string target = Path.Combine(folder, "backup-bench.db");
        using (var to = new SqliteConnection($"Data Source={target};Pooling=false"))
        {
            to.Open();
            using var from = new SqliteConnection($"Data Source={Path.Combine(folder, SceneSaveStore.FILE_NAME)};Pooling=false;Mode=ReadOnly");
            from.Open();
            from.BackupDatabase(to);
        }
        File.Delete(target);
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
        rawUpsert?.Dispose();
        raw?.Dispose();
        scene!.Dispose(); // closes the store and folds the journal into the file
        long bytes = new FileInfo(Path.Combine(folder, SceneSaveStore.FILE_NAME)).Length;
        Console.WriteLine($"// save file: {bytes} bytes ({bytes / 1024.0:F1} KiB)");
        Directory.Delete(folder, true);
    }
}
