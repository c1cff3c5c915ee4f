using Microsoft.Data.Sqlite;

namespace Game.Tests.Persistence;

/// <summary>
/// A played-looking save with known values in every kind of entry, and the promise every fault must keep: after a
/// restart each entry holds either exactly its known value or, when it was reported as reset, its default, and
/// nothing changed without being reported.
/// </summary>
public static class KnownSave
{
    public const int MONEY = 12_600;

    /// <summary>Writes the known save into <paramref name="folder"/> and returns every entry as the file holds it.</summary>
    public static SortedDictionary<string, (string kind, string value)> write(SaveFolder folder)
    {
        using (var game = TestGame.withDataCenter(folder.path))
        {
            var c = game.data;
            c.gameData.totalMoney = MONEY;
            c.gameData.totalScore = 48_210;
            c.gameData.totalDistance = 9_876.5f;
            c.gameData.bestSpeed = 187;
            c.gameData.bestDriftTime = 4.25f;
            c.playerData.setPlayerCar(CarData.Cars.CAR_004, false);
            c.playerData.playerCrashAllowance = 3;
            c.settingData.setHandMain(SettingsData.HandMain.LEFT, false);
            for (int i = 1; i < 6; i++) c.carData.setCarLockCondition((CarData.Cars)i, false, false);
            c.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_004, CarSettingsData.CarSettingLevels.MOTOR, 5, false);
            c.carSettingsData.setCarSettingChange(CarData.Cars.CAR_002, CarSettingsData.CarSettingChanges.COLOR, 7, false);
            for (int l = 0; l < 12; l++) c.levelData.setLevelStarts(LevelData.Maps.MAP_001, (LevelData.Levels)l, 1 + l % 3, false);
            c.levelData.setMapUnlocked(LevelData.Maps.MAP_002, true, false);
            c.rewardData.isRewardsFirstTimeCalculated = true;
            c.dailyGiftData.lastTimeDailyGiftClaimed = "638712345678901234";
            c.todayMissionData.todayMissionReward = 750;
            c.save();
        }
        return folder.readEntries();
    }

    static SortedDictionary<string, (string kind, string value)>? defaultsCache;

    /// <summary>Every entry of a first launch saved once, as the file holds it.</summary>
    public static SortedDictionary<string, (string kind, string value)> defaults
    {
        get
        {
            if (defaultsCache != null) return defaultsCache;
            using var folder = new SaveFolder();
            using (var game = TestGame.withDataCenter(folder.path)) game.data.save();
            return defaultsCache = folder.readEntries();
        }
    }

    /// <summary>
    /// Starts the game again on <paramref name="folder"/>, saves, and checks the promise against
    /// <paramref name="known"/>: every entry is its known value or, if reported, its default; the reported entries
    /// are exactly those that changed; the player was told in words. Returns the entries that were reset.
    /// </summary>
    public static IReadOnlyList<string> restartAndCheck(SaveFolder folder, SortedDictionary<string, (string kind, string value)> known, Action<TestGame>? more = null)
    {
        List<string> reset;
        using (var game = TestGame.withDataCenter(folder.path))
        {
            var saves = game.scene.system<SceneSaveStore>();
            reset = saves.resetEntries.ToList();
            if (reset.Count > 0)
            {
                string told = game.data.saveProblem!;
                Assert.NotNull(told);
                foreach (var key in reset) Assert.Contains(SaveNotice.words(key), told);
                Assert.Contains("Everything else was kept", told);
            }
            Assert.DoesNotContain(game.lines, l => l.StartsWith("ERROR"));
            Assert.Equal("DataCenter: ______________________Loded all data objects.", game.lines.Last(l => l.StartsWith("DataCenter: ")));
            more?.Invoke(game);
            game.data.save();
        }
        var after = folder.readEntries();
        foreach (var (key, entry) in known)
        {
            Assert.True(after.ContainsKey(key), key + " is gone after the restart");
            if (reset.Contains(key)) Assert.True(defaults[key] == after[key], $"{key} was reported as reset but holds {after[key].value}");
            else Assert.True(entry == after[key], $"{key} changed without a word: {entry.value} became {after[key].value}");
        }
        return reset;
    }

    /// <summary>Runs statements straight on a save file, as damage or another program would.</summary>
    public static void sql(string file, params string[] statements)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        c.Open();
        foreach (var s in statements)
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = s;
            cmd.ExecuteNonQuery();
        }
    }

    /// <summary>Gives the row of <paramref name="key"/> the checksum of what it now holds, as a writer with a fault would.</summary>
    public static void resum(string file, string key)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        c.Open();
        string kind;
        object value;
        using (var read = c.CreateCommand())
        {
            read.CommandText = "SELECT kind, value FROM entries WHERE key = $k";
            read.Parameters.AddWithValue("$k", key);
            using var r = read.ExecuteReader();
            Assert.True(r.Read(), key);
            (kind, value) = (r.GetString(0), r.GetValue(1));
        }
        using var write = c.CreateCommand();
        write.CommandText = "UPDATE entries SET sum = $s WHERE key = $k";
        write.Parameters.AddWithValue("$k", key);
        write.Parameters.AddWithValue("$s", RowSum.of(key, kind, value));
        write.ExecuteNonQuery();
    }
}
