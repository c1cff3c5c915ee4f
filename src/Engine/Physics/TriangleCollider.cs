using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Base of the static triangle colliders. Jitter2 collides triangles one shape each and drops contacts on a
/// triangle's back face, so the winding decides which side is solid: counter-clockwise seen from outside
/// (the OpenGL front face).
/// </summary>
public abstract class TriangleCollider : Collider
{
    internal sealed override bool isConvex => false;

    /// <summary>The triangles in the node's own space; indices come in threes.</summary>
    protected abstract void getTriangles(out ReadOnlySpan<Vector3> vertices, out ReadOnlySpan<int> indices);

    internal sealed override void buildShapes(in Matrix4x4 toBody, List<RigidBodyShape> shapes)
    {
        getTriangles(out var vertices, out var indices);
        if (indices.Length == 0) return;
        var moved = new JVector[vertices.Length];
        for (int i = 0; i < moved.Length; i++) moved[i] = Vector3.Transform(vertices[i], toBody);
        var mesh = new TriangleMesh(moved, indices, ignoreDegenerated: true);
        SolidTriangleShape.addAll(mesh, shapes);
    }
}
