using System.Numerics;

namespace Game;

/// <summary>Where the car is on the path, and the steering that brings it back onto it.</summary>
public sealed partial class PathFollower
{
    /// <summary>Finds the nearest point ahead of the last one, the offsets from it, and the distance left.</summary>
    void locate(PathSegment seg, Pose pose)
    {
        var points = seg.points;
        int from = Math.Max(0, nearest - 5), to = Math.Min(points.Count - 1, nearest + 60);
        float best = float.PositiveInfinity;
        for (int k = from; k <= to; k++)
        {
            float d = Vector2.DistanceSquared(points[k].pose.position, pose.position);
            if (d < best) { best = d; nearest = k; }
        }
        var at = points[nearest].pose;
        var local = at.toLocal(pose.position);
        offset = local.Y;
        headingError = Pose.wrap(pose.heading - at.heading);
        // Past the last point the distance left goes negative: measured along the end's way of travel.
        float along = local.X * seg.direction;
        remaining = seg.length - points[nearest].distance - along;
    }

    /// <summary>
    /// Pure pursuit with the path's own curvature fed forward: the circle through a point ahead on the path, less
    /// the circle a car standing exactly on the path would see, plus the curvature the path asks for. On the path the
    /// car steers just what was planned (pure pursuit alone cuts the corners where the curvature changes, and short
    /// of a mark it straightens early); off it, the difference steers it back as pure pursuit would.
    /// </summary>
    float steering(PathSegment seg, Pose pose, float speed)
    {
        float reach = Math.Clamp(settings.lookAhead + settings.lookAheadTime * MathF.Abs(speed), settings.lookAhead, settings.longestLookAhead);
        float here = seg.points[nearest].distance;
        var target = pointAlong(seg, here + reach);
        int direction = seg.direction;
        // Which way the rear axle is really going; at a crawl (or while the car turns on the spot) its heading.
        var velocity = car.rearAxleVelocity;
        float course = velocity.LengthSquared() > 4f
            ? Pose.wrap(MathF.Atan2(velocity.X, velocity.Y) + (direction < 0 ? MathF.PI : 0))
            : pose.heading;
        float actual = pursuit(new Pose(pose.x, pose.z, course), target, direction);
        float onPath = pursuit(seg.points[nearest].pose, target, direction);
        // The wheels take a moment to get where they are sent: feed the curvature a little ahead.
        float planned = bendAt(seg, here + 0.15f + 0.12f * MathF.Abs(speed));
        float angle = MathF.Atan((planned + actual - onPath) * car.outline.wheelbase);
        return Math.Clamp(angle / car.lockAt(speed), -1f, 1f);
    }

    /// <summary>
    /// The curvature of the circle from a pose through a target: in the frame of travel (backwards when reversing)
    /// the target lies at an angle, and the circle through it has curvature 2 sin(angle) / distance, which, driven
    /// backwards, asks for the opposite steering.
    /// </summary>
    static float pursuit(Pose from, Vector2 target, int direction)
    {
        var local = from.toLocal(target);
        float ahead = local.X * direction, side = local.Y * direction;
        float distanceSquared = MathF.Max(ahead * ahead + side * side, 0.09f);
        return 2 * side / distanceSquared * direction;
    }

    static float bendAt(PathSegment seg, float distance)
    {
        var points = seg.points;
        if (distance >= seg.length) return points[^1].bend;
        int k = Math.Clamp((int)(distance / PlannedPath.SPACING), 0, points.Count - 1);
        while (k > 0 && points[k].distance > distance) k--;
        while (k < points.Count - 1 && points[k + 1].distance <= distance) k++;
        return points[Math.Min(k + 1, points.Count - 1)].bend;
    }

    /// <summary>The point at a distance along the segment, carried on straight past its end.</summary>
    static Vector2 pointAlong(PathSegment seg, float distance)
    {
        var points = seg.points;
        if (distance >= seg.length)
        {
            var end = points[^1].pose;
            return end.position + end.forward * (distance - seg.length) * seg.direction;
        }
        float t = distance / PlannedPath.SPACING;
        int k = Math.Clamp((int)t, 0, points.Count - 2);
        // Points are evenly spaced within a move, so the index is a good first guess; walk to the right pair.
        while (k > 0 && points[k].distance > distance) k--;
        while (k < points.Count - 2 && points[k + 1].distance < distance) k++;
        var a = points[k];
        var b = points[k + 1];
        float span = b.distance - a.distance;
        float f = span > 1e-6f ? (distance - a.distance) / span : 0;
        return Vector2.Lerp(a.pose.position, b.pose.position, Math.Clamp(f, 0, 1));
    }
}
