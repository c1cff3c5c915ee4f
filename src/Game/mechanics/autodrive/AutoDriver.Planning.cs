using System.Numerics;

namespace Game;

/// <summary>How the driver reads the world and plans, one step each (the bench times them apart).</summary>
public sealed partial class AutoDriver
{
    /// <summary>Room kept between the car or the goal and the grid's edge before the world is read again, metres.</summary>
    const float GRID_EDGE = 8f;
    /// <summary>The most expansions a drive is looked for on the wide circle before the tightest is tried.</summary>
    const int BRISK_EXPANSIONS = 5000;

    /// <summary>
    /// The room round the car and the goal the world is read with, metres, in the order tried: <see cref="gridRoom"/>,
    /// then wider while the goal is walled off within the grid (the way may lead round further out, a road up a hill
    /// by its bends).
    /// </summary>
    public IEnumerable<float> roomsToTry
    {
        get
        {
            for (float room = gridRoom; room <= gridRoom * 16; room *= 4) yield return room;
        }
    }

    /// <summary>
    /// The grid a plan is made on: the car's and the goal's surroundings with <paramref name="roomAround"/> metres round
    /// them (one of <see cref="roomsToTry"/>). A drive across a district needs no parking precision: coarser cells keep
    /// its grid under half a million.
    /// </summary>
    public OccupancyGrid readWorld(AutoDriveCar driven, Pose start, PlanGoal goal, DriveTarget.Kind kind, float roomAround)
    {
        var (lo, hi) = extent(start, goal);
        var room = new Vector2(roomAround);
        var (from, to) = WorldRaster.clipToLand(scene, lo - room, hi + room);
        var size = to - from;
        float cell = kind == DriveTarget.Kind.REACH ? MathF.Max(gridCell, MathF.Sqrt(size.X * size.Y / 4e5f)) : gridCell;
        return WorldRaster.build(scene, from, to, cell, driven.controller.node, heights with { water = waterOfTheMap() ?? heights.water });
    }

    /// <summary>The height of the water of the map in play, which no collider marks: land under it is no road.</summary>
    static float? waterOfTheMap() =>
        Management.isActive ? Management.Instance.game?.mapWorldManager?.currentWorld?.content.water?.height : null;

    static (Vector2 lo, Vector2 hi) extent(Pose start, PlanGoal goal)
    {
        var lo = Vector2.Min(start.position, goal.point);
        var hi = Vector2.Max(start.position, goal.point);
        foreach (var p in goal.poses) { lo = Vector2.Min(lo, p.position); hi = Vector2.Max(hi, p.position); }
        return (lo, hi);
    }

    static bool covers(OccupancyGrid grid, Pose start, PlanGoal goal)
    {
        var (lo, hi) = extent(start, goal);
        var low = grid.origin + new Vector2(GRID_EDGE);
        var high = grid.origin + grid.size - new Vector2(GRID_EDGE);
        return lo.X > low.X && lo.Y > low.Y && hi.X < high.X && hi.Y < high.Y;
    }

    /// <summary>
    /// The plan for a target: a bay with the planner's settings; a drive to a destination planned for time and room,
    /// first on the circle the car holds at a brisk pace (the lock narrows with speed, so a bend planned at parking
    /// lock is a crawl), and only where that finds no way on the tightest circle.
    /// </summary>
    public PlanResult plan(OccupancyGrid grid, AutoDriveCar driven, Pose start, PlanGoal goal, DriveTarget.Kind kind)
    {
        if (kind == DriveTarget.Kind.PARK) return new HybridAStar(grid, driven.outline, planner).plan(start, goal);
        // A metre backwards costs the time it takes: a car facing away turns round rather than reverse the whole way
        // (a reverse as cheap as that keeps the search weighing long reverses down every road).
        var settings = planner with
        {
            turnCost = 1f, comfortableClearance = 2.5f, heuristicWeight = 1.5f, reverseCost = follower.cruiseSpeed / follower.reverseSpeed,
            searchCell = 1f, headingBins = 48, shortestMove = 1.6f, longestMove = 5f,
        };
        float brisk = driven.outline.wheelbase / MathF.Tan(driven.lockAt(follower.briskSpeed) * CarOutline.PLANNED_LOCK);
        if (brisk > driven.outline.turningRadius * 1.1f)
        {
            // A way that needs the tightest turns (hairpins) is not looked for long on the wide circle.
            var wide = new HybridAStar(grid, driven.outline with { turningRadius = brisk }, settings with { maxExpansions = BRISK_EXPANSIONS }).plan(start, goal);
            if (wide.found) return wide;
        }
        return new HybridAStar(grid, driven.outline, settings).plan(start, goal);
    }
}
