using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A mesh triangle whose ray test includes its edges and corners (<see cref="TriangleSupport.rayCast"/>). Jitter's own
/// test is strict, so a ray through a shared edge or vertex of a mesh could miss every triangle and fall through.
/// Like Jitter's, the test is one-sided: only rays arriving at the front face hit.
/// </summary>
internal sealed class SolidTriangleShape(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var triangle = Mesh.Indices[Index];
        var vertices = Mesh.Vertices;
        normal = triangle.Normal;
        return TriangleSupport.rayCast(vertices[triangle.IndexA], vertices[triangle.IndexB], vertices[triangle.IndexC], origin, direction, out lambda);
    }

    public static void addAll(TriangleMesh mesh, List<RigidBodyShape> shapes)
    {
        for (int i = 0; i < mesh.Indices.Length; i++) shapes.Add(new SolidTriangleShape(mesh, i));
    }
}
