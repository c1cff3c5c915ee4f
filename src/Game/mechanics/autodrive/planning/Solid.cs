using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A solid collider as a box in the world: its middle and its three half axes (a box collider's own; a sphere's,
/// a capsule's or a hull's upright bounding box). It answers how high it reaches over a point of the ground.
/// </summary>
readonly struct Solid
{
    readonly Vector3 center;
    readonly Vector3 axisX, axisY, axisZ;
    public readonly float bottom;
    public readonly Vector2 lowCorner, highCorner;
    /// <summary>A box turned off the upright (a ramp): its top is a way up, whatever is under it.</summary>
    public readonly bool isTilted;

    Solid(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ)
    {
        this.center = center;
        this.axisX = axisX;
        this.axisY = axisY;
        this.axisZ = axisZ;
        var reach = Vector3.Abs(axisX) + Vector3.Abs(axisY) + Vector3.Abs(axisZ);
        bottom = center.Y - reach.Y;
        lowCorner = new Vector2(center.X - reach.X, center.Z - reach.Z);
        highCorner = new Vector2(center.X + reach.X, center.Z + reach.Z);
        // The axis nearest upright leans by more than a couple of degrees.
        float upright = MathF.Max(MathF.Abs(axisX.Y) / MathF.Max(axisX.Length(), 1e-6f), MathF.Max(MathF.Abs(axisY.Y) / MathF.Max(axisY.Length(), 1e-6f), MathF.Abs(axisZ.Y) / MathF.Max(axisZ.Length(), 1e-6f)));
        isTilted = upright < 0.9994f;
    }

    public bool overlaps(Vector2 min, Vector2 max) =>
        highCorner.X >= min.X && lowCorner.X <= max.X && highCorner.Y >= min.Y && lowCorner.Y <= max.Y;

    public static Solid? of(Collider collider)
    {
        var m = collider.node.worldMatrix;
        switch (collider)
        {
            case BoxCollider box:
            {
                var h = box.size / 2;
                return new Solid(Vector3.Transform(box.center, m),
                    Vector3.TransformNormal(new Vector3(h.X, 0, 0), m),
                    Vector3.TransformNormal(new Vector3(0, h.Y, 0), m),
                    Vector3.TransformNormal(new Vector3(0, 0, h.Z), m));
            }
            case SphereCollider sphere:
                return upright(Vector3.Transform(sphere.center, m), new Vector3(sphere.radius * maxScale(m)));
            case CapsuleCollider capsule:
            {
                float s = maxScale(m);
                return upright(Vector3.Transform(capsule.center, m), new Vector3(capsule.radius * s, capsule.height * s / 2, capsule.radius * s));
            }
            case ConvexHullCollider hull when hull.points.Length > 0:
            {
                var lo = new Vector3(float.PositiveInfinity);
                var hi = new Vector3(float.NegativeInfinity);
                foreach (var p in hull.points)
                {
                    var w = Vector3.Transform(p, m);
                    lo = Vector3.Min(lo, w);
                    hi = Vector3.Max(hi, w);
                }
                return upright((lo + hi) / 2, (hi - lo) / 2);
            }
            default:
                return null;
        }
    }

    static Solid upright(Vector3 center, Vector3 half) =>
        new(center, new Vector3(half.X, 0, 0), new Vector3(0, half.Y, 0), new Vector3(0, 0, half.Z));

    static float maxScale(in Matrix4x4 m) =>
        MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));

    /// <summary>
    /// The heights where the upright line through <paramref name="at"/> enters and leaves the box, with the box grown
    /// sideways by <paramref name="grow"/> along its own x and z so that a post thinner than a cell is not missed.
    /// </summary>
    public bool spanAt(Vector2 at, float grow, out float low, out float high)
    {
        low = float.NegativeInfinity;
        high = float.PositiveInfinity;
        var offset = new Vector3(at.X - center.X, -center.Y, at.Y - center.Z);
        return clip(axisX, offset, grow, ref low, ref high) && clip(axisY, offset, 0, ref low, ref high) && clip(axisZ, offset, grow, ref low, ref high);
    }

    /// <summary>Narrows [low, high] to the heights y where the point (at, y) is within the slab of one half axis.</summary>
    static bool clip(Vector3 axis, Vector3 offset, float grow, ref float low, ref float high)
    {
        float lengthSquared = axis.LengthSquared();
        if (lengthSquared < 1e-12f) return false;
        // Coordinate along the axis, in half lengths: (offset + y·up)·axis / |axis|².
        float limit = 1 + grow / MathF.Sqrt(lengthSquared);
        float a = Vector3.Dot(offset, axis) / lengthSquared, b = axis.Y / lengthSquared;
        if (MathF.Abs(b) < 1e-9f) return MathF.Abs(a) <= limit;
        float y0 = (-limit - a) / b, y1 = (limit - a) / b;
        if (y0 > y1) (y0, y1) = (y1, y0);
        low = MathF.Max(low, y0);
        high = MathF.Min(high, y1);
        return low <= high;
    }
}
