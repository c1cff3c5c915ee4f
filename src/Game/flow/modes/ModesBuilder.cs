using Engine;

namespace Game;

/// <summary>
/// The seven play modes under the play-mode manager, each with its look from <c>content/modes.json</c>, and for the
/// modes played on a whole map the map they use: a map of the catalogue, or a ground of its own (the test drive's
/// lot) read from its map file here, so a missing or broken file stops the start instead of the game.
/// </summary>
public static class ModesBuilder
{
    public static void build(SceneBuild build, Management management, ModesContent content, LevelManager levels, CarCatalogue cars)
    {
        var manager = management.game!.gamePlayModeManager!;
        var common = manager.node.createChild("CommonSetUp_All").addComponent<CommonSetUp_All>();
        var grounds = new Dictionary<string, Map>();
        Map? mapOf(GamePlayModes.Mode mode) => content.of(mode).map is { } id ? map(build, levels, cars, grounds, id) : null;

        manager.gamePlayModesList =
        [
            add(manager, common, new GPM_Level { look = content.of(GamePlayModes.Mode.LEVEL) }, GamePlayModes.Mode.LEVEL),
            add(manager, common, new GPM_LevelCarBuild { look = content.of(GamePlayModes.Mode.LEVEL_CAR_BUILD) }, GamePlayModes.Mode.LEVEL_CAR_BUILD),
            add(manager, common, new GPM_DestinationSingleLevel { look = content.of(GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL) }, GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL),
            add(manager, common, new GPM_DestinationEndless { look = content.of(GamePlayModes.Mode.DESTINATION_ENDLESS), map = mapOf(GamePlayModes.Mode.DESTINATION_ENDLESS) }, GamePlayModes.Mode.DESTINATION_ENDLESS),
            add(manager, common, new GPM_Drift { look = content.of(GamePlayModes.Mode.DRIFT), map = mapOf(GamePlayModes.Mode.DRIFT) }, GamePlayModes.Mode.DRIFT),
            add(manager, common, new GPM_FreeWorld { look = content.of(GamePlayModes.Mode.FREE_WORLD), map = mapOf(GamePlayModes.Mode.FREE_WORLD) }, GamePlayModes.Mode.FREE_WORLD),
            add(manager, common, new GPM_TestDrive { look = content.of(GamePlayModes.Mode.TEST_DRIVE), map = mapOf(GamePlayModes.Mode.TEST_DRIVE) }, GamePlayModes.Mode.TEST_DRIVE),
        ];
    }

    static GamePlayMode add(GamePlayModeManager manager, CommonSetUp_All common, GamePlayMode mode, GamePlayModes.Mode kind)
    {
        mode.gamePlayModeType = kind;
        mode.commonSetUpList = [common];
        return manager.node.createChild(mode.GetType().Name).addComponent(mode);
    }

    /// <summary>A catalogue map by its id, or a ground that is no level map, made once from its file.</summary>
    static Map map(SceneBuild build, LevelManager levels, CarCatalogue cars, Dictionary<string, Map> grounds, string id)
    {
        // The catalogue's nodes, not its list: the list is filled when the level manager sets up, after this.
        var catalogued = levels.mapsParent?.findChild(id)?.getComponent<Map>();
        if (catalogued != null) return catalogued;
        if (grounds.TryGetValue(id, out var ground)) return ground;
        if (!MapLoader.isMapName(id)) throw new ContentException(ModesContent.FILE, "map", $"'{id}' is not a map name");
        var propKinds = build.scene.system<PropKinds>();
        var content = MapLoader.load(build.content, id, propKinds, cars);
        var node = (build.root.findChild("Grounds") ?? build.root.createChild("Grounds")).createChild(id);
        return grounds[id] = node.addComponent(new Map { mapName = content.name, spriteMap = id, content = content });
    }
}
