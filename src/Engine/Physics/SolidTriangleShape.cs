using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A mesh triangle whose ray test includes its edges and corners. Jitter's own test is strict, so a ray through
/// a shared edge or vertex of a grid (a wheel above x = 10.0 on a 2 m terrain grid) misses every triangle and
/// falls through the ground. Like Jitter's, the test is one-sided: only rays arriving at the front face hit.
/// </summary>
internal sealed class SolidTriangleShape(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    const float EDGE_TOLERANCE = 1e-5f;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var triangle = Mesh.Indices[Index];
        var vertices = Mesh.Vertices;
        JVector a = vertices[triangle.IndexA], b = vertices[triangle.IndexB], c = vertices[triangle.IndexC];
        normal = triangle.Normal;
        lambda = 0f;
        // Möller–Trumbore, with barycentric limits widened by a hair so neighbouring triangles overlap on their edges.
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

    public static void addAll(TriangleMesh mesh, List<RigidBodyShape> shapes)
    {
        for (int i = 0; i < mesh.Indices.Length; i++) shapes.Add(new SolidTriangleShape(mesh, i));
    }
}
