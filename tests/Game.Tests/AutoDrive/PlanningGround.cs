using System.Numerics;

namespace Game.Tests.AutoDrive;

/// <summary>
/// A small flat ground for the planner alone, drawn straight into an occupancy grid: walls and parked cars as
/// rectangles, a mid-sized car's outline, and the planner over them.
/// </summary>
public sealed class PlanningGround
{
    /// <summary>A mid-sized car: 4.4 m by 1.8 m, wheelbase 2.65 m, planned on a 5 m circle.</summary>
    public static readonly CarOutline car = new(ahead: 3.55f, behind: 0.85f, halfWidth: 0.9f, wheelbase: 2.65f, turningRadius: 5f);
    public const float CAR_LENGTH = 4.4f, CAR_WIDTH = 1.8f;

    public OccupancyGrid grid { get; }
    public PlannerSettings settings { get; init; } = new();

    /// <summary>Ground from (−<paramref name="half"/>, −<paramref name="half"/>) to (<paramref name="half"/>, <paramref name="half"/>) at 0.2 m cells.</summary>
    public PlanningGround(float half = 20f) => grid = new OccupancyGrid(new Vector2(-half), new Vector2(2 * half), 0.2f);

    /// <summary>A wall from one point to another, 0.3 m thick.</summary>
    public PlanningGround wall(float x0, float z0, float x1, float z1)
    {
        var a = new Vector2(x0, z0);
        var b = new Vector2(x1, z1);
        var along = b - a;
        grid.blockRectangle((a + b) / 2, new Vector2(0.3f, along.Length()), MathF.Atan2(along.X, along.Y));
        return this;
    }

    /// <summary>A parked car with its middle at (x, z) facing <paramref name="headingDegrees"/>.</summary>
    public PlanningGround parked(float x, float z, float headingDegrees = 0)
    {
        grid.blockRectangle(new Vector2(x, z), new Vector2(CAR_WIDTH, CAR_LENGTH), headingDegrees * MathF.PI / 180);
        return this;
    }

    public PlanResult plan(Pose start, PlanGoal goal)
    {
        grid.updateClearance();
        return new HybridAStar(grid, car, settings).plan(start, goal);
    }

    /// <summary>The rear-axle pose of a car whose middle is at (x, z), facing <paramref name="headingDegrees"/>.</summary>
    public static Pose at(float x, float z, float headingDegrees) => car.rearAxleFor(new Vector2(x, z), headingDegrees * MathF.PI / 180);
}
