/*
 * Holds a radius and a centre and turns them into one Jitter sphere. Each setter checks the value
 * before storing it, then calls shapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A sphere around <see cref="center"/>; a scaled node scales the radius by its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    float sphereRadius = 0.5f;
    Vector3 sphereCenter;

    public float radius { get => sphereRadius; set { sphereRadius = checkPositive(value, nameof(radius)); shapeChanged(); } }
    public Vector3 center { get => sphereCenter; set { sphereCenter = checkFinite(value, nameof(center)); shapeChanged(); } }

    internal override void buildShapes(in Matrix4x4 toBody, List<RigidBodyShape> shapes)
    {
        decompose(toBody, sphereCenter, out var scale, out _, out var c);
        // Radius 0.5 under scale (1, 3, 2) becomes 1.5. The rotation is dropped because turning a
        // sphere changes nothing.
        float r = sphereRadius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        shapes.Add(place(new SphereShape(r), c, Quaternion.Identity));
    }
}
