/*
 * Checks the static DB calls that keep ints, floats, bools, strings, lists and dictionaries in a
 * save file. xUnit builds a new instance for each test, so each starts with its own folder and an
 * empty TestGame whose store DB then uses. Tests write through DB and check the outcome either
 * through DB again or through readEntries, which looks at the save file itself and so shows what
 * was really stored.
 */
namespace Game.Tests.Persistence;

public sealed class DBTests : IDisposable
{
    readonly SaveFolder folder = new();
    /// <summary>
    /// The tests never touch it directly; building it is what gives DB a store in the folder, and
    /// it must live as long as the test does.
    /// </summary>
    readonly TestGame game;

    public DBTests() => game = TestGame.empty(folder.path);

    /// <summary>
    /// The game goes first, so its store is finished with before the folder holding the save file
    /// is removed.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>Loads one kind with a default and the create switch, returning the value as text.</summary>
    public static TheoryData<string, Func<string, bool, string>, string> scalarKinds => new()
    {
        { "int", (k, create) => DB.loadDataInt(k, 5, create).ToString(), "5" },
        { "float", (k, create) => DB.loadDataFloat(k, 2.5f, create).ToString(), "2.5" },
        { "bool", (k, create) => DB.loadDataBool(k, true, create).ToString(), "True" },
        { "string", (k, create) => DB.loadDataString(k, "five", create), "five" },
    };

    [Theory]
    [MemberData(nameof(scalarKinds))]
    public void missingScalarGivesTheDefaultAndIsStoredOnlyWhenAsked(string kind, Func<string, bool, string> load, string expected)
    {
        // The order matters: the load without the create switch must leave the key missing, or the
        // second load would find an entry and prove nothing about creating one.
        Assert.Equal(expected, load("K", false));
        Assert.False(DB.isExist("K"), kind);
        Assert.Equal(expected, load("K", true));
        Assert.True(DB.isExist("K"), kind);
        // Single throws if there is more than one entry, so this also shows that creating K wrote
        // nothing else. The row's kind name is the very text stored beside the value.
        Assert.Equal(("K", kind), (folder.readEntries().Single().Key, folder.readEntries()["K"].kind));
    }

    [Fact]
    public void storedValueWinsOverALaterDefault()
    {
        // The first call stores 5. The later two offer 9, without and with the create switch, and
        // still get 5: the switch matters for a missing key and does not overwrite.
        Assert.Equal(5, DB.loadDataInt("K", 5, true));
        Assert.Equal(5, DB.loadDataInt("K", 9, false));
        Assert.Equal(5, DB.loadDataInt("K", 9, true));
    }

    [Fact]
    public void missingDictionaryIsNoneUnlessCreatedAndThenIsTheDefaultItself()
    {
        var defaults = new Dictionary<string, int> { ["A"] = 1, ["B"] = 2 };
        // Unlike the scalars, a missing dictionary or list gives null here and not the default
        // passed in, so callers that do not create must handle null.
        Assert.Null(DB.loadDataDictionary("D", defaults, false));
        Assert.False(DB.isExist("D"));
        Assert.Null(DB.loadDataList("L", new List<int> { 1 }, false));

        Assert.Same(defaults, DB.loadDataDictionary("D", defaults, true));
        defaults["A"] = 100; // the store kept a copy of the pairs, not the object
        // The default is empty this time, so the pairs 1 and 2 can only have come from the store.
        Assert.Equal(new Dictionary<string, int> { ["A"] = 1, ["B"] = 2 }, DB.loadDataDictionary("D", new Dictionary<string, int>(), false));
    }

    [Fact]
    public void savingReplacesTheWholeEntryAndItsKind()
    {
        // A second save does not merge: A and B are gone and C alone remains.
        DB.saveDataDictionary("D", new Dictionary<string, bool> { ["A"] = true, ["B"] = false });
        DB.saveDataDictionary("D", new Dictionary<string, bool> { ["C"] = true });
        Assert.Equal(new Dictionary<string, bool> { ["C"] = true }, DB.loadDataDictionary("D", new Dictionary<string, bool>(), false));

        // The kind has to change with the value. Were K still marked as an int, loading it as a
        // string would give the default instead of "three".
        DB.saveDataInt("K", 3);
        DB.saveDataString("K", "three");
        Assert.Equal("three", DB.loadDataString("K", "", false));
    }

