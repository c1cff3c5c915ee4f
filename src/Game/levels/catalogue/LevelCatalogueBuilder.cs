using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Makes the catalogue's nodes from the map files: one node per map (named by its id, carrying its <see cref="Map"/>)
/// with a levels node, one node per level (its <see cref="Level"/> kind) and under it the level's set-up with its
/// points across the ground, the parked cars (not yet dressed) and the object to reach. Nothing here is drawn or
/// solid until a map's world is built and a level is played.
/// </summary>
public static class LevelCatalogueBuilder
{
    public static void build(Node mapsParent, IReadOnlyList<MapContent> maps, CarCatalogue cars)
    {
        foreach (var content in maps)
        {
            var mapNode = mapsParent.createChild(content.id);
            var map = mapNode.addComponent(new Map
            {
                mapID = Enum.Parse<LevelData.Maps>(content.id),
                mapName = content.name,
                spriteMap = content.id,
                content = content,
            });
            map.levelsParent = mapNode.createChild("Levels");
            for (int i = 0; i < content.levels.Count; i++) addLevel(map.levelsParent, content, content.levels[i], i, cars);
        }
    }

    static void addLevel(Node levels, MapContent map, MapLevel data, int index, CarCatalogue cars)
    {
        var node = levels.createChild(data.id);
        var physicalNode = node.createChild("Physical");
        LevelPhysical physical;
        Level level;
        switch (data.kind)
        {
            case MapLevel.PARK:
                var park = physicalNode.addComponent(new LevelPhysical_Park());
                var bay = MapGeometry.target(map, data.park!)!.Value;
                park.bay = bay;
                park.parkObjectPoint = point(physicalNode, "ParkObjectPoint", bay.center, bay.yaw);
                park.parkObjectTestCube = point(physicalNode, "ParkObjectTestCube", bay.center, bay.yaw);
                park.vehiclesParent = physicalNode.createChild("Vehicles");
                addVehicles(park.vehiclesParent, map, data, index, cars);
                park.levelProps = data.props;
                physical = park;
                level = node.addComponent(new Level_Park { parkSensorSensitiviy = Enum.Parse<ParkObject.ParkSensorSensitiviy>(data.park!.sensitivity) });
                break;
            case MapLevel.CAR_BUILD:
                var build = physicalNode.addComponent(new LevelPhysical_CarBuild());
                placeTarget(build, physicalNode, data, LevelTargets.carPart);
                physical = build;
                var car = cars.find(data.carBuild!.car)!;
                level = node.addComponent(new Level_CarBuild
                {
                    carID = car.carID,
                    partID = Enum.Parse<CarBuildData.CarBuildParts>(data.carBuild.part),
                });
                break;
            default:
                var single = physicalNode.addComponent(new LevelPhysical_DestinationSingle());
                placeTarget(single, physicalNode, data, LevelTargets.destination);
                physical = single;
                level = node.addComponent(new Level_DestinationSingle());
                break;
        }
        physical.startPoint = point(physicalNode, "StartPoint", data.start.at.vector, data.start.yaw);
        level.levelID = Enum.Parse<LevelData.Levels>(data.id);
        level.levelPhysical = physical;
        if (data.time is { } t) level.levelTime = t;
    }

    static void placeTarget(LevelPhysical_Destination physical, Node node, MapLevel data, Func<Node, Node> make)
    {
        physical.destinationPoint = point(node, "DestinationPoint", data.destination!.Value.vector, 0);
        physical.destinationObject = make(node);
    }

    /// <summary>
    /// The level's parked cars, one node each; a RANDOM car is drawn from the map's seed and the level's place, so
    /// a level always has the same cars (their colours change every time it is played).
    /// </summary>
    static void addVehicles(Node parent, MapContent map, MapLevel data, int index, CarCatalogue cars)
    {
        var random = new Random(map.terrain.seed * 100 + index);
        int n = 0;
        foreach (var v in data.vehicles)
            foreach (var (at, yaw) in MapGeometry.places(map, v))
            {
                var node = point(parent, $"Vehicle {++n:00}", at, yaw);
                node.addComponent(new LevelVehicle { car = ParkedCars.carOf(v.car, cars, random).id });
            }
    }

    static Node point(Node parent, string name, Vector2 at, float yaw)
    {
        var n = parent.createChild(name);
        n.setPositionAndRotation(new Vector3(at.X, 0, at.Y), MapGeometry.rotation(yaw));
        return n;
    }
}
