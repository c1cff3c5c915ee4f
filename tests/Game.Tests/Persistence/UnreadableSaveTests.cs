/*
 * Hands SqliteSaveStore files it cannot use and checks, from the store and from the disk, what
 * becomes of them. xUnit builds a new instance for each case, so every case gets its own
 * SaveFolder and Dispose clears up after it. The theory takes a maker from the unreadable table,
 * lets it write the save file, then opens the store on it; the two facts cover an empty file and
 * damage that happens twice. Files are compared against bytes captured before the store is opened,
 * because opening it moves them.
 */
namespace Game.Tests.Persistence;

/// <summary>Files that are not a readable save: kept aside under a timestamped name, reported, replaced by an empty store.</summary>
public sealed class UnreadableSaveTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row holds a label, a maker that writes the bad file, and a fragment expected in
    /// store.problem. The rows that set application_id pass as this game's file and so reach the
    /// later version or column check; the scores database sets none and is turned down as foreign.
    /// </summary>
    public static TheoryData<string, Action<string>, string> unreadable => new()
    {
        { "garbage", f => File.WriteAllBytes(f, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37)).ToArray()), "file is not a database" },
        { "text", f => File.WriteAllText(f, "CAR_001=unlocked\nmoney=100\n"), "file is not a database" },
        { "another program's database", f => KnownSave.sql(f, "CREATE TABLE scores (name TEXT, points INT)"), "not a save of this game" },
        { "a newer schema", f => KnownSave.sql(f, "PRAGMA application_id = 1448627524", "PRAGMA user_version = 9", "CREATE TABLE entries2 (k)"), "schema version 9" },
        { "other columns", f => KnownSave.sql(f, "PRAGMA application_id = 1448627524", "PRAGMA user_version = 1", "CREATE TABLE entries (key TEXT, value)"), "other columns" },
        { "cut short", truncatedSave, "malformed" },
    };

    static void truncatedSave(string f)
    {
        // The store is closed before the bytes are read back. The 400 values run from 300 to 699
        // characters, about 200,000 in all, so the file spans many pages.
        using (var store = new SqliteSaveStore(f))
            for (int i = 0; i < 400; i++) store.write("key" + i, new string('x', 300 + i));
        var bytes = File.ReadAllBytes(f);
        // The first half keeps the database header, so the file is still recognised as a database
        // and fails as malformed instead.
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
            // Only the cut-short file ever held key0, so for that row this shows that nothing is
            // salvaged from the old save.
            Assert.False(store.exists("key0"), kind);
            store.write("fresh", 1);
        }

        var aside = Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"));
        // The end anchor demands that the name stops after eight and six digits, with no suffix.
        Assert.Matches(@"save\.db\.damaged-\d{8}-\d{6}$", aside);
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.Equal("1", folder.readEntries()["fresh"].value);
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
        // Opening alone sets the file aside; the empty block then closes the store so the next
        // line can overwrite its new database.
        using (new SqliteSaveStore(folder.saveFile)) { }
        File.WriteAllText(folder.saveFile, "second");
        File.WriteAllText(folder.saveFile + "-wal", "stale journal");
        using (var store = new SqliteSaveStore(folder.saveFile)) Assert.NotNull(store.problem);

        var asides = Directory.GetFiles(folder.path, "save.db.damaged-*").Order().ToArray();
        // Three files: the first save, the second, and the second's journal. The timestamps
        // resolve only to seconds, so both openings can fall on the same one and the names must
        // still differ.
        Assert.Equal(3, asides.Length);
        Assert.Contains(asides, a => File.ReadAllText(a) == "first");
        Assert.Contains(asides, a => File.ReadAllText(a) == "second");
        Assert.Contains(asides, a => a.EndsWith("-wal") && File.ReadAllText(a) == "stale journal");
    }
}
