using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// Static terrain from a <see cref="HeightField"/>, whose coordinates are this node's local space. The field takes
/// one entry in the physics world (<see cref="HeightFieldProxy"/>): contacts, ray casts and sphere casts meet the
/// field's own two triangles per cell, facing up, so they meet the surface that <see cref="HeightField.sampleHeight"/>
/// describes. Call <see cref="refresh"/> after editing the heights.
/// </summary>
public sealed class HeightFieldCollider : Collider
{
    HeightField? source;

    public HeightField? heightField
    {
        get => source;
        set { source = value; shapeChanged(); }
    }

    /// <summary>Rebuilds the field's entry from the current heights before the next step.</summary>
    public void refresh() => shapeChanged();

    internal override bool isConvex => false;

    /// <summary>The ids of this field's triangles in the contacts, kept across rebuilds so a resting body keeps its contacts.</summary>
    internal (ulong first, int count) triangleIds;

    /// <summary>No Jitter shapes: the body carries a <see cref="HeightFieldProxy"/> instead.</summary>
    internal override void buildShapes(in System.Numerics.Matrix4x4 toBody, List<RigidBodyShape> shapes) { }
}
