using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The `--map` start, for looking at a map and trying its levels without the game around them: the map's world from
/// its file, and either a car of the catalogue at a level's start (the level's set-up shown, the camera flying in
/// from the target first) or at the free-driving start; or, with the aerial view, the whole map seen from above.
/// </summary>
public static class MapScene
{
    public static Node compose(Scene scene, ContentFolder content, string mapId, string? levelId, bool aerial, string? carId = null)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Map view");
        var stage = build(root, content, mapId);
        if (levelId != null && !stage.map.levels.Any(l => l.id == levelId)) throw new GameOptionException($"--map: {mapId} has no level {levelId}");
        if (aerial)
        {
            addAerialCamera(root, stage.map);
            // From up there every prop is far away: draw them all.
            foreach (var r in stage.world.node.getComponentsInChildren<MeshRenderer>()) r.maxDrawDistance = 0;
            return root;
        }
        var played = stage.levels.FirstOrDefault(l => EnumNames<LevelData.Levels>.of(l.levelID) == levelId);
        played?.setActiveLevel(true);
        var start = played?.levelPhysical?.startPoint ?? stage.world.freeWorldStart ?? stage.world.endlessStart;
        if (start == null) throw new GameOptionException($"--map: {mapId} has no start to drive from");
        // The car's upgrade lines read their levels from a save of this start's own.
        DataCenterBuilder.build(scene, root).setUp();
        var entry = carId != null ? stage.cars.find(carId) ?? throw new GameOptionException($"--map: there is no car {carId} in {CarCatalogue.FILE_NAME}") : stage.cars.cars[0];
        var manager = DrivenCar.add(root, stage.cars, entry, start, 400);
        if (played?.levelPhysical is LevelPhysical_Park park) showBay(root, park, (Level_Park)played, manager.currentVehicle!.node);
        if (played?.levelPhysical is { } physical && targetOf(physical) is { } target) flyIn(manager, target);
        return root;
    }

    /// <summary>A map's world with its levels' set-ups on its ground, every level hidden: what a level needs to be played alone.</summary>
    public sealed record Stage(MapContent map, MapWorld world, IReadOnlyList<Level> levels, CarCatalogue cars);

    public static Stage build(Node root, ContentFolder content, string mapId)
    {
        var (propKinds, cars) = MapLoader.prepare(root.scene, content);
        var map = MapLoader.load(content, mapId, propKinds, cars);
        var catalogue = root.createChild("Maps");
        // The development grounds are maps of no catalogue: they have no levels.
        if (EnumNames<LevelData.Maps>.tryParse(map.id, out _)) LevelCatalogueBuilder.build(catalogue, [map], cars);
        var levels = catalogue.getComponentsInChildren<Level>(includeInactive: true);
        foreach (var level in levels)
        {
            level.levelPhysical?.setUpInitials();
            level.setActiveLevel(false);
        }
        var world = MapBuilder.build(root, map, new MapBuildKit(propKinds, ParkedCarLooks.fromCatalogue(cars)));
        foreach (var level in levels) level.levelPhysical?.placeInWorld(world);
        return new Stage(map, world, levels, cars);
    }

    static Vector3? targetOf(LevelPhysical physical) => physical switch
    {
        LevelPhysical_Park park => park.parkObjectPoint?.position,
        LevelPhysical_Destination destination => destination.destinationPoint?.position,
        _ => null,
    };

    /// <summary>
    /// The level's bay, armed for its sensitivity and laid out for the car driven here (no game selects it), so its
    /// outline, ring and sensor patches show where to park.
    /// </summary>
    static void showBay(Node root, LevelPhysical_Park park, Level_Park level, Node car)
    {
        var point = park.parkObjectPoint!;
        var bay = ParkObject.create(root, "Park Object", point.position, point.rotation, new Vector2(park.bay.width, park.bay.length));
        bay.setParkObject(point, level.parkSensorSensitiviy, true);
        // The footprint comes with the car's model, otherwise made on the car's first frame.
        _ = car.getComponent<Car>()!.model;
        bay.fitTo(car.getComponent<CarFootprint>()!);
    }

    /// <summary>The camera flies from the target to the car, then follows it.</summary>
    static void flyIn(Vehicles.VehicleManager manager, Vector3 target)
    {
        var follow = manager.cameraController!;
        follow.enabled = false;
        var flyOver = follow.node.addComponent<LevelFlyOver>();
        flyOver.play(target, manager.currentVehicle!.node, () => follow.enabled = true);
    }

    /// <summary>High over the map's south side, looking down across all of it.</summary>
    static void addAerialCamera(Node root, MapContent map)
    {
        float size = MathF.Max(map.terrain.size.x, map.terrain.size.z);
        var eye = new Vector3(0, size * 0.62f, -size * 0.5f);
        var node = root.createChild("Aerial camera");
        node.setPositionAndRotation(eye, OrbitCamera.lookRotation(new Vector3(0, 0, size * 0.05f) - eye));
        // The near plane is far out too, so paint and pads a few centimetres over the land keep their depth.
        node.addComponent(new Camera { fieldOfView = 50, nearClipPlane = 4f, farClipPlane = size * 1.8f });
    }
}
