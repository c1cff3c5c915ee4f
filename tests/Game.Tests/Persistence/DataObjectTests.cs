/*
 * Checks how a record that keeps a table of values by enum member name loads, changes and saves
 * it. Every test gets a new FruitRecord on its own save folder, may first put a table in the store
 * through DB, then calls load and works on the record. The results are compared in three places:
 * the dictionary in memory, the table read back by stored, and the log lines. Some tests set APPLE
 * to 99 in memory only, so that its stored value shows whether a save took place.
 */
namespace Game.Tests.Persistence;

public sealed class DataObjectTests : IDisposable
{
    readonly SaveFolder folder = new();
    readonly TestGame game;
    readonly FruitRecord record;
    List<string> lines => game.lines;

    /// <summary>
    /// The record is created but not loaded, so that a test can still store a table or change the
    /// member names before it calls load.
    /// </summary>
    public DataObjectTests()
    {
        game = TestGame.empty(folder.path);
        record = game.scene.createNode("Fruits").addComponent<FruitRecord>();
        record.isLogDetailed = true;
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Reads the table back through DB instead of looking at record.fruits, which lets a test tell
    /// the store from memory.
    /// </summary>
    Dictionary<string, int>? stored() => DB.loadDataDictionary(FruitRecord.KEY, new Dictionary<string, int>(), false);

    [Fact]
    public void firstLoadCreatesTheTableWithEveryMemberAndStoresItAtOnce()
    {
        record.load();

        var expected = new Dictionary<string, int> { ["APPLE"] = 7, ["PEAR"] = 7, ["PLUM"] = 7 };
        Assert.Equal(expected, record.fruits);
        Assert.Equal(expected, stored());
        // A table created whole does not count as additions: all three members got the default 7,
        // yet newItemAdded stays 0.
        Assert.Equal((3, 3, 0), (record.countEnum, record.countList, record.newItemAdded));
        Assert.Equal(["FruitRecord: This data object loaded."], lines);
    }

    [Fact]
    public void aMemberAddedSinceTheLastSaveGetsTheDefaultInMemoryAndReachesTheStoreWithTheNextSave()
    {
        DB.saveDataDictionary(FruitRecord.KEY, new Dictionary<string, int> { ["APPLE"] = 1, ["PEAR"] = 2 });

        record.load();

        Assert.Equal(new Dictionary<string, int> { ["APPLE"] = 1, ["PEAR"] = 2, ["PLUM"] = 7 }, record.fruits);
        Assert.Equal((3, 3, 1), (record.countEnum, record.countList, record.newItemAdded));
        // Load fills PLUM in memory only, so the store still holds the two old entries until save
        // is called.
        Assert.Equal(2, stored()!.Count);
        Assert.Equal(
            [
                "FruitRecord: New item added: PLUM, with value: 7, in dictionary " + FruitRecord.KEY,
                "FruitRecord: Total added new items: 1, in dictionary " + FruitRecord.KEY,
                "FruitRecord: This data object loaded.",
            ], lines);

        record.save();
        Assert.Equal(record.fruits, stored());
    }

    [Fact]
    public void anEntryOfARemovedMemberIsCarriedAlongAndWrittenBack()
    {
        DB.saveDataDictionary(FruitRecord.KEY, new Dictionary<string, int> { ["APPLE"] = 1, ["PEAR"] = 2, ["PLUM"] = 3, ["QUINCE"] = 4 });
        // The stored table has four names and the enum now only two, so 4 - 2 = 2 is the amount
        // logged as removed, although both entries stay in the dictionary.
        record.members = ["APPLE", "PEAR"];

        record.load();
        record.set("PEAR", 20, true);

        Assert.Equal((2, 4, 0), (record.countEnum, record.countList, record.newItemAdded));
        Assert.Contains("FruitRecord:  Items removed from enum, amount: 2, in dictionary " + FruitRecord.KEY, lines);
        Assert.Equal(new Dictionary<string, int> { ["APPLE"] = 1, ["PEAR"] = 20, ["PLUM"] = 3, ["QUINCE"] = 4 }, stored());
    }

    [Fact]
    public void getDataGivesTheFallbackForAMissingNameAndAddsNothing()
    {
        record.load();
        lines.Clear();

        Assert.Equal(7, record.get("APPLE"));
        // The -1 is the fallback that FruitRecord.get passes, not the default 7 that load gives to
        // new members.
        Assert.Equal(-1, record.get("CHERRY"));
        Assert.Equal(3, record.fruits.Count);
        Assert.Equal(["FruitRecord: Found key APPLE", "FruitRecord: Cannot find key CHERRY"], lines);
    }

    [Fact]
    public void setDataOnAMissingNameChangesNothingAndDoesNotSaveEvenWhenAsked()
    {
        record.load();
        record.fruits["APPLE"] = 99; // in memory only
        lines.Clear();

        record.set("CHERRY", 5, true);

        Assert.False(record.fruits.ContainsKey("CHERRY"));
        // A save would have carried the 99 along, so the stored 7 proves that none happened.
        Assert.Equal(7, stored()!["APPLE"]);
        Assert.Equal(["FruitRecord: Cannot find key CHERRY, in dictionary System.Collections.Generic.Dictionary`2[System.String,System.Int32]"], lines);
    }

    [Theory]
    [InlineData(false, "FruitRecord: Not saving to database now! Key: PEAR", 7)]
    [InlineData(true, "FruitRecord: This data object saved.", 8)]
    public void setDataChangesTheValueAndSavesTheWholeRecordOnlyWhenAsked(bool saveNow, string secondLine, int storedPear)
    {
        record.load();
        record.fruits["APPLE"] = 99; // pending change of another key, saved along with the record
        lines.Clear();

        record.set("PEAR", 8, saveNow);

        Assert.Equal(8, record.fruits["PEAR"]);
        Assert.Equal(storedPear, stored()!["PEAR"]);
        Assert.Equal(saveNow ? 99 : 7, stored()!["APPLE"]);
        // The line about saving comes before the line about the changed value, and the order is
        // part of the check.
        Assert.Equal([secondLine, "FruitRecord: Key ( PEAR ) value changed from 7 to 8"], lines);
    }

    /// <summary>
    /// The match is case-sensitive: "plum" leaves the favourite at APPLE. Unlike setData, setEnum
    /// goes on to save after a failed match.
    /// </summary>
    [Theory]
    [InlineData("PLUM", false, FruitRecord.Fruit.PLUM, "FruitRecord: Found matching enum for PLUM", "FruitRecord: Not saving to database now! Key: PLUM")]
    [InlineData("plum", true, FruitRecord.Fruit.APPLE, "FruitRecord: This data object saved.", null)]
    [InlineData("CHERRY", false, FruitRecord.Fruit.APPLE, "FruitRecord: Not saving to database now! Key: CHERRY", null)]
    public void setEnumMatchesTheExactMemberNameAndStillSavesWhenAskedWithAnUnknownOne(
        string name, bool saveNow, FruitRecord.Fruit expected, string firstLine, string? secondLine)
    {
        record.load();
        record.fruits["APPLE"] = 99;
        lines.Clear();

        record.setFavourite(name, saveNow);

        Assert.Equal(expected, record.favourite);
        // The favourite itself is not part of what FruitRecord stores, so the pending 99 of APPLE
        // is what reveals the save.
        Assert.Equal(saveNow ? 99 : 7, stored()!["APPLE"]);
        Assert.Equal(secondLine == null ? [firstLine] : [firstLine, secondLine], lines);
    }

    [Fact]
    public void withoutTheDetailedSwitchOnlyTheWrapperLinesAreWritten()
    {
        record.isLogDetailed = false;
        // This table lacks PEAR and PLUM and has the unknown QUINCE, so load has both additions
        // and a leftover that it would report with the switch on.
        DB.saveDataDictionary(FruitRecord.KEY, new Dictionary<string, int> { ["APPLE"] = 1, ["QUINCE"] = 2 });

        record.load();
        record.get("CHERRY");
        record.set("CHERRY", 1, false);
        record.set("APPLE", 2, false);
        record.setFavourite("PEAR", false);

        Assert.Equal(["FruitRecord: This data object loaded."], lines);
    }
}
