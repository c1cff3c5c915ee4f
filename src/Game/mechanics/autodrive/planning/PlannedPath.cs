namespace Game;

/// <summary>
/// A point of a path: where the rear axle is, the curvature driven there, how far along its segment, and the bend
/// there as a car following it feels it: the turn of the heading over a metre and a half about the point, per metre.
/// A plan's moves switch between a few steering settings, and a zigzag of them is a straight line to whoever drives it.
/// </summary>
public readonly record struct PathPoint(Pose pose, float curvature, float distance, float bend = 0);

/// <summary>A stretch driven in one direction (+1 forwards, −1 backwards), sampled finely, ending where the car stops to change direction or arrives.</summary>
public sealed class PathSegment(int direction)
{
    public int direction { get; } = direction;
    public List<PathPoint> points { get; } = new();
    public float length => points.Count == 0 ? 0 : points[^1].distance;
    public Pose end => points[^1].pose;

    /// <summary>Half the stretch over which <see cref="PathPoint.bend"/> is measured, metres.</summary>
    public const float BEND_REACH = 0.75f;

    /// <summary>Works out every point's bend from the headings either side of it (within the segment).</summary>
    public void measureBends()
    {
        int reach = Math.Max(1, (int)MathF.Round(BEND_REACH / PlannedPath.SPACING));
        for (int i = 0; i < points.Count; i++)
        {
            int a = Math.Max(0, i - reach), b = Math.Min(points.Count - 1, i + reach);
            float span = points[b].distance - points[a].distance;
            float bend = span > 1e-3f ? Pose.wrap(points[b].pose.heading - points[a].pose.heading) / span * direction : points[i].curvature;
            points[i] = points[i] with { bend = bend };
        }
    }
}

/// <summary>The way from a pose to a goal, as segments between the changes of direction.</summary>
public sealed class PlannedPath
{
    /// <summary>Distance between the points of a segment, metres.</summary>
    public const float SPACING = 0.1f;

    public List<PathSegment> segments { get; } = new();

    public float length
    {
        get
        {
            float sum = 0;
            foreach (var s in segments) sum += s.length;
            return sum;
        }
    }

    public int reversals => Math.Max(0, segments.Count - 1);
    public Pose end => segments[^1].end;

    /// <summary>Adds the travel from <paramref name="from"/> along a circle (signed distance: negative backwards), sampled at <see cref="SPACING"/>.</summary>
    public void add(Pose from, float curvature, float distance)
    {
        if (MathF.Abs(distance) < 1e-4f) return;
        int direction = distance > 0 ? 1 : -1;
        if (segments.Count == 0 || segments[^1].direction != direction)
        {
            var fresh = new PathSegment(direction);
            fresh.points.Add(new PathPoint(from, curvature, 0));
            segments.Add(fresh);
        }
        var segment = segments[^1];
        float start = segment.length;
        float total = MathF.Abs(distance);
        int steps = Math.Max(1, (int)MathF.Ceiling(total / SPACING));
        for (int k = 1; k <= steps; k++)
        {
            float s = total * k / steps;
            segment.points.Add(new PathPoint(from.travel(curvature, s * direction), curvature, start + s));
        }
    }
}
