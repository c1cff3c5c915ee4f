/*
 * Checks how DataCenter finds its data records and then loads, saves, resets and deletes them as a
 * group. Most tests build a game over a temporary folder with TestGame.withDataCenter, change a
 * few values through game.data, trigger one action and compare the outcome. They judge it by the
 * values in memory, the log lines in game.lines and the entries in the save file, which can differ
 * until a save runs. Where the whole log is compared, recordOrder gives the expected sequence.
 */
namespace Game.Tests.Persistence;

public sealed class DataCenterTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Type names in the order of the child nodes. Loading, saving and resetting are all expected
    /// to follow it, so adding or moving a record means changing this list, the count of 15 and the
    /// index used for CarData.
    /// </summary>
    static readonly string[] recordOrder =
    [
        "GameDataObject", "PlayerData", "SettingsData", "CarData", "CarSettingsData", "CarBuildData", "LevelData",
        "AppAnalyticsData", "RewardData", "DailyGiftData", "TodayMissionData", "QuestData", "StoreData", "SocialData", "PromoData",
    ];

    [Fact]
    public void setUpFindsTheRecordsInChildOrderAndLoadsThemAll()
    {
        // Loading is held back so that the test can add a child first and run setUp itself.
        using var game = TestGame.withDataCenter(folder.path, load: false);
        // A child without a record on it must be passed over: the count below stays at 15 and the
        // log has no line for it.
        game.data.dataObjectsParent!.createChild("NotARecord");
        game.data.setUp();

        Assert.Equal(recordOrder, game.data.dataObjectsList.Select(r => r.GetType().Name));
        Assert.Equal(15, game.data.dataObjectCount);
        // CarData is fourth in recordOrder, hence index 3; the named accessor and the list must
        // give the same object, not two copies.
        Assert.Same(game.data.carData, game.data.dataObjectsList[3]);
        Assert.Equal(
            ["DataCenter: ______________________Starting to load all data object...",
             .. recordOrder.Select(r => r + ": This data object loaded."),
             "DataCenter: ______________________Loded all data objects."],
            game.lines);
    }

    [Fact]
    public void saveWritesEveryRecordWithItsLinesInListOrder()
    {
        using var game = TestGame.withDataCenter(folder.path);
        game.data.gameData.totalMoney = 500;
        game.data.carData.setCarLockCondition(CarData.Cars.CAR_004, false, false);
        // Drops the lines logged while loading, so the comparison below sees those of the save
        // alone.
        game.lines.Clear();

        game.data.save();

        Assert.Equal(
            ["DataCenter: ______________________Starting to save all data object...",
             .. recordOrder.Select(r => r + ": This data object saved."),
             "DataCenter: ______________________Saved all data objects."],
            game.lines);
        // Read from the file while the game is still running, so the values must have been written
        // by save and not by closing the game.
        var stored = folder.readEntries();
        Assert.Equal("500", stored["KeyTotalMoney_GameData"].value);
        Assert.Contains("\"CAR_004\":false", stored["KeyCarLocked_CarData"].value);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("resume")]
    [InlineData("quit")]
    public void goingToTheBackgroundComingBackAndQuittingEachSaveEverything(string moment)
    {
        using var game = TestGame.withDataCenter(folder.path);
        game.data.gameData.totalMoney = 321;
        game.lines.Clear();

        // The flag passed to appPaused is true for going to the background and false for coming
        // back; both save, as quitting does.
        if (moment == "quit") game.scene.appQuitting(); else game.scene.appPaused(moment == "pause");

        Assert.Contains(moment switch { "pause" => "DataCenter: onAppPaused: True", "resume" => "DataCenter: onAppPaused: False", _ => "DataCenter: onAppQuitting" }, game.lines);
        Assert.Contains("DataCenter: ______________________Saved all data objects.", game.lines);
        // 321 was set in memory alone, so finding it in the file shows that the event itself
        // saved.
        Assert.Equal("321", folder.readEntries()["KeyTotalMoney_GameData"].value);
    }

    [Fact]
    public void deleteWithoutReloadEmptiesTheStoreButTheNextSaveWritesTheRecordsBack()
    {
        using var game = TestGame.withDataCenter(folder.path);
        game.data.gameData.totalMoney = 70;

        // Without a reload the file is emptied but the records keep their values, so memory still
        // has 70.
        game.data.deleteDatabase(false);
        Assert.Empty(folder.readEntries());
        Assert.Equal(70, game.data.gameData.totalMoney);
        Assert.Equal("Database deleted.", game.lines[^1]);

        // A pause saves all records from memory, which brings the deleted 70 back into the file.
        // Deleting for good therefore needs the reload.
        game.scene.appPaused(true);
        Assert.Equal("70", folder.readEntries()["KeyTotalMoney_GameData"].value);
    }

    [Fact]
    public void deleteWithReloadPutsEveryRecordBackToItsDefaultsAndStoresThem()
    {
        using var game = TestGame.withDataCenter(folder.path);
        game.data.gameData.totalMoney = 70;
        game.data.carData.setCarLockCondition(CarData.Cars.CAR_002, false, false);
        game.data.save();
        // Counted after a full save, so the equal count after the delete shows that reloading
        // stored the defaults again and did not just reset memory.
        int entries = folder.readEntries().Count;

        game.data.deleteDatabase(true);

        Assert.Equal(0, game.data.gameData.totalMoney);
        Assert.True(game.data.carData.getCarLockCondition(CarData.Cars.CAR_002));
        // The defaults differ by car: CAR_001 starts unlocked and CAR_002 locked, so the unlocking
        // of CAR_002 above is what the reload undid.
        Assert.False(game.data.carData.getCarLockCondition(CarData.Cars.CAR_001));
        Assert.Equal(entries, folder.readEntries().Count);
        Assert.Equal("0", folder.readEntries()["KeyTotalMoney_GameData"].value);
        Assert.Equal("Database deleted and loaded", game.lines[^1]);
    }

    [Fact]
    public void aNewGameClearsTheFiguresOfOneGameAndKeepsTotalsAndBests()
    {
        using var game = TestGame.withDataCenter(folder.path);
        // The first group below belongs to a single game and must return to zero; the second holds
        // totals and bests and must stay. All start from values other than zero, so a missed or an
        // unwanted reset shows.
        var data = game.data.gameData;
        (data.currentMoney, data.currentScore, data.currentCrash, data.currentDestinationReach, data.currentTimeLeftPercentage) = (5, 6, 7, 8, 0.5f);
        (data.totalMoney, data.bestSpeed, data.totalDistance) = (100, 90, 12.5f);
        game.lines.Clear();

        game.data.resetForNewGame();

        Assert.Equal((0, 0, 0, 0, 0f), (data.currentMoney, data.currentScore, data.currentCrash, data.currentDestinationReach, data.currentTimeLeftPercentage));
        Assert.Equal((100, 90, 12.5f), (data.totalMoney, data.bestSpeed, data.totalDistance));
        // Each record is reset in list order, and the data centre logs its own line after the last
        // one.
        Assert.Equal([.. recordOrder.Select(r => r + ": This data object reset for new game."), "DataCenter: Reset data for new game."], game.lines);
    }

    [Fact]
    public void theAccessorAdoptsOrCreatesOneAndALaterDuplicateRemovesItself()
    {
        using var game = TestGame.empty(folder.path);
        // Asking isActive must not create a data centre, unlike Instance on the next line, which
        // makes a node of that name when there is none.
        Assert.False(DataCenter.isActive);

        var created = DataCenter.Instance;
        Assert.Equal("DataCenter", created.node.name);
        Assert.Same(created, DataCenter.Instance);
        Assert.True(DataCenter.isActive);

        // The newcomer gives way, not the first one: its node is already destroyed when
        // addComponent returns, and Instance still gives the object created earlier.
        var duplicate = game.scene.createNode("Second").addComponent<DataCenter>();
        Assert.True(duplicate.node.isDestroyed);
        Assert.Same(created, DataCenter.Instance);

        created.setUp(); // no records parent: an empty list, nothing fails
        Assert.Equal(0, created.dataObjectCount);
    }

    [Fact]
    public void switchingAllLogsOnLeavesDetailedTracesAndTheDataCentreQuiet()
    {
        using var game = TestGame.withDataCenter(folder.path);
        // Switched on by hand first, so that finding the flag off afterwards shows setLogs cleared
        // it.
        foreach (var r in game.data.dataObjectsList) r.isLogDetailed = true;
        game.lines.Clear();

        // Although both arguments are true, the records end with plain logging on and detailed
        // logging off, and the data centre's own isLog stays off.
        MasterDebug.setLogs(true, true);

        Assert.All(game.data.dataObjectsList, r => Assert.False(r.isLogDetailed));
        Assert.All(game.data.dataObjectsList, r => Assert.True(r.isLog));
        Assert.False(game.data.isLog);
        Assert.Contains("MasterDebug: Found Data Object: CarData, Detailed Log: True", game.lines);
    }
}
