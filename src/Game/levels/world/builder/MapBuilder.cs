using Engine;

namespace Game;

/// <summary>
/// Turns a map file into the world, in an order where each step stands on what the one before made: the land is
/// grown and cut (pads, then roads laid on them), the props are placed and the ground's baked occlusion round them
/// and the blocks worked out, the terrain is made, water and light, road and pad surfaces,
/// solid blocks; the ground is then the top of the land and the fixed blocks, and the paint, the props, the parked
/// cars and the named points go on it. <see cref="MapWorld.unload"/> takes it all down again.
/// </summary>
public static partial class MapBuilder
{
    /// <summary>
    /// Land farther than this from the camera (to a chunk's nearest point, metres) is drawn from every second point: a
    /// few pixels tall there, it looks the same, and a software renderer spends most of a frame on triangles.
    /// </summary>
    const float FAR_TERRAIN_DETAIL = 60f;

    /// <summary>Side of the square areas the map's still pieces are merged by (<see cref="StaticBatch"/>), metres.</summary>
    const float STATIC_CELL = 64f;

    public static MapWorld build(Node parent, MapContent map, MapBuildKit kit)
    {
        var scene = parent.scene;
        var root = parent.createChild(map.id);
        var world = MapWorld.create(root, map, kit);
        var renderer = scene.system<Renderer>();

        var field = shapeLand(map, out var roads);
        var placements = propPlacements(kit.propKinds, field, map, roads);
        var occlusion = groundOcclusion(map, placements);
        world.terrain = root.createChild("Terrain").addComponent(new Terrain(field)
        {
            palette = palette(map.terrain.palette),
            colourSeed = map.terrain.seed,
            occlusion = occlusion,
            farDetailDistance = FAR_TERRAIN_DETAIL,
            covered = coveredLand(map, roads),
        });
        addWater(root, world, map);
        world.applyLight(renderer.lighting, map.light);
        var ground = new MapGround(world.terrain);
        world.ground = ground;
        addRoads(root, world, roads);
        addPadSurfaces(root, world, map, occlusion);
        addBlocks(root, world, map, ground);
        ground.paved = pavedGround(map, roads);
        renderer.ground = ground;
        addMarkings(root, world, map);
        addProps(root, placements);
        addParkedCars(root, world, map);
        addPoints(root, world, map);
        world.staticBatch = StaticBatch.build(root, STATIC_CELL);
        world.own(world.staticBatch.batchMeshes);
        return world;
    }
}
