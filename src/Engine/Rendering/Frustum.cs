using System.Numerics;

namespace Engine;

/// <summary>
/// The six planes of a camera's view volume, normals pointing inward. Built from a row-vector view-projection matrix
/// with OpenGL's clip depth (-w..w), as <see cref="Camera.projectionMatrix"/> makes it.
/// </summary>
public readonly struct Frustum
{
    readonly Plane left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // clip = point * m, so each clip coordinate is the dot product with one column of m.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = plane(c4 + c1); right = plane(c4 - c1);
        bottom = plane(c4 + c2); top = plane(c4 - c2);
        near = plane(c4 + c3); far = plane(c4 - c3);
    }

    static Plane plane(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    /// <summary>False only when the sphere is wholly outside one plane (conservative: may keep a few that are outside).</summary>
    public bool intersectsSphere(Vector3 center, float radius) =>
        inside(left, center, radius) && inside(right, center, radius) && inside(bottom, center, radius) &&
        inside(top, center, radius) && inside(near, center, radius) && inside(far, center, radius);

    public bool contains(Vector3 point) => intersectsSphere(point, 0f);

    static bool inside(in Plane p, Vector3 c, float r) => Vector3.Dot(p.Normal, c) + p.D >= -r;
}
