/*
 * Puts a map's parked cars and named points on the ground, the last pieces MapBuilder.build adds
 * before static batching. Both take their heights from world.heightAt, so they come after the
 * terrain and blocks. The cars are gathered into one list and added as a single field; the points
 * become nodes kept on the world, whose spawn-point groups MapWorldManager hands to the
 * spawn-point manager.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class MapBuilder
{
    /// <summary>The map's own parked cars: catalogue cars (RANDOM ones drawn from the map's seed), each in a colour of the palette, drawn together.</summary>
    static void addParkedCars(Node root, MapWorld world, MapContent map)
    {
        if (map.parked.Count == 0) return;
        // One generator serves the whole list, so the order of the entries affects which cars the
        // later ones draw.
        var random = new Random(map.terrain.seed);
        var cars = new List<ParkedCars.Placed>();
        foreach (var v in map.parked)
            foreach (var (at, yaw) in MapGeometry.places(map, v))
            {
                var look = world.kit.carLooks.lookOf(ParkedCars.carOf(v.car, world.kit.cars, random));
                cars.Add(new ParkedCars.Placed(look, new Vector3(at.X, world.heightAt(at.X, at.Y), at.Y), yaw, paint()));
            }
        world.own(ParkedCars.addField(root.createChild("Parked"), cars, world.kit.carKit));
    }

    /// <summary>
    /// Takes no part in the seeded draw: the colour comes from VehicleColors' own random choice.
    /// </summary>
    static Color paint()
    {
        var c = VehicleColors.getRandomColor();
        return new Color(c.X, c.Y, c.Z);
    }

    /// <summary>The starts of the whole-map modes, the endless run's destinations and the spawn-point groups, on the ground.</summary>
    static void addPoints(Node root, MapWorld world, MapContent map)
    {
        var points = root.createChild("Points");
        var p = map.points;
        world.endlessStart = place(points, world, "EndlessStart", p.endlessStart);
        world.driftStart = place(points, world, "DriftStart", p.driftStart);
        world.freeWorldStart = place(points, world, "FreeWorldStart", p.freeWorldStart);
        world.destinationPointsParent = points.createChild("Destinations");
        for (int i = 0; i < p.destinations.Count; i++) point(world.destinationPointsParent, world, $"Destination {i + 1:00}", p.destinations[i]);
        world.spawnPointGroups = points.createChild("SpawnPointGroups");
        foreach (var g in p.spawnGroups)
        {
            var groupNode = world.spawnPointGroups.createChild(g.group);
            // Only a missing list falls back to the destinations; an empty one gives a group
            // without points.
            var list = g.points ?? p.destinations;
            for (int i = 0; i < list.Count; i++) point(groupNode, world, $"Spawn point {i + 1:00}", list[i]).addComponent<SpawnPoint>();
            // The group's name must match an enum member exactly, case included, or Enum.Parse
            // throws.
            groupNode.addComponent(new SpawnPointsParent { parent = Enum.Parse<SpawnPointsParents.Parent>(g.group), spawnPointsParent = groupNode });
        }
    }

    /// <summary>
    /// A start absent from the map gives null and no node.
    /// </summary>
    static Node? place(Node parent, MapWorld world, string name, MapPlace? at)
    {
        if (at == null) return null;
        var n = point(parent, world, name, at.at);
        n.rotation = MapGeometry.rotation(at.yaw);
        return n;
    }

    static Node point(Node parent, MapWorld world, string name, MapXZ at)
    {
        var n = parent.createChild(name);
        n.position = new Vector3(at.x, world.heightAt(at.x, at.z), at.z);
        return n;
    }
}
