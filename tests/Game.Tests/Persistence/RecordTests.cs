/*
 * Checks the rules of the individual save records by letting them load, change and store real data
 * in a temporary folder. Most tests start a game on the folder, write raw entries through DB or
 * use a record's setters, close that game, then start another on the same folder and read the
 * records back. Closing a game does not save its records, so what the second game finds is what
 * was written or saved explicitly. Other tests stay within one game and compare a record in memory
 * with the stored entries, read straight from the folder.
 */
namespace Game.Tests.Persistence;

/// <summary>The rules of the individual records: fallbacks, out-of-range kinds, reconciling old tables, stored enums.</summary>
public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own
    /// folder. Within one case the folder is what links one game to the next.
    /// </summary>
    readonly SaveFolder folder = new();

    /// <summary>
    /// Runs after the test method has returned, when its using scopes have already closed the games
    /// that had the folder open.
    /// </summary>
    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Builds a table that gives every name but one the same value, as an older game that did not
    /// know that name would have stored it. The missing name must match exactly; a misspelt one
    /// would leave the table complete and the test would prove nothing.
    /// </summary>
    static Dictionary<string, V> allBut<V>(string[] names, string missing, V value) =>
        names.Where(n => n != missing).ToDictionary(n => n, _ => value);

    /// <summary>
    /// Stores five car tables without CAR_020 and expects the next start to add that car without
    /// touching the rest. Each stored value differs from its table's default, for instance grip 4
    /// against 1, so a table that was reset as a whole would fail on CAR_019.
    /// </summary>
    [Fact]
    public void carTablesWrittenBeforeACarExistedGetThatCarWithEachTablesDefault()
    {
        var cars = EnumNames<CarData.Cars>.names;
        using (var first = TestGame.withDataCenter(folder.path))
        {
            // These writes go past the records, whose copies in memory stay complete. Saving the
            // game's data before this block ends would put the complete tables back over the short
            // ones.
            DB.saveDataDictionary("KeyCarLocked_CarData", allBut(cars, "CAR_020", false));
            DB.saveDataDictionary("KeyCarSettingLevelGrip_CarSettingsData", allBut(cars, "CAR_020", 4));
            DB.saveDataDictionary("KeyCarSettingAddOnNitro_CarSettingsData", allBut(cars, "CAR_020", true));
            DB.saveDataDictionary("KeyCarSettingChangeTyre_CarSettingsData", allBut(cars, "CAR_020", 2));
            DB.saveDataDictionary("KeyCarBuildPart_03_c_CarBuildData", allBut(cars, "CAR_020", true));
        }

        using var game = TestGame.withDataCenter(folder.path);
        var c = game.data;
        const CarData.Cars ADDED = CarData.Cars.CAR_020, OLD = CarData.Cars.CAR_019;
        // In each pair the first value belongs to the added car and must be the default; the
        // second belongs to an old car and must be the stored value.
        Assert.Equal((true, false), (c.carData.getCarLockCondition(ADDED), c.carData.getCarLockCondition(OLD)));
        Assert.Equal((1, 4), (c.carSettingsData.getCarSettingLevel(ADDED, CarSettingsData.CarSettingLevels.GRIP), c.carSettingsData.getCarSettingLevel(OLD, CarSettingsData.CarSettingLevels.GRIP)));
        Assert.Equal((false, true), (c.carSettingsData.getCarSettingAddOn(ADDED, CarSettingsData.CarSettingAddOns.NITRO), c.carSettingsData.getCarSettingAddOn(OLD, CarSettingsData.CarSettingAddOns.NITRO)));
        Assert.Equal((-1, 2), (c.carSettingsData.getCarSettingChange(ADDED, CarSettingsData.CarSettingChanges.TYRE), c.carSettingsData.getCarSettingChange(OLD, CarSettingsData.CarSettingChanges.TYRE)));
        Assert.Equal((false, true), (c.carBuildData.getCarBuildPartCondition(ADDED, CarBuildData.CarBuildParts.PART_03), c.carBuildData.getCarBuildPartCondition(OLD, CarBuildData.CarBuildParts.PART_03)));
    }

    /// <summary>
    /// A star key is the map's name followed directly by the level's, such as MAP_003LEVEL_012.
    /// Leaving out LEVEL_050 drops one key per map, which is where the count of six comes from. The
    /// old levels hold 2 stars, so a new key's 0 can't be mistaken for a stored value.
    /// </summary>
    [Fact]
    public void aStarTableWrittenBeforeTheLastLevelExistedReadsZeroStarsForTheSixNewKeys()
    {
        var withoutLast = new Dictionary<string, int>();
        foreach (var m in EnumNames<LevelData.Maps>.names)
            foreach (var l in EnumNames<LevelData.Levels>.names.Where(l => l != "LEVEL_050")) withoutLast[m + l] = 2;
        using (TestGame.withDataCenter(folder.path)) DB.saveDataDictionary("KeyLevelStars_LevelData", withoutLast);

        using var game = TestGame.withDataCenter(folder.path);
        var levels = game.data.levelData;

        Assert.Equal(6, levels.newItemAdded); // the star table is the last one reconciled
        foreach (var map in Enum.GetValues<LevelData.Maps>())
        {
            Assert.Equal(0, levels.getLevelStars(map, LevelData.Levels.LEVEL_050));
            Assert.Equal(2, levels.getLevelStars(map, LevelData.Levels.LEVEL_049));
        }
    }

    /// <summary>
    /// The names are removed from the live tables after the start, because loading would add them
    /// again. The getters must then answer with the default themselves: locked, level 1, change -1,
    /// multiplier 1. The numbers cast to enums name kinds outside the getters' range and must give
    /// the same fallbacks rather than throw.
    /// </summary>
    [Fact]
    public void gettersGiveTheirFallbackForANameMissingFromTheTableAndForKindsOutsideTheirRange()
    {
        using var game = TestGame.withDataCenter(folder.path);
        var c = game.data;
        const CarData.Cars CAR = CarData.Cars.CAR_005;
        c.carData.carLockedList.Remove("CAR_005");
        c.carSettingsData.carSettingLevelsMotor.Remove("CAR_005");
        c.carSettingsData.carSettingChangeColor.Remove("CAR_005");
        c.rewardData.rewardsMultiplerList.Remove("M_GAME_WIN");

        Assert.True(c.carData.getCarLockCondition(CAR));
        Assert.Equal(1, c.carSettingsData.getCarSettingLevel(CAR, CarSettingsData.CarSettingLevels.MOTOR));
        Assert.Equal(-1, c.carSettingsData.getCarSettingChange(CAR, CarSettingsData.CarSettingChanges.COLOR));
        Assert.Equal(1, c.rewardData.getRewardMultiplier(RewardData.Reward.M_GAME_WIN));
        Assert.Equal(1, c.carSettingsData.getCarSettingLevel(CAR, (CarSettingsData.CarSettingLevels)6));
        Assert.False(c.carSettingsData.getCarSettingAddOn(CAR, (CarSettingsData.CarSettingAddOns)2));
        Assert.Equal(-1, c.carSettingsData.getCarSettingChange(CAR, (CarSettingsData.CarSettingChanges)2));
        Assert.False(c.carBuildData.getCarBuildPartCondition(CAR, (CarBuildData.CarBuildParts)10));

        // Setters with a kind outside the range do nothing, also when asked to save.
        c.carBuildData.setCarBuildPartCondition(CAR, (CarBuildData.CarBuildParts)10, true, true);
        // Covers the lower end of the range with -1, where the call above goes past the upper end.
        c.carSettingsData.setCarSettingLevel(CAR, (CarSettingsData.CarSettingLevels)(-1), 9, true);
        // A save writes this line to the log, so its absence shows that the save flag was ignored
        // too.
        Assert.DoesNotContain(game.lines, l => l.EndsWith("This data object saved."));
    }

    /// <summary>
    /// Each setter is checked together with a neighbour that must keep its default, such as PART_09
    /// beside PART_10, so a value that lands in the wrong table or under the wrong key is noticed.
    /// </summary>
    [Fact]
    public void settersReachTheRightTableAndSaveTheWholeRecordWhenAsked()
    {
        using (var game = TestGame.withDataCenter(folder.path))
        {
            var c = game.data;
            // Not saved by this call. The 5 reaches the store only because the next call, on the
            // same record, saves the whole record and not just the colour.
            c.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_003, CarSettingsData.CarSettingLevels.ANTI_ROLL, 5, false);
            c.carSettingsData.setCarSettingChange(CarData.Cars.CAR_003, CarSettingsData.CarSettingChanges.COLOR, 4, true);
            c.carBuildData.setCarBuildPartCondition(CarData.Cars.CAR_002, CarBuildData.CarBuildParts.PART_10, true, true);
            c.levelData.setLevelStarts(LevelData.Maps.MAP_003, LevelData.Levels.LEVEL_012, 3, true);
            c.appAnalyticsData.increaseCountGameEnd(GameEnds.End.PARKED, true);
            c.storeData.setStoreItemClassic(StoreData.Classic.DOUBLE_CASH, true, true);
        }

        using var again = TestGame.withDataCenter(folder.path);
        var r = again.data;
        Assert.Equal(5, r.carSettingsData.getCarSettingLevel(CarData.Cars.CAR_003, CarSettingsData.CarSettingLevels.ANTI_ROLL));
        Assert.Equal(1, r.carSettingsData.getCarSettingLevel(CarData.Cars.CAR_003, CarSettingsData.CarSettingLevels.MOTOR));
        Assert.Equal(4, r.carSettingsData.getCarSettingChange(CarData.Cars.CAR_003, CarSettingsData.CarSettingChanges.COLOR));
        Assert.Equal(-1, r.carSettingsData.getCarSettingChange(CarData.Cars.CAR_003, CarSettingsData.CarSettingChanges.TYRE));
        Assert.True(r.carBuildData.getCarBuildPartCondition(CarData.Cars.CAR_002, CarBuildData.CarBuildParts.PART_10));
        Assert.False(r.carBuildData.getCarBuildPartCondition(CarData.Cars.CAR_002, CarBuildData.CarBuildParts.PART_09));
        Assert.Equal(3, r.levelData.getLevelStars(LevelData.Maps.MAP_003, LevelData.Levels.LEVEL_012));
        Assert.Equal(0, r.levelData.getLevelStars(LevelData.Maps.MAP_003, LevelData.Levels.LEVEL_013));
        Assert.Equal(1, r.appAnalyticsData.getCountGameEnd(GameEnds.End.PARKED));
        Assert.True(r.storeData.getStoreItemClassic(StoreData.Classic.DOUBLE_CASH));
    }

    /// <summary>
    /// The first row stores the defaults themselves and the second the highest valid numbers: 19 is
    /// CAR_020, 2 is EXTREME, 1 is LEFT. The third goes one past each end, and the fourth uses
    /// negative numbers and a hand far out of range. Both of these must load as the defaults,
    /// CAR_001, OPTIMUM and RIGHT.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, CarData.Cars.CAR_001, SettingsData.WorldDrawDistance.OPTIMUM, SettingsData.HandMain.RIGHT)]
    [InlineData(19, 2, 1, CarData.Cars.CAR_020, SettingsData.WorldDrawDistance.EXTREME, SettingsData.HandMain.LEFT)]
    [InlineData(20, 3, 2, CarData.Cars.CAR_001, SettingsData.WorldDrawDistance.OPTIMUM, SettingsData.HandMain.RIGHT)]
    [InlineData(-1, -1, 7, CarData.Cars.CAR_001, SettingsData.WorldDrawDistance.OPTIMUM, SettingsData.HandMain.RIGHT)]
    public void storedEnumNumbersThatNameNoMemberLeaveTheDefault(
        int car, int drawDistance, int hand, CarData.Cars expectedCar, SettingsData.WorldDrawDistance expectedDistance, SettingsData.HandMain expectedHand)
    {
        using (TestGame.withDataCenter(folder.path))
        {
            DB.saveDataInt("KeyPlayerCar_PlayerData", car);
            DB.saveDataInt("KeyWorldDrawDistance_SettingsData", drawDistance);
            DB.saveDataInt("KeyHandMain_SettingsData", hand);
        }

        using var game = TestGame.withDataCenter(folder.path);
        Assert.Equal(expectedCar, game.data.playerData.playerCar);
        Assert.Equal(expectedDistance, game.data.settingData.worldDrawDistance);
        Assert.Equal(expectedHand, game.data.settingData.handMain);
    }

    /// <summary>
    /// Follows the memory and the store separately, since the setter changes the one and writes the
    /// other only when asked.
    /// </summary>
    [Fact]
    public void aSettingChosenByNameIsMatchedExactlyAndStillSavedWhenTheNameIsWrong()
    {
        using var game = TestGame.withDataCenter(folder.path);
        var settings = game.data.settingData;

        settings.setWorldDrawDistanceFromUI("EXTREME", false);
        Assert.Equal(SettingsData.WorldDrawDistance.EXTREME, settings.worldDrawDistance);
        // Still 1, OPTIMUM, which the first start stored as the default; the choice of EXTREME is
        // so far only in memory.
        Assert.Equal("1", folder.readEntries()["KeyWorldDrawDistance_SettingsData"].value);

        // The lower-case name matches no member, so the setting stays EXTREME. The save still runs
        // and stores the earlier unsaved choice, which turns the entry from 1 into 2.
        settings.setWorldDrawDistanceFromUI("old_generation", true);
        Assert.Equal(SettingsData.WorldDrawDistance.EXTREME, settings.worldDrawDistance);
        Assert.Equal("2", folder.readEntries()["KeyWorldDrawDistance_SettingsData"].value);

        Assert.Equal(["OLD_GENERATION", "OPTIMUM", "EXTREME"], settings.getWorldDrawDistanceOptions());
        Assert.Equal(["WHEEL", "ARROW"], settings.getVehicleControlOptions());
        Assert.Equal(["RIGHT", "LEFT"], settings.getHandMainOptions());
    }

    /// <summary>
    /// Three runs on one folder, each ending in a save. The launch count must be 0, 1 and 2 as the
    /// runs begin, while the pause count must be back at 0 each time although it reached 4 in the
    /// run before.
    /// </summary>
    [Fact]
    public void theCountersOfOneRunStartAgainWhileTheLaunchCountKeepsGrowing()
    {
        for (int run = 1; run <= 3; run++)
        {
            using var game = TestGame.withDataCenter(folder.path);
            var stats = game.data.appAnalyticsData;
            Assert.Equal(0, stats.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK));
            Assert.Equal(run - 1, stats.getCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN));
            // The test counts the launch itself, as starting the game through TestGame does not.
            stats.increaseCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN, false);
            for (int i = 0; i < 4; i++) stats.increaseCountNotPersistent(AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK);
            stats.increaseCountGameBasedSpecial(AppAnalyticsData.CountsGameBasedSpecial.CAR_PART);
            Assert.Equal(4, stats.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK));
            game.data.save();
        }
        // The entry exists but holds 0, even though the count in memory was 4 when the last save
        // ran. CAR_PART, raised once per run, adds up to 3.
        Assert.Contains("\"PAUSE_CLICK\":0", folder.readEntries()["CountNotPersistentNoSaveNeeded"].value);
        Assert.Contains("\"CAR_PART\":3", folder.readEntries()["KeyAppGameBasedSpecial_AppAnalyticsData"].value);
    }

    /// <summary>
    /// Leaving the using block without a save plays the part of the process dying. The other tests
    /// here that start a second game depend on this too: closing must not write the records.
    /// </summary>
    [Fact]
    public void aLaunchCountedButNeverSavedIsLostWhenTheProcessDies()
    {
        using (var game = TestGame.withDataCenter(folder.path))
            game.data.appAnalyticsData.increaseCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN, false);

        using var again = TestGame.withDataCenter(folder.path);
        Assert.Equal(0, again.data.appAnalyticsData.getCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN));
    }

    [Fact]
    public void restartingTheDailyGiftsClearsEveryGiftAndTheClaimTimeInMemoryAndInTheStore()
    {
        using var game = TestGame.withDataCenter(folder.path);
        var gifts = game.data.dailyGiftData;
        gifts.setDailyGiftCondition(DailyGiftData.DailyGifts.DAY_1, true, false);
        gifts.setDailyGiftConditionWithString("DAY_3", true, false);
        gifts.lastTimeDailyGiftClaimed = "638000000000000000";
        // Puts the claimed gifts and the time in the store first, so that the checks below have
        // something to find if the reset clears only the memory.
        gifts.save();

        // No save follows, so the store can only be clean if the reset writes the record itself.
        gifts.resetDailyGifts();

        Assert.All(Enum.GetValues<DailyGiftData.DailyGifts>(), g => Assert.False(gifts.getDailyGiftCondition(g)));
        Assert.Equal("", gifts.lastTimeDailyGiftClaimed);
        var stored = folder.readEntries();
        // Searches the text of the whole table, so one gift left claimed under any name fails the
        // test.
        Assert.DoesNotContain("true", stored["KeyDailyGifts_DailyGiftData"].value);
        Assert.Equal("", stored["KeyLastTimeDailyGiftClaimed_DailyGiftData"].value);
    }

    /// <summary>
    /// These fields are assigned without a setter that could save them, so one save of the whole
    /// data must pick up the changes in every record. The two float values have exact binary forms,
    /// which lets them be compared for equality without a tolerance.
    /// </summary>
    [Fact]
    public void scalarFieldsWrittenDirectlyAreStoredWithTheirRecord()
    {
        using (var game = TestGame.withDataCenter(folder.path))
        {
            var c = game.data;
            c.rewardData.isRewardsFirstTimeCalculated = true;
            c.todayMissionData.dateTodayMissionStarted = "638712345678901234";
            c.todayMissionData.todayMissionReward = 750;
            c.gameData.totalDistance = 1234.5f;
            c.gameData.bestAirTime = 2.25f;
            c.playerData.setPlayerCar(CarData.Cars.CAR_007, false);
            c.playerData.playerCrashAllowance = 3;
            c.save();
        }

        using var again = TestGame.withDataCenter(folder.path);
        var r = again.data;
        Assert.True(r.rewardData.isRewardsFirstTimeCalculated);
        Assert.Equal(("638712345678901234", 750), (r.todayMissionData.dateTodayMissionStarted, r.todayMissionData.todayMissionReward));
        Assert.Equal((1234.5f, 2.25f), (r.gameData.totalDistance, r.gameData.bestAirTime));
        Assert.Equal((CarData.Cars.CAR_007, 3), (r.playerData.playerCar, r.playerData.playerCrashAllowance));
    }
}
