using Engine;

namespace Game;

/// <summary>Builds the data centre with its records, in the order they load and save.</summary>
public static class DataCenterBuilder
{
    public static DataCenter build(SceneBuild build) => DataCenterBuilder.build(build.scene, build.root);

    /// <summary>
    /// Builds node "DataCenter" with one child per record under its records node and sets the typed references.
    /// The records load only when the launch calls <see cref="DataCenter.setUp"/>.
    /// </summary>
    public static DataCenter build(Scene scene, Node? parent)
    {
        var node = scene.createNode(DataCenter.NODE_NAME, parent);
        var center = node.addComponent<DataCenter>();
        var records = node.createChild("DataObjects");
        center.dataObjectsParent = records;
        center.gameData = addRecord<GameDataObject>(records);
        center.playerData = addRecord<PlayerData>(records);
        center.settingData = addRecord<SettingsData>(records);
        center.carData = addRecord<CarData>(records);
        center.carSettingsData = addRecord<CarSettingsData>(records);
        center.carBuildData = addRecord<CarBuildData>(records);
        center.levelData = addRecord<LevelData>(records);
        center.appAnalyticsData = addRecord<AppAnalyticsData>(records);
        center.rewardData = addRecord<RewardData>(records);
        center.dailyGiftData = addRecord<DailyGiftData>(records);
        center.todayMissionData = addRecord<TodayMissionData>(records);
        center.questData = addRecord<QuestData>(records);
        center.storeData = addRecord<StoreData>(records);
        center.socialData = addRecord<SocialData>(records);
        center.promoData = addRecord<PromoData>(records);
        return center;
    }

    static T addRecord<T>(Node records) where T : DataObject, new() =>
        records.createChild(typeof(T).Name).addComponent<T>();
}
