/*
 * Pins down what a game started on an empty folder writes to its save file, and what it then holds
 * in memory. Each row of defaults becomes one test case with its own folder: the data centre is
 * loaded and closed without a save, and the file is read back and compared with the row. A second
 * test compares the number of keys, which catches a key that has no row. The last test covers the
 * few values that load opens in memory only, and shows that they reach the file with the next
 * save.
 */
using System.Text.Json;

namespace Game.Tests.Persistence;

/// <summary>What the very first launch stores: every key of every record with its default.</summary>
public sealed class FirstLaunchTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so every row starts from a folder of
    /// its own and is a true first launch.
    /// </summary>
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Key, kind, number of table entries (1 for a scalar), one member (null for a scalar) and its stored value.</summary>
    public static TheoryData<string, string, int, string?, string> defaults => new()
    {
        { "KeyTotalScore_GameData", "int", 1, null, "0" },
        { "KeyTotalMoney_GameData", "int", 1, null, "0" },
        { "KeyTotalDistance_GameData", "float", 1, null, "0" },
        { "KeyBestSpeed_GameData", "int", 1, null, "0" },
        { "KeyBestDistance_GameData", "float", 1, null, "0" },
        { "KeyBestScore_GameData", "int", 1, null, "0" },
        { "KeyBestDriftTime_GameData", "float", 1, null, "0" },
        { "KetBestAirTime_GameData", "float", 1, null, "0" },
        { "KeyBestObjectCollected_GameData", "int", 1, null, "0" },
        { "KeyPlayerCar_PlayerData", "int", 1, null, "0" },
        { "KeyPlayerCrashAllowance_PlayerData", "int", 1, null, "1" },
        { "KeyWorldDrawDistance_SettingsData", "int", 1, null, "1" },
        { "KeyVehicleControl_SettingsData", "int", 1, null, "0" },
        { "KeyHandMain_SettingsData", "int", 1, null, "0" },
        { "KeyCarLocked_CarData", "dictionary", 20, "CAR_001", "true" },
        { "KeyCarSettingLevelMotor_CarSettingsData", "dictionary", 20, "CAR_020", "1" },
        { "KeyCarSettingLevelGrip_CarSettingsData", "dictionary", 20, "CAR_007", "1" },
        { "KeyCarSettingLevelBrake_CarSettingsData", "dictionary", 20, "CAR_001", "1" },
        { "KeyCarSettingLevelAcceleration_CarSettingsData", "dictionary", 20, "CAR_001", "1" },
        { "KeyCarSettingLevelSteeringAssist_CarSettingsData", "dictionary", 20, "CAR_001", "1" },
        { "KeyCarSettingLevelAntiroll_CarSettingsData", "dictionary", 20, "CAR_001", "1" },
        { "KeyCarSettingAddOnNitro_CarSettingsData", "dictionary", 20, "CAR_001", "false" },
        { "KeyCarSettingAddOnDamageRepair_CarSettingsData", "dictionary", 20, "CAR_001", "false" },
        { "KeyCarSettingChangeColor_CarSettingsData", "dictionary", 20, "CAR_001", "-1" },
        { "KeyCarSettingChangeTyre_CarSettingsData", "dictionary", 20, "CAR_020", "-1" },
        { "KeyCarBuildPart_01_a_CarBuildData", "dictionary", 20, "CAR_001", "false" },
        { "KeyCarBuildPart_05_e_CarBuildData", "dictionary", 20, "CAR_010", "false" },
        { "KeyCarBuildPart_10_j_CarBuildData", "dictionary", 20, "CAR_020", "false" },
        { "KeyMapsUnlocked_LevelData", "dictionary", 6, "MAP_001", "false" },
        { "KeyMapsCompleted_LevelData", "dictionary", 6, "MAP_999_COMING_SOON", "false" },
        { "KeyLevelsUnlocked_LevelData", "dictionary", 300, "MAP_001LEVEL_001", "false" },
        { "KeyLevelsCompleted_LevelData", "dictionary", 300, "MAP_999_COMING_SOONLEVEL_050", "false" },
        { "KeyLevelStars_LevelData", "dictionary", 300, "MAP_002LEVEL_017", "0" },
        { "KeyAppAnlyCountUniversal_AppAnalyticsData", "dictionary", 3, "APP_OPEN", "0" },
        { "CountNotPersistentNoSaveNeeded", "dictionary", 4, "PAUSE_CLICK", "0" },
        { "KeyAppAnlyCountGamePlay_AppAnalyticsData", "dictionary", 8, "LEVEL_CAR_BUILD", "0" },
        { "KeyAppAnlyCountGameEnds_AppAnalyticsData", "dictionary", 10, "CAR_PART_COLLECTED", "0" },
        { "KeyAppAnlyCountDetector_AppAnalyticsData", "dictionary", 13, "CAR_BUILD", "0" },
        { "KeyAppGameBasedSpecial_AppAnalyticsData", "dictionary", 1, "CAR_PART", "0" },
        { "KeyRewardsFirstTimeCalculation_RewardData", "bool", 1, null, "0" },
        { "KeyRewards_RewardData", "dictionary", 18, "S_TOTAL_DISTANCE", "false" },
        { "KeyRewardsMultiplier_RewardData", "dictionary", 18, "M_APP_OPEN", "1" },
        { "KeyRewardsNewTarget_RewardData", "dictionary", 18, "M_APP_OPEN", "0" },
        { "KeyRewardsOldTarget_RewardData", "dictionary", 18, "M_APP_OPEN", "0" },
        { "KeyDailyGifts_DailyGiftData", "dictionary", 5, "DAY_5", "false" },
        { "KeyLastTimeDailyGiftClaimed_DailyGiftData", "string", 1, null, "" },
        { "KeyTodayMissions_TodayMissionData", "dictionary", 1, "FIND_CHEST", "false" },
        { "KeyDateTodayMissionStarted_TodayMissionData", "string", 1, null, "" },
        { "KeyTodayMissionReward_TodayMissionData", "int", 1, null, "0" },
        { "KeyQuestCompleted_QuestData", "dictionary", 10, "CHEST", "0" },
        { "KeyStoreItemsClassic_StoreData", "dictionary", 5, "UNLOCK_ALL_CARS", "false" },
        { "KeySocialItems_SocialData", "dictionary", 11, "MORE_GAMES", "false" },
        { "KeyPromoList_PromoData", "dictionary", 4, "PKQZ01", "false" },
    };

    /// <summary>
    /// A key added to a record needs a row in defaults, or the count in the next test no longer
    /// fits. The number of entries follows the enum, so a new car, for example, changes the 20 in
    /// each car table.
    /// </summary>
    [Theory]
    [MemberData(nameof(defaults))]
    public void firstLaunchStoresEveryDefaultAtOnce(string key, string kind, int count, string? member, string value)
    {
        using (TestGame.withDataCenter(folder.path)) { } // loaded, never saved
        // A key that was not stored fails here already, because the lookup throws.
        var (storedKind, text) = folder.readEntries()[key];

        Assert.Equal(kind, storedKind);
        // A scalar is compared as the plain text of its entry, so a false bool is "0" here, while
        // a false inside a table is the JSON word "false".
        if (member == null)
        {
            Assert.Equal(value, text);
            return;
        }
        // A table is stored as one JSON object, with the member names as its properties.
        var table = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)!;
        Assert.Equal(count, table.Count);
        // The raw text keeps the JSON form, so a number stored in quotes would not match: "1" in
        // the row stands for a bare 1 in the file.
        Assert.Equal(value, table[member].GetRawText());
    }

    /// <summary>
    /// The table has 53 rows, so the file must hold 53 + 7 = 60 keys. This is the only check here
    /// on the seven keys without a row: their number counts, not their values.
    /// </summary>
    [Fact]
    public void firstLaunchStoresExactlyTheKeysOfTheDataModel()
    {
        using (TestGame.withDataCenter(folder.path)) { }
        // Every key a record owns is in the table above except the seven car-build parts it samples.
        Assert.Equal(defaults.Count() + 7, folder.readEntries().Count);
    }

    /// <summary>
    /// Load first stores the defaults and opens the first car, map and level only in memory, so the
    /// two differ until something saves.
    /// </summary>
    [Fact]
    public void afterLoadTheFirstCarMapAndLevelAreOpenInMemoryWhileTheStoreKeepsTheDefaults()
    {
        using var game = TestGame.withDataCenter(folder.path);
        var center = game.data;

        // Cars record whether they are locked, maps and levels whether they are unlocked, so open
        // means false here and true below.
        Assert.False(center.carData.getCarLockCondition(CarData.Cars.CAR_001));
        Assert.True(center.carData.getCarLockCondition(CarData.Cars.CAR_002));
        Assert.True(center.levelData.getMapUnlocked(LevelData.Maps.MAP_001));
        Assert.False(center.levelData.getMapUnlocked(LevelData.Maps.MAP_002));
        Assert.True(center.levelData.getLevelUnclocked(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001));
        Assert.False(center.levelData.getLevelUnclocked(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_002));
        // A level is looked up by map and level together: LEVEL_001 is open on the first map only.
        Assert.False(center.levelData.getLevelUnclocked(LevelData.Maps.MAP_002, LevelData.Levels.LEVEL_001));
        // One entry for each pair of map and level: 6 maps with 50 levels each.
        Assert.Equal(300, center.levelData.levelStarList.Count);
        // The file is read while the game still runs, so this is the state between load and the
        // first save, with the car still locked.
        Assert.Contains("\"CAR_001\":true", folder.readEntries()["KeyCarLocked_CarData"].value);

        // Saving writes the opened values over the defaults: the lock of CAR_001 turns to false
        // and its level entry to true.
        game.data.save();
        Assert.Contains("\"CAR_001\":false", folder.readEntries()["KeyCarLocked_CarData"].value);
        Assert.Contains("\"MAP_001LEVEL_001\":true", folder.readEntries()["KeyLevelsUnlocked_LevelData"].value);
    }
}