    [Fact]
    public void valuesComeBackExactlyAfterTheStoreIsReopened()
    {
        // Mixes both quote characters, SQL text, accented letters and an emoji, and is used as a
        // key, a string, a list item and a dictionary key, so each of those paths must pass text
        // through unchanged.
        const string AWKWARD = "it's \"quoted\"; DROP TABLE entries; -- ünïcødé 🚗";
        DB.saveDataInt("int.min", int.MinValue);
        DB.saveDataInt("int.max", int.MaxValue);
        DB.saveDataFloat("float.small", 1.17549435e-38f);
        DB.saveDataFloat("float.third", 1f / 3f);
        DB.saveDataFloat("float.nan", float.NaN);
        DB.saveDataFloat("float.inf", float.NegativeInfinity);
        DB.saveDataBool("bool", true);
        DB.saveDataString(AWKWARD, AWKWARD);
        DB.saveDataString("empty", "");
        DB.saveDataList("list", new List<string> { "b", "a", AWKWARD });
        DB.saveDataDictionary("dict", new Dictionary<string, int> { [AWKWARD] = -1, ["Z"] = 0, ["A"] = 1 });
        // Closing makes the loads below read from the reopened store, not from values still held
        // in memory.
        DB.close();

        // Each scalar default below differs from what was saved, such as 0 against int.MinValue or
        // false against true, so a lost entry cannot pass as a kept one.
        Assert.Equal(int.MinValue, DB.loadDataInt("int.min", 0, false));
        Assert.Equal(int.MaxValue, DB.loadDataInt("int.max", 0, false));
        Assert.Equal(1.17549435e-38f, DB.loadDataFloat("float.small", 0, false));
        Assert.Equal(1f / 3f, DB.loadDataFloat("float.third", 0, false));
        Assert.True(float.IsNaN(DB.loadDataFloat("float.nan", 0, false)));
        Assert.Equal(float.NegativeInfinity, DB.loadDataFloat("float.inf", 0, false));
        Assert.True(DB.loadDataBool("bool", false, false));
        Assert.Equal(AWKWARD, DB.loadDataString(AWKWARD, "", false));
        Assert.Equal("", DB.loadDataString("empty", "x", false));
        Assert.Equal(["b", "a", AWKWARD], DB.loadDataList("list", new List<string>(), false)!);
        // Insertion order survives, so tables list their members in enum order.
        Assert.Equal([AWKWARD, "Z", "A"], DB.loadDataDictionary("dict", new Dictionary<string, int>(), false)!.Keys);
        // Two ints, four floats, one bool, two strings, one list and one dictionary make 11, as a
        // collection takes one entry whatever its size.
        Assert.Equal(11, folder.readEntries().Count); // the awkward key is one entry and the table is still there
    }

    [Fact]
    public void deleteDatabaseRemovesEveryEntry()
    {
        DB.saveDataInt("A", 1);
        DB.saveDataDictionary("B", new Dictionary<string, bool> { ["X"] = true });
        DB.deleteDatabase();
        Assert.False(DB.isExist("A"));
        Assert.False(DB.isExist("B"));
        Assert.Empty(folder.readEntries());
    }

    [Fact]
    public void aFailedTransactionLeavesTheStoreAsItWasAndNestedOnesJoinTheOuter()
    {
        DB.saveDataInt("A", 1);
        // The inner transaction has finished when the outer one throws, yet B must be missing
        // afterwards: an inner finish commits nothing by itself. The exception also has to come
        // out of inTransaction to the caller.
        Assert.Throws<InvalidOperationException>(() => DB.inTransaction(() =>
        {
            DB.saveDataInt("A", 2);
            DB.inTransaction(() => DB.saveDataInt("B", 2));
            throw new InvalidOperationException("stop");
        }));
        Assert.Equal(1, DB.loadDataInt("A", 0, false));
        Assert.False(DB.isExist("B"));

        DB.inTransaction(() =>
        {
            DB.inTransaction(() => DB.saveDataInt("A", 3));
            // Still inside the outer transaction: another reader sees the old value.
            Assert.Equal("1", SaveFolder.readEntries(folder.saveFile)["A"].value);
        });
        // Once the outer call returns, the value 3 saved by the inner one is in the file.
        Assert.Equal("3", folder.readEntries()["A"].value);
    }

    [Fact]
    public void twoScenesWithTheirOwnFoldersDoNotShareAStore()
    {
        using var otherFolder = new SaveFolder();
        DB.saveDataInt("K", 1);
        // While the second game lives, DB works on its folder; disposing it hands DB back to the
        // first game's store, where K is still 1.
        using (TestGame.empty(otherFolder.path))
        {
            Assert.False(DB.isExist("K"));
            DB.saveDataInt("K", 2);
        }
        Assert.Equal(1, DB.loadDataInt("K", 0, false));
        Assert.Equal("2", otherFolder.readEntries()["K"].value);
    }
}
