/*
 * Checks a box's extents and centre, requests a rebuild when either is set, and builds one Jitter
 * box from them.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box of full extents <see cref="size"/> around <see cref="center"/> in the node's space.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 boxSize = Vector3.One, boxCenter;

    public Vector3 size
    {
        get => boxSize;
        set
        {
            // Negating the comparison makes NaN fail too.
            if (!(value.X > 0 && value.Y > 0 && value.Z > 0) || !float.IsFinite(value.X + value.Y + value.Z))
                throw new ArgumentOutOfRangeException(nameof(size), value, "a box needs positive finite extents");
            boxSize = value;
            shapeChanged();
        }
    }

    public Vector3 center { get => boxCenter; set { boxCenter = checkFinite(value, nameof(center)); shapeChanged(); } }

    internal override void buildShapes(in Matrix4x4 toBody, List<RigidBodyShape> shapes)
    {
        decompose(toBody, boxCenter, out var scale, out var rotation, out var c);
        // Scale goes into the extents because place adds only offset and rotation: size 2 at scale
        // 3 gives 6.
        shapes.Add(place(new BoxShape(boxSize * scale), c, rotation));
    }
}
