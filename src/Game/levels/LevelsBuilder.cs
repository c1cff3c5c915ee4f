using Engine;

namespace Game;

/// <summary>
/// The levels feature in the scene: the level manager with its calculator and the catalogue of every map and level
/// from content/maps, the manager that builds a map's world when a game starts, and the spawn-point manager. The
/// game's own prop kinds are registered first, so the map files can name them.
/// </summary>
public static class LevelsBuilder
{
    public static LevelManager build(SceneBuild build, Management management, GarageManager garage, CarCatalogue cars)
    {
        var propKinds = MapLoader.propKindsOf(build.scene);
        var maps = MapLoader.loadCatalogue(build.content, propKinds, cars);

        var game = management.game!;
        var levels = game.levelManager = ManagementBuilder.add<LevelManager>(game);
        levels.levelCalculator = levels.node.addComponent<LevelCalculator>();
        levels.mapsParent = build.root.createChild("Maps");
        LevelCatalogueBuilder.build(levels.mapsParent, maps, cars);
        levels.mapPictures = new MapPictures(build.content, build.scene.platform.dataFolder, propKinds);

        var worlds = game.mapWorldManager = ManagementBuilder.add<MapWorldManager>(game);
        worlds.worldsParent = build.root.createChild("Worlds");
        // Parked cars wear the garage's own models, so no car is built twice.
        var looks = new ParkedCarLooks(cars, entry => garage.getCarByID(entry.carID)?.model?.meshes ?? CarMeshes.build(entry.id, entry.body, []));
        worlds.kit = new MapBuildKit(propKinds, looks);

        var gamePlay = management.gamePlay!;
        gamePlay.universalSpawnPointManager = ManagementBuilder.add<UniversalSpawnPointManager>(gamePlay);
        return levels;
    }
}
