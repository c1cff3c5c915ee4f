using System.Numerics;

namespace Engine;

/// <summary>
/// One shadow map's box in the sun's frame: a square of side 2 × <see cref="radius"/> across the sunlight, centred on
/// the sphere round a slice of the camera's view, reaching from well above the slice (toward the sun, where the tall
/// things that cast into it stand) to the far side of the sphere.
///
/// The sphere's size does not change as the camera turns, and its centre is moved onto the map's texel grid, so the
/// shadows' edges do not crawl while the camera moves: they only step by whole texels, which the filter hides.
/// </summary>
public struct ShadowCascade
{
    /// <summary>How far toward the sun the box reaches beyond its sphere, metres: what stands that high still casts.</summary>
    public const float REACH_TOWARD_SUN = 160f;

    /// <summary>The sun's frame: across (x, y) and along the sunlight (z).</summary>
    public Vector3 axisX, axisY, axisZ;
    /// <summary>The box's middle across the sunlight, in the sun's frame (on the texel grid).</summary>
    public float centreX, centreY;
    /// <summary>Where the box begins and ends along the sunlight.</summary>
    public float near, far;
    /// <summary>Half the side of the square, metres.</summary>
    public float radius;
    /// <summary>The world point at the middle of the slice's sphere.</summary>
    public Vector3 centre;

    /// <summary>One texel of the map, metres.</summary>
    public float texel(int mapSize) => 2f * radius / mapSize;

    /// <summary>Row-vector world → clip transform of the map (OpenGL clip depth -1..1), for drawing into it.</summary>
    public readonly Matrix4x4 viewProjection
    {
        get
        {
            float inv = 1f / radius, depth = 2f / (far - near);
            return new Matrix4x4(
                axisX.X * inv, axisY.X * inv, axisZ.X * depth, 0,
                axisX.Y * inv, axisY.Y * inv, axisZ.Y * depth, 0,
                axisX.Z * inv, axisY.Z * inv, axisZ.Z * depth, 0,
                -centreX * inv, -centreY * inv, -near * depth - 1f, 1);
        }
    }

    /// <summary>Row-vector world → map transform: x, y across the map 0..1, z the depth 0..1 the map stores.</summary>
    public readonly Matrix4x4 mapTransform => viewProjection * toUnit;

    static readonly Matrix4x4 toUnit = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The per-axis scale and offset that turn this map's coordinates into <paramref name="other"/>'s: both share the
    /// sun's frame, so one map's coordinates are the other's moved and scaled, and a pixel needs one multiply-add to
    /// find its place in the next cascade.
    /// </summary>
    public readonly (Vector3 scale, Vector3 offset) toCascade(in ShadowCascade other)
    {
        // x_this = (a·p - cx) / 2r + 0.5, so a·p = (x_this - 0.5)·2r + cx, and x_other follows from it.
        float sx = radius / other.radius;
        float ox = 0.5f - 0.5f * sx + (centreX - other.centreX) / (2f * other.radius);
        float oy = 0.5f - 0.5f * sx + (centreY - other.centreY) / (2f * other.radius);
        float sz = (far - near) / (other.far - other.near);
        float oz = (near - other.near) / (other.far - other.near);
        return (new Vector3(sx, sx, sz), new Vector3(ox, oy, oz));
    }

    /// <summary>False when a sphere lies wholly outside the box, so it can neither cast into the map nor be seen in it.</summary>
    public readonly bool touches(Vector3 sphereCentre, float sphereRadius)
    {
        float x = Vector3.Dot(sphereCentre, axisX) - centreX, y = Vector3.Dot(sphereCentre, axisY) - centreY;
        float z = Vector3.Dot(sphereCentre, axisZ);
        float reach = radius + sphereRadius;
        return MathF.Abs(x) <= reach && MathF.Abs(y) <= reach && z >= near - sphereRadius && z <= far + sphereRadius;
    }

    /// <summary>
    /// Fits the box round the slice of a camera's view from <paramref name="from"/> to <paramref name="to"/> metres ahead,
    /// for sunlight travelling along <paramref name="sunDirection"/>, on a map of <paramref name="mapSize"/> texels a side.
    /// </summary>
    public static ShadowCascade fit(Vector3 eye, Vector3 forward, float tanHalfFovY, float aspect, float from, float to, Vector3 sunDirection, int mapSize)
    {
        // The smallest sphere round a symmetric slice of the view has its middle on the view's axis.
        float k2 = tanHalfFovY * tanHalfFovY * (1f + aspect * aspect);
        float middle = 0.5f * (to + from) * (1f + k2);
        float radius;
        if (middle >= to) { middle = to; radius = to * MathF.Sqrt(k2); }
        else radius = MathF.Sqrt(to * to * k2 + (to - middle) * (to - middle));
        // A size stepped up to whole decimetres stays the same from frame to frame whatever rounding the sums carry.
        radius = MathF.Ceiling(radius * 10f) / 10f;

        var c = new ShadowCascade { radius = radius, centre = eye + forward * middle };
        c.axisZ = Vector3.Normalize(sunDirection);
        Vector3 helper = MathF.Abs(c.axisZ.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        c.axisX = Vector3.Normalize(Vector3.Cross(helper, c.axisZ));
        c.axisY = Vector3.Cross(c.axisZ, c.axisX);
        float step = c.texel(mapSize);
        c.centreX = MathF.Floor(Vector3.Dot(c.centre, c.axisX) / step) * step;
        c.centreY = MathF.Floor(Vector3.Dot(c.centre, c.axisY) / step) * step;
        float along = Vector3.Dot(c.centre, c.axisZ);
        c.near = along - radius - REACH_TOWARD_SUN;
        c.far = along + radius;
        return c;
    }
}
