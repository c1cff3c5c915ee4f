using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The convex hull of a set of points in the node's space. Collision cost grows with the number of points,
/// so give it the hull's corners (tens, not thousands).
/// </summary>
public sealed class ConvexHullCollider : Collider
{
    Vector3[] hullPoints = [];

    /// <summary>The points (copied); at least four, not all in one plane.</summary>
    public Vector3[] points
    {
        get => (Vector3[])hullPoints.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length < 4) throw new ArgumentException("a convex hull needs at least four points", nameof(points));
            foreach (var p in value) checkFinite(p, nameof(points));
            hullPoints = (Vector3[])value.Clone();
            shapeChanged();
        }
    }

    internal override void buildShapes(in Matrix4x4 toBody, List<RigidBodyShape> shapes)
    {
        if (hullPoints.Length == 0) return;
        var moved = new JVector[hullPoints.Length];
        for (int i = 0; i < moved.Length; i++) moved[i] = Vector3.Transform(hullPoints[i], toBody);
        shapes.Add(new PointCloudShape(moved));
    }
}
