using System.Numerics;

namespace Game;

/// <summary>
/// The planner: a hybrid A* search over where the rear axle is, which way the car faces and which way it drives.
/// From each pose it tries short arcs at a few steering settings forwards and backwards, keeping one pose per cell of
/// (x, z, heading, direction), and ranks them by the cost so far plus the larger of two estimates of the cost left:
/// the distance round the obstacles (<see cref="DistanceToGoal"/>) and, near the goal, the Reeds-Shepp length that
/// respects the turning circle. Near a pose goal it tries to finish with a Reeds-Shepp path whose sweep is clear,
/// which is what lands the car exactly in a bay. A goal nothing can reach is reported at once; a search that finds
/// nothing stops at <see cref="PlannerSettings.maxExpansions"/>.
/// </summary>
public sealed partial class HybridAStar(OccupancyGrid grid, CarOutline car, PlannerSettings settings)
{
    public OccupancyGrid grid { get; } = grid;
    public CarOutline car { get; } = car;
    public PlannerSettings settings { get; } = settings;

    public PlanResult plan(Pose start, PlanGoal goal)
    {
        if (!grid.isFree(start, car, 0)) return new PlanResult(PlanResult.Outcome.START_BLOCKED, null, 0);
        var goals = new List<Pose>();
        foreach (var p in goal.poses)
            if (grid.isFree(p, car, settings.margin)) goals.Add(p);
        if (!goal.isRegion && goals.Count == 0) return new PlanResult(PlanResult.Outcome.GOAL_BLOCKED, null, 0);

        var distances = new DistanceToGoal(grid, settings.searchCell, car.halfWidth, goalCells(goal, goals), start.position, slack: 40f);
        if (float.IsPositiveInfinity(distances.fromStart)) return new PlanResult(PlanResult.Outcome.UNREACHABLE, null, 0);
        return new Search(this, start, goal, goals, distances).run();
    }

    /// <summary>Where the flood starts: the rear axle of each goal pose, or every cell within reach of a region's point.</summary>
    IEnumerable<Vector2> goalCells(PlanGoal goal, List<Pose> goals)
    {
        if (!goal.isRegion)
        {
            foreach (var p in goals) yield return p.position;
            yield break;
        }
        // The rear axle may stop short of the point by the car's reach in front of it.
        float reach = goal.radius + car.ahead;
        float step = settings.searchCell;
        for (float dz = -reach; dz <= reach; dz += step)
            for (float dx = -reach; dx <= reach; dx += step)
                if (dx * dx + dz * dz <= reach * reach && grid.clearanceAt(goal.point + new Vector2(dx, dz)) >= car.halfWidth)
                    yield return goal.point + new Vector2(dx, dz);
        yield return goal.point;
    }

    /// <summary>Whether the car can drive from <paramref name="from"/> along an arc without touching anything, checked every few centimetres.</summary>
    internal bool sweepIsFree(Pose from, float curvature, float distance, float margin)
    {
        float spacing = MathF.Min(0.3f, grid.cellSize * 1.2f);
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(distance) / spacing));
        for (int k = 1; k <= steps; k++)
            if (!grid.isFree(from.travel(curvature, distance * k / steps), car, margin)) return false;
        return true;
    }
}
