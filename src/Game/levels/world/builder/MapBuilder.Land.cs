using System.Numerics;
using Engine;

namespace Game;

public static partial class MapBuilder
{
    /// <summary>
    /// Grows the land from the recipe and cuts it: pads first, each level at its height, then the roads, laid on the
    /// cut land (so a road through a car park keeps to the park's level) and cut in turn.
    /// </summary>
    internal static HeightField shapeLand(MapContent map, out List<Road> roads)
    {
        var t = map.terrain;
        var field = TerrainGenerator.generate(new TerrainRecipe
        {
            sizeX = t.size.x, sizeZ = t.size.z, cellSize = t.cellSize,
            origin = new Vector3(-t.size.x * 0.5f, 0, -t.size.z * 0.5f),
            seed = t.seed, hillHeight = t.hillHeight, hillSpacing = t.hillSpacing, octaves = t.octaves,
            rimWidth = t.rimWidth, rimHeight = t.rimHeight,
        });
        foreach (var pad in map.pads)
        {
            float height = pad.height ?? field.sampleHeight(pad.at.x, pad.at.z);
            // Flat a cell beyond the pad on every side, so no grid triangle leans up through its edge.
            TerrainGenerator.flattenPad(field, new Vector3(pad.at.x, height, pad.at.z), pad.size.vector + new Vector2(2 * field.cellSize), pad.yaw, pad.shoulder);
        }
        roads = map.roads.Select(r => new Road(r.points.Select(p => p.vector).ToList())
        {
            name = r.name, width = r.width, loop = r.loop, centreLine = r.centreLine, edgeLines = r.edgeLines, smoothing = r.smoothing, step = r.step, evenGrade = r.evenGrade,
            kerb = Enum.Parse<RoadKerb>(r.kerb),
        }).ToList();
        foreach (var road in roads) road.layOn(field);
        foreach (var road in roads) road.flatten(field);
        return field;
    }

    internal static TerrainPalette palette(MapPalette p)
    {
        var engine = new TerrainPalette();
        return engine with
        {
            grass = MapColours.parse(p.grass) ?? engine.grass,
            grassDry = MapColours.parse(p.grassDry) ?? engine.grassDry,
            earth = MapColours.parse(p.earth) ?? engine.earth,
            rock = MapColours.parse(p.rock) ?? engine.rock,
        };
    }

    /// <summary>A flat sheet at the water's height over the whole map; the land rises through it where it is higher.</summary>
    static void addWater(Node root, MapWorld world, MapContent map)
    {
        if (map.water is not { } water) return;
        var mesh = MeshLibrary.plane(map.terrain.size.x, map.terrain.size.z, 8, 8, MapColours.of(water.color));
        world.own([mesh]);
        var node = root.createChild("Water");
        node.localPosition = new Vector3(0, water.height, 0);
        node.addComponent(new MeshRenderer(mesh, new Material("water") { emissive = MapColours.of(water.color).scaled(0.12f) }) { castShadows = false, isStatic = true });
    }
}
