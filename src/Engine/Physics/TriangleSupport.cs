using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>One triangle as a convex shape for Jitter's narrow phase, in world space; a value, so a query allocates nothing.</summary>
internal struct TriangleSupport : ISupportMappable
{
    public JVector a, b, c;

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        float da = JVector.Dot(a, direction), db = JVector.Dot(b, direction), dc = JVector.Dot(c, direction);
        result = da >= db ? (da >= dc ? a : c) : (db >= dc ? b : c);
    }

    public readonly void GetCenter(out JVector point) => point = (a + b + c) * (1f / 3f);

    /// <summary>
    /// The one-sided ray test of a mesh triangle, counter-clockwise seen from its solid side. Möller–Trumbore with the
    /// barycentric limits widened by a hair, so neighbouring triangles overlap on their edges: a ray through a shared
    /// edge or vertex of a grid (a wheel above x = 10.0 on a 2 m grid) hits instead of slipping between them.
    /// </summary>
    public static bool rayCast(in JVector a, in JVector b, in JVector c, in JVector origin, in JVector direction, out float lambda)
    {
        const float EDGE_TOLERANCE = 1e-5f;
        lambda = 0f;
        JVector ab = b - a, ac = c - a;
        JVector p = JVector.Cross(direction, ac);
        float det = JVector.Dot(ab, p);
        if (det < 1e-12f) return false;             // parallel, or reaching the back face
        float inverse = 1f / det;
        JVector t = origin - a;
        float u = JVector.Dot(t, p) * inverse;
        if (u < -EDGE_TOLERANCE || u > 1f + EDGE_TOLERANCE) return false;
        JVector q = JVector.Cross(t, ab);
        float v = JVector.Dot(direction, q) * inverse;
        if (v < -EDGE_TOLERANCE || u + v > 1f + EDGE_TOLERANCE) return false;
        lambda = JVector.Dot(ac, q) * inverse;
        return lambda >= 0f;
    }
}
