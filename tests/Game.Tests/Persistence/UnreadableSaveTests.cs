using Microsoft.Data.Sqlite;

namespace Game.Tests.Persistence;

/// <summary>Files that are not a readable save: kept aside under a timestamped name, reported, replaced by an empty store.</summary>
public sealed class UnreadableSaveTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    static void sql(string file, params string[] statements)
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

    public static TheoryData<string, Action<string>, string> unreadable => new()
    {
        { "garbage", f => File.WriteAllBytes(f, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37)).ToArray()), "file is not a database" },
        { "text", f => File.WriteAllText(f, "CAR_001=unlocked\nmoney=100\n"), "file is not a database" },
        { "another program's database", f => sql(f, "CREATE TABLE scores (name TEXT, points INT)"), "not a save of this game" },
        { "a newer schema", f => sql(f, "PRAGMA application_id = 1448627524", "PRAGMA user_version = 9", "CREATE TABLE entries2 (k)"), "schema version 9" },
        { "other columns", f => sql(f, "PRAGMA application_id = 1448627524", "PRAGMA user_version = 1", "CREATE TABLE entries (key TEXT, value)"), "other columns" },
        { "cut short", truncatedSave, "malformed" },
    };

    static void truncatedSave(string f)
    {
        using (var store = new SqliteSaveStore(f))
            for (int i = 0; i < 400; i++) store.write("key" + i, new string('x', 300 + i));
        var bytes = File.ReadAllBytes(f);
        File.WriteAllBytes(f, bytes[..(bytes.Length / 2)]);
    }

    [Theory]
    [MemberData(nameof(unreadable))]
    public void anUnreadableFileIsKeptAsideAndTheStoreStartsEmpty(string kind, Action<string> make, string reason)
    {
        make(folder.saveFile);
        var original = File.ReadAllBytes(folder.saveFile);

        using (var store = new SqliteSaveStore(folder.saveFile))
        {
            Assert.NotNull(store.problem);
            Assert.Contains(reason, store.problem, StringComparison.OrdinalIgnoreCase);
            Assert.False(store.exists("key0"), kind);
            store.write("fresh", 1);
        }

        var aside = Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"));
        Assert.Matches(@"save\.db\.damaged-\d{8}-\d{6}$", aside);
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.Equal("1", folder.readEntries()["fresh"].value);
    }

    [Theory]
    [InlineData("UPDATE entries SET value = '{\"CAR_001\":fal' WHERE key = 'KeyCarLocked_CarData'", "KeyCarLocked_CarData")]
    [InlineData("UPDATE entries SET kind = 'string' WHERE key = 'KeyTotalMoney_GameData'", "KeyTotalMoney_GameData")]
    [InlineData("UPDATE entries SET value = 99999999999 WHERE key = 'KeyPlayerCrashAllowance_PlayerData'", "KeyPlayerCrashAllowance_PlayerData")]
    [InlineData("UPDATE entries SET value = 'null' WHERE key = 'KeyLevelStars_LevelData'", "KeyLevelStars_LevelData")]
    public void aSaveWithAnEntryThatCannotBeReadIsKeptAsideRatherThanSavedOverHalfLoaded(string damage, string key)
    {
        using (var game = new DataGame(folder.path))
        {
            game.center.gameData.totalMoney = 900;
            game.center.save();
        }
        sql(folder.saveFile, damage);

        using (var game = new DataGame(folder.path))
        {
            Assert.NotNull(game.center.saveProblem);
            Assert.Contains(key, game.center.saveProblem);
            Assert.Contains("WARNING: " + game.center.saveProblem, game.lines);
            Assert.Equal("DataCenter: ______________________Loded all data objects.", game.lines[^1]);
            Assert.Equal(0, game.center.gameData.totalMoney);
            Assert.False(game.center.carData.getCarLockCondition(CarData.Cars.CAR_001));
            game.center.save();
        }

        var aside = Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"));
        Assert.Equal("900", SaveFolder.readEntries(aside)["KeyTotalMoney_GameData"].value);
        Assert.Equal("0", folder.readEntries()["KeyTotalMoney_GameData"].value);
    }

    [Fact]
    public void anEmptyFileIsAFreshStoreNotAProblem()
    {
        File.WriteAllBytes(folder.saveFile, []);
        using var store = new SqliteSaveStore(folder.saveFile);
        Assert.Null(store.problem);
        store.write("k", true);
        Assert.True(store.tryRead("k", out bool v) && v);
        Assert.Empty(Directory.GetFiles(folder.path, "*.damaged-*"));
    }

    [Fact]
    public void aLaterDamagedFileNeverReplacesAnEarlierOneAndItsJournalGoesWithIt()
    {
        File.WriteAllText(folder.saveFile, "first");
        using (new SqliteSaveStore(folder.saveFile)) { }
        File.WriteAllText(folder.saveFile, "second");
        File.WriteAllText(folder.saveFile + "-wal", "stale journal");
        using (var store = new SqliteSaveStore(folder.saveFile)) Assert.NotNull(store.problem);

        var asides = Directory.GetFiles(folder.path, "save.db.damaged-*").Order().ToArray();
        Assert.Equal(3, asides.Length);
        Assert.Contains(asides, a => File.ReadAllText(a) == "first");
        Assert.Contains(asides, a => File.ReadAllText(a) == "second");
        Assert.Contains(asides, a => a.EndsWith("-wal") && File.ReadAllText(a) == "stale journal");
    }
}
