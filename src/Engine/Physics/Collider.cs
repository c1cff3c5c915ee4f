using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// A collision shape on a node. Colliders on a Rigidbody's node and on its children (down to the next
/// Rigidbody) form one compound body; a collider with no Rigidbody on its node or above it is a static body
/// of its own. Triangle colliders (mesh, height field) are always static bodies of their own.
///
/// Shapes are built from the collider's node transform, relative to its body's node, when the body is
/// (re)built: before the next physics step or query after a collider is added, removed, switched or changed.
/// Moving a child collider node later does not move its shape; change a collider property to rebuild.
/// </summary>
public abstract class Collider : Component
{
    float frictionValue = 0.6f, bouncinessValue;
    bool trigger;

    internal PhysicsWorld? world;
    /// <summary>The body whose shapes include this collider, or null while it is not in the world.</summary>
    internal PhysicsBody? owner;
    internal bool isPending;
    internal int colliderId;

    /// <summary>Coulomb friction. Jitter mixes friction per body: a compound body takes its first solid collider's.</summary>
    public float friction
    {
        get => frictionValue;
        set { frictionValue = checkNonNegative(value, nameof(friction)); shapeChanged(); }
    }

    /// <summary>Restitution 0..1 (0: no bounce). Mixed per body like <see cref="friction"/>.</summary>
    public float bounciness
    {
        get => bouncinessValue;
        set { bouncinessValue = Math.Clamp(checkNonNegative(value, nameof(bounciness)), 0f, 1f); shapeChanged(); }
    }

    /// <summary>A trigger pushes nothing and reports overlaps (onOverlapEnter / onOverlapExit) instead of contacts.</summary>
    public bool isTrigger
    {
        get => trigger;
        set { if (trigger == value) return; trigger = value; shapeChanged(); }
    }

    /// <summary>The Rigidbody this collider moves with, or null when it is static.</summary>
    public Rigidbody? attachedRigidbody
    {
        get { world?.flushPending(); return owner?.rigidbody; }
    }

    /// <summary>Convex colliders join a Rigidbody's compound; triangle colliders never do.</summary>
    internal virtual bool isConvex => true;

    /// <summary>
    /// Adds this collider's Jitter shapes to <paramref name="shapes"/>, in the body's frame: <paramref name="toBody"/>
    /// maps points of this collider's node (scale included) into the frame of the body's node.
    /// </summary>
    internal abstract void buildShapes(in Matrix4x4 toBody, List<RigidBodyShape> shapes);

    /// <summary>Property setters call this so the body rebuilds its shapes before the next step.</summary>
    protected void shapeChanged()
    {
        if (owner != null) world?.markDirty(owner);
    }

    public sealed override void onActivated()
    {
        world ??= scene.system<PhysicsWorld>();
        world.colliderChanged(this);
    }

    public sealed override void onDeactivated() => world?.colliderChanged(this);
    public sealed override void onDestroyed() => world?.colliderChanged(this);

    protected static float checkPositive(float value, string name) =>
        value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "must be a positive finite number");

    protected static float checkNonNegative(float value, string name) =>
        value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "must be a finite number, not negative");

    protected static Vector3 checkFinite(Vector3 value, string name) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) ? value : throw new ArgumentOutOfRangeException(name, value, "must be finite");

    /// <summary>Splits the collider-to-body map into scale, rotation and the body-frame point of a local offset.</summary>
    protected static void decompose(in Matrix4x4 toBody, Vector3 localCenter, out Vector3 scale, out Quaternion rotation, out Vector3 center)
    {
        Matrix4x4.Decompose(toBody, out scale, out rotation, out _);
        scale = Vector3.Abs(scale);
        center = Vector3.Transform(localCenter, toBody);
    }

    /// <summary>A primitive shape placed at a body-frame offset and rotation; the bare shape when both are nil.</summary>
    protected static RigidBodyShape place(RigidBodyShape shape, Vector3 center, Quaternion rotation)
    {
        bool turned = MathF.Abs(rotation.W) < 1f - 1e-6f;
        if (!turned && center.LengthSquared() < 1e-12f) return shape;
        var m = Jitter2.LinearMath.JMatrix.CreateFromQuaternion(rotation);
        return turned ? new TransformedShape(shape, center, m) : new TransformedShape(shape, center);
    }
}
