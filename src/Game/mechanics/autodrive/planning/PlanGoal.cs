using System.Numerics;

namespace Game;

/// <summary>
/// Where a plan must end: on one of a few exact poses of the rear axle (a bay, nose in or tail in), or anywhere the
/// car's outline comes within <see cref="radius"/> of <see cref="point"/> (a destination to drive into).
/// </summary>
public sealed class PlanGoal
{
    public IReadOnlyList<Pose> poses { get; }
    public Vector2 point { get; }
    public float radius { get; }
    public bool isRegion => poses.Count == 0;
    /// <summary>
    /// For a bay, the way into it (from its open end toward its far end), or zero: the planner may then also aim for
    /// a pose lined up outside the bay and drive straight in from there, which leaves the turn in the aisle's room.
    /// </summary>
    public Vector2 inward { get; }

    PlanGoal(IReadOnlyList<Pose> poses, Vector2 point, float radius, Vector2 inward = default)
    {
        this.poses = poses;
        this.point = point;
        this.radius = radius;
        this.inward = inward;
    }

    /// <summary>Ends exactly on one of the poses (rear axle).</summary>
    public static PlanGoal stopAt(params Pose[] poses) => new(poses, poses.Length > 0 ? poses[0].position : default, 0);

    /// <summary>
    /// The poses a car parks on in a bay centred at <paramref name="middle"/> along <paramref name="heading"/> (the
    /// way a car drives in nose first): its outline centred there, facing either way.
    /// </summary>
    public static PlanGoal bay(Vector2 middle, float heading, in CarOutline car) =>
        new([car.rearAxleFor(middle, heading), car.rearAxleFor(middle, Pose.wrap(heading + MathF.PI))], middle, 0, new Pose(0, 0, heading).forward);

    /// <summary>Ends once the car's outline is within <paramref name="radius"/> of <paramref name="point"/>.</summary>
    public static PlanGoal reach(Vector2 point, float radius) => new([], point, radius);

    /// <summary>Whether a car with its rear axle at <paramref name="rearAxle"/> has reached a region goal.</summary>
    public bool isReachedBy(Pose rearAxle, in CarOutline car)
    {
        var local = new Pose(car.middleOf(rearAxle).X, car.middleOf(rearAxle).Y, rearAxle.heading).toLocal(point);
        var nearest = new Vector2(Math.Clamp(local.X, -car.length / 2, car.length / 2), Math.Clamp(local.Y, -car.halfWidth, car.halfWidth));
        return Vector2.Distance(local, nearest) <= radius;
    }
}
