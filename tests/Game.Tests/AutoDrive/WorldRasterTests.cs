/*
 * Builds small scenes out of box colliders, has WorldRaster.build turn them into an OccupancyGrid,
 * and asks single cells whether a car could stand there. Tests about one obstacle go through
 * raster, which lays the ground slab before the obstacle is added. The last test composes its
 * scene by hand, because it has to pass the car's own node and read the same scene twice with
 * different heights. The block test also runs the planner over the grid, since a blocked edge
 * alone does not show that the top is out of reach.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.AutoDrive;

/// <summary>The world read into the planner's grid: what blocks a car and what it drives over.</summary>
public class WorldRasterTests
{
    static Node box(Scene scene, string name, Vector3 center, Vector3 size, float pitchDegrees = 0, bool trigger = false)
    {
        var n = scene.createNode(name);
        // The angle is negated so that a positive pitch lifts the +z end: the 12 m ramp at 8
        // degrees rises about 0.83 m from its middle to that end, and its other end dips below the
        // ground.
        n.setPositionAndRotation(center, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitchDegrees * MathF.PI / 180));
        n.addComponent(new BoxCollider { size = size, isTrigger = trigger });
        return n;
    }

    /// <summary>A ground slab 60 m square with its top at 0, and things on it along x at z = 0.</summary>
    static OccupancyGrid raster(Action<Scene> build, WorldRaster.Heights? heights = null, Node? driven = null)
    {
        // The game is disposed when this method returns, so callers read the grid after its scene
        // is gone.
        using var game = TestGame.empty();
        box(game.scene, "Ground", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        build(game.scene);
        return WorldRaster.build(game.scene, new Vector2(-30, -30), new Vector2(30, 30), 0.2f, driven, heights ?? new WorldRaster.Heights());
    }

    /// <summary>
    /// Takes world metres; the vector's second component carries world z, not height.
    /// </summary>
    static bool blockedAt(OccupancyGrid grid, float x, float z)
    {
        var (i, j) = grid.cellOf(new Vector2(x, z));
        return grid.isBlocked(i, j);
    }

    /// <summary>
    /// Columns are name, centre, size, pitch in degrees and whether it blocks. Centre and size give
    /// the heights that decide: the kerb's top is at 0.08 m, the beam's underside at 2.65 m and the
    /// body's underside at 0.35 m.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, bool> things() => new()
    {
        { "a wall", new Vector3(0, 1, 0), new Vector3(4, 2, 0.3f), 0, true },
        { "a kerb the car drives over", new Vector3(0, 0.04f, 0), new Vector3(4, 0.08f, 0.3f), 0, false },
        { "a beam over the car's roof", new Vector3(0, 2.8f, 0), new Vector3(4, 0.3f, 0.3f), 0, false },
        { "a body on wheels, clear of the ground", new Vector3(0, 0.9f, 0), new Vector3(1.8f, 1.1f, 4.4f), 0, true },
        { "a gentle ramp", new Vector3(0, 0.5f, 0), new Vector3(4, 0.2f, 12f), 8, false },
        { "a thin post", new Vector3(0, 1.5f, 0), new Vector3(0.08f, 3, 0.08f), 0, true },
    };

    [Theory]
    [MemberData(nameof(things))]
    public void whatBlocksACarIsBlocked(string what, Vector3 center, Vector3 size, float pitch, bool blocks)
    {
        var grid = raster(scene => box(scene, what, center, size, pitch));
        // Either point reading as expected is enough. The post spans only -0.04 to 0.04 in x, so
        // the second point lies outside its body.
        Assert.True(blockedAt(grid, center.X, center.Z) == blocks || blockedAt(grid, center.X + 0.1f, center.Z) == blocks,
            $"{what}: expected {(blocks ? "blocked" : "free")}");
        // Eight metres off in both directions is clear of each thing yet still on the slab, so a
        // raster that blocked everything would fail here.
        Assert.False(blockedAt(grid, center.X + 8, center.Z + 8), "open ground stays free");
    }

    [Fact]
    public void aBlockIsWalledRoundAndItsTopIsOutOfReach()
    {
        // A block 1 m high and 6 m across: its edge blocks, and no car gets onto its top from the ground.
        var grid = raster(scene => box(scene, "Block", new Vector3(0, 0.5f, 0), new Vector3(6, 1, 6)));
        // The block's side is at x = 3: the first point is 0.05 m inside it, the second 0.4 m
        // outside.
        Assert.True(blockedAt(grid, 2.95f, 0));
        Assert.False(blockedAt(grid, 3.4f, 0));
        var planner = new HybridAStar(grid, PlanningGround.car, new PlannerSettings());
        // The start is on open ground and the goal is the middle of the block's top, so a plan
        // could succeed only by climbing the side.
        var result = planner.plan(PlanningGround.at(12, 0, 0), PlanGoal.bay(Vector2.Zero, 0, PlanningGround.car));
        Assert.Equal(PlanResult.Outcome.UNREACHABLE, result.outcome);
    }

    [Fact]
    public void triggersTheCarItselfAndWaterAreReadAsTheyAre()
    {
        using var game = TestGame.empty();
        box(game.scene, "Ground", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        box(game.scene, "Trigger", new Vector3(5, 1, 0), new Vector3(3, 2, 3), trigger: true);
        // Same size and height as the body on wheels that blocks in the table above, so only
        // passing its node to the raster makes it free.
        var car = box(game.scene, "Car", new Vector3(-5, 0.9f, 0), new Vector3(1.8f, 1.1f, 4.4f));
        var grid = WorldRaster.build(game.scene, new Vector2(-30, -30), new Vector2(30, 30), 0.2f, car, new WorldRaster.Heights());
        Assert.False(blockedAt(grid, 5, 0), "a trigger is driven through");
        Assert.False(blockedAt(grid, -5, 0), "the car planned for is not in its own way");
        // The slab's top is at 0, half a metre under this water, and the point probed is away from
        // both boxes.
        var wet = WorldRaster.build(game.scene, new Vector2(-30, -30), new Vector2(30, 30), 0.2f, car, new WorldRaster.Heights { water = 0.5f });
        Assert.True(blockedAt(wet, 10, 10), "land under the water's height is no road");
    }
}
