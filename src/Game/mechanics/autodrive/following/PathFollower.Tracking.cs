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

    /// <summary>Pure pursuit: the steering onto the circle through a point ahead on the path.</summary>
    float steering(PathSegment seg, Pose pose, float speed)
    {
        float reach = Math.Clamp(settings.lookAhead + settings.lookAheadTime * MathF.Abs(speed), settings.lookAhead, settings.longestLookAhead);
        var target = pointAlong(seg, seg.points[nearest].distance + reach);
        int direction = seg.direction;
        // Which way the rear axle is really going; at a crawl (or while the car turns on the spot) its heading.
        var velocity = car.rearAxleVelocity;
        float course = velocity.LengthSquared() > 4f
            ? Pose.wrap(MathF.Atan2(velocity.X, velocity.Y) + (direction < 0 ? MathF.PI : 0))
            : pose.heading;
        var frame = new Pose(pose.x, pose.z, course);
        var local = frame.toLocal(target);
        // In the frame of travel (backwards when reversing) the target lies at an angle; the circle through it has
        // curvature 2 sin(angle) / distance, which, driven backwards, asks for the opposite steering.
        float ahead = local.X * direction, side = local.Y * direction;
        float distance = MathF.Max(MathF.Sqrt(ahead * ahead + side * side), 0.3f);
        float curvature = 2 * side / (distance * distance) * direction;
        float angle = MathF.Atan(curvature * car.outline.wheelbase);
        return Math.Clamp(angle / car.lockAt(speed), -1f, 1f);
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
