using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// One Jitter body: a Rigidbody's compound, or a static collider on its own. The body's frame is its node's
/// world position and rotation (no scale); the Jitter position is that frame's origin moved to the centre of mass.
/// </summary>
internal sealed partial class PhysicsBody
{
    public readonly PhysicsWorld world;
    public readonly RigidBody jbody;
    /// <summary>The Rigidbody of a compound, null for a static collider's body.</summary>
    public readonly Rigidbody? rigidbody;
    /// <summary>The node the body moves and reports for.</summary>
    public readonly Node node;
    /// <summary>Creation order: orders the pair keys, so event order never depends on object addresses.</summary>
    public readonly int id;
    public readonly List<Collider> colliders = new();

    /// <summary>Centre of mass in the body frame.</summary>
    public Vector3 centerOfMass;
    /// <summary>The node's transformVersion when the physics last wrote or read its pose.</summary>
    public int syncedVersion;
    public bool isDirty, isRemoved;
    /// <summary>The world step in which code last moved the node: a resting pair of which one moved is retested.</summary>
    public long teleportedInStep = -1;
    /// <summary>True while shapes are cleared for a rebuild, so Jitter's own end events are not counted twice.</summary>
    public bool isRebuilding;

    public PhysicsBody(PhysicsWorld world, RigidBody jbody, Rigidbody? rigidbody, Node node, int id)
    {
        this.world = world;
        this.jbody = jbody;
        this.rigidbody = rigidbody;
        this.node = node;
        this.id = id;
        jbody.Tag = this;
        // Jitter raises both events on both bodies of a pair: count each arbiter once, from its first body.
        jbody.BeginCollide += arbiter => { if (arbiter.Body1 == jbody) world.shapesBeganTouching(arbiter); };
        jbody.EndCollide += arbiter => { if (arbiter.Body1 == jbody) world.shapesStoppedTouching(arbiter); };
    }

    public RigidbodyMotion motion => rigidbody?.motionType ?? RigidbodyMotion.STATIC;

    /// <summary>Moving or able to move: its pose is written back to the node after steps.</summary>
    public bool isMovable => motion != RigidbodyMotion.STATIC;

    public void applyMotion()
    {
        jbody.MotionType = motion switch
        {
            RigidbodyMotion.DYNAMIC => MotionType.Dynamic,
            RigidbodyMotion.KINEMATIC => MotionType.Kinematic,
            _ => MotionType.Static,
        };
        if (isMovable)
        {
            applyMass();
            applyDamping();
            applySleep();
            jbody.SetActivationState(true);
        }
    }

    public void applyDamping()
    {
        if (rigidbody == null) return;
        float dt = world.stepTime;
        jbody.Damping = (1f - MathF.Exp(-rigidbody.linearDamping * dt), 1f - MathF.Exp(-rigidbody.angularDamping * dt));
    }

    public void applySleep()
    {
        if (rigidbody == null) return;
        jbody.DeactivationTime = rigidbody.canSleep ? TimeSpan.FromSeconds(1) : TimeSpan.MaxValue;
        if (!rigidbody.canSleep && isMovable) jbody.SetActivationState(true);
    }

    /// <summary>Where the body's frame is now, from its node.</summary>
    public void readFrame(out Vector3 position, out Quaternion rotation)
    {
        position = node.position;
        rotation = node.rotation;
    }

    /// <summary>Puts the Jitter body where its node is (a teleport: velocities stay) and wakes it.</summary>
    public void moveToNode()
    {
        readFrame(out var p, out var q);
        JVector com = p + Vector3.Transform(centerOfMass, q);
        JQuaternion orientation = q;
        jbody.Position = com;
        jbody.Orientation = orientation;
        if (isMovable) jbody.SetActivationState(true);
        syncedVersion = node.transformVersion;
        teleportedInStep = world.stepCount;
    }

    /// <summary>Writes the body's pose to its node after a step.</summary>
    public void writeToNode()
    {
        Quaternion q = jbody.Orientation;
        Vector3 com = jbody.Position;
        node.setPositionAndRotation(com - Vector3.Transform(centerOfMass, q), q);
        syncedVersion = node.transformVersion;
    }
}
