namespace Game.Tests.Persistence;

/// <summary>
/// One entry of a known save damaged in every way a row can be: that entry alone starts from its default and is
/// reported, the file as it was is copied aside first, and every other entry keeps its value. Each case runs with
/// the row's checksum left stale (damage from outside) and recomputed (a writer's fault the checksum cannot see),
/// so the kind and storage-class checks are tried on their own.
/// </summary>
public sealed class DamagedEntryTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    static readonly string deep = "{\"CAR_001\":" + new string('[', 400) + new string(']', 400) + "}";

    /// <summary>Case name, the key hit, and the value written into its row (SQL).</summary>
    public static TheoryData<string, string, string, bool> damage()
    {
        var cases = new (string name, string key, string value)[]
        {
            ("NULL in an int", "KeyTotalMoney_GameData", "NULL"),
            ("NULL in a string", "KeyLastTimeDailyGiftClaimed_DailyGiftData", "NULL"),
            ("NULL in a table", "KeyCarLocked_CarData", "NULL"),
            ("text in an int", "KeyBestSpeed_GameData", "'abc'"),
            ("real in an int", "KeyTotalScore_GameData", "3.7"),
            ("blob in a bool", "KeyRewardsFirstTimeCalculation_RewardData", "X'00'"),
            ("bool that is 7", "KeyRewardsFirstTimeCalculation_RewardData", "7"),
            ("int in a string", "KeyLastTimeDailyGiftClaimed_DailyGiftData", "5"),
            ("text in a float", "KeyTotalDistance_GameData", "'1.5'"),
            ("int overflow", "KeyPlayerCrashAllowance_PlayerData", "99999999999"),
            ("cut-off JSON", "KeyCarLocked_CarData", "'{\"CAR_001\":fal'"),
            ("JSON null", "KeyLevelStars_LevelData", "'null'"),
            ("JSON of the wrong values", "KeyCarSettingLevelMotor_CarSettingsData", "'{\"CAR_001\":\"five\"}'"),
            ("deep nesting", "KeyCarLocked_CarData", "'" + deep + "'"),
            ("a table as an array", "KeyLevelStars_LevelData", "'[1,2,3]'"),
        };
        var data = new TheoryData<string, string, string, bool>();
        foreach (var (name, key, value) in cases)
        {
            data.Add(name, key, value, false);
            data.Add(name, key, value, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(damage))]
    public void aDamagedEntryAloneIsResetReportedAndTheFileCopiedAsideFirst(string name, string key, string value, bool checksumRecomputed)
    {
        var known = KnownSave.write(folder);
        KnownSave.sql(folder.saveFile, $"UPDATE entries SET value = {value} WHERE key = '{key}'");
        if (checksumRecomputed) KnownSave.resum(folder.saveFile, key);
        var damagedFile = SaveFolder.readEntries(folder.saveFile);

        var reset = KnownSave.restartAndCheck(folder, known);

        Assert.True(reset.SequenceEqual([key]), $"{name}: reset {string.Join(", ", reset)}");
        var aside = Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Equal(damagedFile, SaveFolder.readEntries(aside));
        // The next start finds a sound save: nothing more to report.
        Assert.Empty(KnownSave.restartAndCheck(folder, folder.readEntries()));
    }

    [Fact]
    public void theWrongKindAskedOfAnEntryGivesTheDefaultAndIsReported()
    {
        using var game = TestGame.withDataCenter(folder.path);
        DB.saveDataString("K", "three");
        Assert.Equal(4, DB.loadDataInt("K", 4, false));
        Assert.Equal(["K"], game.scene.system<SceneSaveStore>().resetEntries);
        Assert.Contains(game.lines, l => l.Contains("save entry 'K' cannot be read as a int: it holds a string, not a int"));
    }

    [Fact]
    public void aRowThatVanishedFromTheFileIsReportedNotSilentlyDefaulted()
    {
        var known = KnownSave.write(folder);
        KnownSave.sql(folder.saveFile, "DELETE FROM entries WHERE key = 'KeyTotalMoney_GameData'");

        var reset = KnownSave.restartAndCheck(folder, known);

        Assert.Equal(["KeyTotalMoney_GameData"], reset);
    }

    [Fact]
    public void aSaveFromBeforeChecksumsIsUpgradedWithEveryValueKept()
    {
        var known = KnownSave.write(folder);
        KnownSave.sql(folder.saveFile,
            "DROP TABLE manifest",
            "CREATE TABLE old (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, value) WITHOUT ROWID",
            "INSERT INTO old SELECT key, kind, value FROM entries",
            "DROP TABLE entries",
            "ALTER TABLE old RENAME TO entries",
            "PRAGMA user_version = 1");

        Assert.Empty(KnownSave.restartAndCheck(folder, known));
        Assert.Empty(Directory.GetFiles(folder.path, "save.db.damaged-*"));
        // Upgraded in place: the checksums now guard it.
        KnownSave.sql(folder.saveFile, "UPDATE entries SET value = 1 WHERE key = 'KeyTotalMoney_GameData'");
        Assert.Equal(["KeyTotalMoney_GameData"], KnownSave.restartAndCheck(folder, known));
    }
}
