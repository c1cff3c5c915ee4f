using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// What the driver is to do: park in a bay (stop with the car's outline centred in it, either way round, until the
/// bay's sensors say it is parked), or drive into a place (a destination's column, a part's crate) and on through it.
/// </summary>
public sealed class DriveTarget
{
    public enum Kind { PARK, REACH }

    public Kind kind { get; }
    public Vector2 point { get; }
    public float heading { get; }
    public float radius { get; }
    /// <summary>The bay whose sensors judge the park, or null to judge by the outline alone.</summary>
    public ParkObject? bay { get; }

    DriveTarget(Kind kind, Vector2 point, float heading, float radius, ParkObject? bay)
    {
        this.kind = kind;
        this.point = point;
        this.heading = heading;
        this.radius = radius;
        this.bay = bay;
    }

    /// <summary>The armed bay of a parking game: its middle and the way its lines run.</summary>
    public static DriveTarget park(ParkObject bay)
    {
        var p = bay.node.position;
        return new DriveTarget(Kind.PARK, new Vector2(p.X, p.Z), Pose.headingOf(bay.node.forward), 0, bay);
    }

    /// <summary>A bay given by its middle and heading, judged by the outline.</summary>
    public static DriveTarget park(Vector2 middle, float heading) => new(Kind.PARK, middle, heading, 0, null);

    public static DriveTarget reach(Vector2 point, float radius) => new(Kind.REACH, point, 0, radius, null);

    /// <summary>
    /// A place to drive into, from the trigger that takes the car there (a destination's column, a part's crate):
    /// its middle, and how far its trigger reaches round it, a little inside so that the car is well in.
    /// </summary>
    public static DriveTarget reach(Node place)
    {
        var p = place.position;
        float radius = 0;
        foreach (var collider in place.getComponentsInChildren<Collider>())
        {
            if (!collider.isTrigger) continue;
            radius = MathF.Max(radius, reachOf(collider));
        }
        return new DriveTarget(Kind.REACH, new Vector2(p.X, p.Z), 0, MathF.Max(0.5f, radius - REACH_INSIDE), null) { place = place };
    }

    /// <summary>How far inside a place's edge the car aims to be, metres.</summary>
    const float REACH_INSIDE = 0.4f;

    static float reachOf(Collider collider)
    {
        var node = collider.node;
        switch (collider)
        {
            case SphereCollider sphere:
                return sphere.radius + horizontal(node.transformPoint(sphere.center) - collider.node.position);
            case ConvexHullCollider hull:
                float far = 0;
                foreach (var point in hull.points) far = MathF.Max(far, horizontal(node.transformPoint(point) - node.position));
                return far;
            case BoxCollider box:
                return new Vector2(box.size.X, box.size.Z).Length() / 2;
            default:
                return 0;
        }
    }

    static float horizontal(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>The node a reach target was made from, to tell when the game moves it on.</summary>
    public Node? place { get; private init; }

    /// <summary>
    /// What the game in play asks of the driver: the armed bay of a parking game, else the place the guidance arrow
    /// points at (a level's destination or part, the endless run's next destination); null when there is neither.
    /// </summary>
    public static DriveTarget? ofTheGame(DriveTarget? current)
    {
        if (!Management.isActive) return null;
        var gamePlay = Management.Instance.gamePlay;
        if (gamePlay?.parkManager is { isActive: true, parkObject: { isActive: true } bay })
            return current != null && current.bay == bay && current.standsAt(bay.node) ? current : park(bay);
        if (gamePlay?.gpsManager is { isActive: true, target: { } target } && target.activeInHierarchy)
            return current != null && current.place == target && current.standsAt(target) ? current : reach(target);
        return null;
    }

    /// <summary>Whether the node this target was read from is still where it was (the game moves a destination on).</summary>
    bool standsAt(Node node)
    {
        var p = node.position;
        return Vector2.Distance(point, new Vector2(p.X, p.Z)) < 0.5f && (kind == Kind.REACH || MathF.Abs(Pose.wrap(heading - Pose.headingOf(node.forward))) < 0.05f);
    }

    public PlanGoal goalFor(in CarOutline car) => kind == Kind.PARK ? PlanGoal.bay(point, heading, car) : PlanGoal.reach(point, radius);

    /// <summary>Whether a park is done as far as this target can tell: the bay's sensors, when it has them.</summary>
    public bool isParked => bay is { parkedPerfect: true };

    public override string ToString() => kind == Kind.PARK
        ? FormattableString.Invariant($"park at ({point.X:0.0}, {point.Y:0.0})")
        : FormattableString.Invariant($"reach ({point.X:0.0}, {point.Y:0.0})");
}
