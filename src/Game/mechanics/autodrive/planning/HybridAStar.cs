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
    /// <summary>The least room the planner keeps round the car, metres: about what a blocked cell may overstate.</summary>
    public const float TIGHTEST_MARGIN = 0.04f;
    /// <summary>A grid larger than this (square metres) is flooded on coarser cells.</summary>
    const float LARGE_REGION = 150f * 150f;

    public OccupancyGrid grid { get; } = grid;
    public CarOutline car { get; } = car;
    public PlannerSettings settings { get; } = settings;

    public PlanResult plan(Pose start, PlanGoal goal)
    {
        if (!grid.isFree(start, car, 0)) return new PlanResult(PlanResult.Outcome.START_BLOCKED, null, 0);
        // A tight bay takes the car with less room round it than open ground: the whole plan keeps the room the
        // goal leaves, down to a few centimetres.
        var goals = new List<Pose>();
        float margin = settings.margin;
        for (; margin >= TIGHTEST_MARGIN && !goal.isRegion; margin = margin > TIGHTEST_MARGIN ? MathF.Max(TIGHTEST_MARGIN, margin * 0.6f) : -1)
        {
            foreach (var p in goal.poses)
                if (grid.isFree(p, car, margin)) goals.Add(p);
            if (goals.Count > 0) break;
        }
        if (!goal.isRegion && goals.Count == 0) return new PlanResult(PlanResult.Outcome.GOAL_BLOCKED, null, 0);

        // Over a whole district a coarser flood does as well for the estimate, at a quarter of the cells.
        float floodCell = grid.size.X * grid.size.Y > LARGE_REGION ? settings.searchCell * 2 : settings.searchCell;
        var distances = new DistanceToGoal(grid, floodCell, car.halfWidth, goalCells(goal, goals), start.position, slack: 40f);
        if (float.IsPositiveInfinity(distances.fromStart)) return new PlanResult(PlanResult.Outcome.UNREACHABLE, null, 0);
        return new Search(this, start, goal, entriesFor(goal, goals, margin), distances, goal.isRegion ? settings.margin : margin).run();
    }

    /// <summary>A pose the search may finish on, and the straight (signed: backwards when negative) driven after it.</summary>
    internal readonly record struct Entry(Pose pose, float lead);

    /// <summary>Lead-ins of a car length or less, as shares of it.</summary>
    static readonly float[] leadIns = [0.5f, 1f];

    /// <summary>
    /// The goal poses, and for a bay each one lined up outside it: the car drives straight in from there, nose first
    /// or tail first, as the pose faces; a lead-in whose straight is not clear is left out.
    /// </summary>
    List<Entry> entriesFor(PlanGoal goal, List<Pose> goals, float margin)
    {
        var entries = new List<Entry>();
        foreach (var g in goals)
        {
            entries.Add(new Entry(g, 0));
            if (goal.inward == default) continue;
            int direction = Vector2.Dot(g.forward, goal.inward) >= 0 ? 1 : -1;
            foreach (float share in leadIns)
            {
                float lead = share * car.length * direction;
                var outside = g.travel(0, -lead);
                if (grid.isFree(outside, car, margin) && sweepIsFree(outside, 0, lead, margin)) entries.Add(new Entry(outside, lead));
            }
        }
        return entries;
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

    /// <summary>
    /// What a metre forwards on a curvature costs, in metres of straight road: a bend is taken slower (the tyres'
    /// grip), so in part it costs the time it takes, and the plans keep to straight lines and wide bends.
    /// </summary>
    internal float turnSlowdown(float curvature)
    {
        float k = MathF.Abs(curvature);
        if (k < 1e-4f) return 1f;
        float slower = settings.cruiseSpeed / MathF.Min(settings.cruiseSpeed, MathF.Sqrt(settings.cornering / k));
        return 1f + settings.turnCost * (slower - 1f);
    }

    /// <summary>
    /// Whether the car can drive from <paramref name="from"/> along an arc without touching anything, checked every
    /// few centimetres near obstacles; where the clearance shows room all round, it skips ahead by that room (no
    /// point of the car moves further than the rear axle's travel times (1 + curvature × the car's reach)).
    /// </summary>
    internal bool sweepIsFree(Pose from, float curvature, float distance, float margin)
    {
        float spacing = MathF.Min(0.3f, grid.cellSize * 1.2f);
        float reach = MathF.Sqrt(car.length * car.length / 4 + car.halfWidth * car.halfWidth) + MathF.Abs(car.centerAhead);
        float spread = 1 + MathF.Abs(curvature) * reach;
        float total = MathF.Abs(distance), done = 0;
        int direction = distance >= 0 ? 1 : -1;
        while (done < total)
        {
            var pose = from.travel(curvature, done * direction);
            float room = grid.clearanceAt(car.middleOf(pose)) - reach - margin - grid.cellSize;
            done = MathF.Min(total, done + MathF.Max(spacing, room / spread));
            if (!grid.isFree(from.travel(curvature, done * direction), car, margin)) return false;
        }
        return true;
    }
}
