using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// A capsule along the node's local Y axis: <see cref="height"/> is the full length, caps included;
/// a height of at most twice the radius is a sphere. Turn the node to lay it along another axis.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    float capsuleRadius = 0.5f, capsuleHeight = 2f;
    Vector3 capsuleCenter;

    public float radius { get => capsuleRadius; set { capsuleRadius = checkPositive(value, nameof(radius)); shapeChanged(); } }
    public float height { get => capsuleHeight; set { capsuleHeight = checkPositive(value, nameof(height)); shapeChanged(); } }
    public Vector3 center { get => capsuleCenter; set { capsuleCenter = checkFinite(value, nameof(center)); shapeChanged(); } }

    internal override void buildShapes(in Matrix4x4 toBody, List<RigidBodyShape> shapes)
    {
        decompose(toBody, capsuleCenter, out var scale, out var rotation, out var c);
        float r = capsuleRadius * MathF.Max(scale.X, scale.Z);
        float straight = capsuleHeight * scale.Y - 2f * r;
        RigidBodyShape shape = straight > 1e-4f ? new CapsuleShape(r, straight) : new SphereShape(r);
        shapes.Add(place(shape, c, rotation));
    }
}
