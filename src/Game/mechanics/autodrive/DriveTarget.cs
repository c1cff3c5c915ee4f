using System.Numerics;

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

    public PlanGoal goalFor(in CarOutline car) => kind == Kind.PARK ? PlanGoal.bay(point, heading, car) : PlanGoal.reach(point, radius);

    /// <summary>Whether a park is done as far as this target can tell: the bay's sensors, when it has them.</summary>
    public bool isParked => bay is { parkedPerfect: true };

    public override string ToString() => kind == Kind.PARK
        ? FormattableString.Invariant($"park at ({point.X:0.0}, {point.Y:0.0})")
        : FormattableString.Invariant($"reach ({point.X:0.0}, {point.Y:0.0})");
}
