using System.Numerics;

namespace Engine;

/// <summary>
/// Makes its node a physics body. The body's colliders are those on this node and on its children down to the
/// next Rigidbody. The node's origin stays the node's origin: <see cref="centerOfMass"/> is a separate local point.
///
/// The node and the body stay in step both ways: after every physics step the body's pose is written to the node;
/// a node moved by code between steps takes its body with it (a teleport that keeps the velocity).
/// Deactivating the node takes the body out of the world (its contacts and overlaps end) until it is active again.
/// Changes to the body's make-up (colliders, centre of mass) are applied before the next step or query.
/// </summary>
public sealed partial class Rigidbody : Component
{
    internal PhysicsWorld? world;
    internal PhysicsBody? body;
    internal bool isPending;

    RigidbodyMotion motion = RigidbodyMotion.DYNAMIC;
    float massValue = 1f, linearDrag, angularDrag = 0.05f;
    Vector3? comOverride, inertiaOverride;
    Vector3 heldVelocity, heldAngularVelocity;
    bool sleepAllowed = true, gravity = true, ccd;

    /// <summary>The contact being reported in onContactEnter, and the last one reported after it.</summary>
    public ContactReport lastContact { get; internal set; }

    public RigidbodyMotion motionType
    {
        get => motion;
        set { if (motion == value) return; motion = value; liveBody()?.applyMotion(); }
    }

    /// <summary>Mass in kilograms; the inertia follows the solid colliders' shape scaled to this mass.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            massValue = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(mass), value, "mass must be positive and finite");
            liveBody()?.applyMass();
        }
    }

    /// <summary>
    /// Centre of mass in the node's space. By default it is the centroid of the solid colliders;
    /// setting it fixes it there (a car's low centre of mass), <see cref="resetCenterOfMass"/> goes back.
    /// </summary>
    public Vector3 centerOfMass
    {
        get { world?.flushPending(); return body?.centerOfMass ?? comOverride ?? Vector3.Zero; }
        set
        {
            comOverride = float.IsFinite(value.X + value.Y + value.Z) ? value : throw new ArgumentOutOfRangeException(nameof(centerOfMass), value, "must be finite");
            if (body != null) world!.markDirty(body);
        }
    }

    public void resetCenterOfMass()
    {
        comOverride = null;
        if (body != null) world!.markDirty(body);
    }

    internal Vector3? centerOfMassOverride => comOverride;

    /// <summary>
    /// Principal moments of inertia (kg·m²) about the body's own axes through the centre of mass.
    /// Computed from the solid colliders unless set; <see cref="resetInertiaTensor"/> goes back to computing.
    /// </summary>
    public Vector3 inertiaTensor
    {
        get { var b = liveBody(); return b != null ? b.principalInertia : inertiaOverride ?? Vector3.Zero; }
        set
        {
            inertiaOverride = value.X > 0 && value.Y > 0 && value.Z > 0 && float.IsFinite(value.X + value.Y + value.Z)
                ? value : throw new ArgumentOutOfRangeException(nameof(inertiaTensor), value, "moments of inertia must be positive and finite");
            liveBody()?.applyMass();
        }
    }

    public void resetInertiaTensor()
    {
        inertiaOverride = null;
        liveBody()?.applyMass();
    }

    internal Vector3? inertiaTensorOverride => inertiaOverride;

    /// <summary>Linear drag in 1/s: the velocity decays as e^(-drag·t).</summary>
    public float linearDamping
    {
        get => linearDrag;
        set { linearDrag = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(linearDamping)); liveBody()?.applyDamping(); }
    }

    /// <summary>Angular drag in 1/s.</summary>
    public float angularDamping
    {
        get => angularDrag;
        set { angularDrag = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(angularDamping)); liveBody()?.applyDamping(); }
    }

    public bool useGravity
    {
        get => gravity;
        set { gravity = value; var b = liveBody(); if (b != null) b.jbody.AffectedByGravity = value; }
    }

    /// <summary>
    /// Swept collision for a fast body (a car at top speed against thin walls). Jitter sweeps only pairs that close
    /// faster than a walking pace, and never against a height field (its contacts hold there), so it costs little.
    /// </summary>
    public bool continuousCollision
    {
        get => ccd;
        set { ccd = value; var b = liveBody(); if (b != null) b.jbody.EnableCcd = value; }
    }

    /// <summary>False keeps the body awake always (a player's car that must react to input at once).</summary>
    public bool canSleep
    {
        get => sleepAllowed;
        set { sleepAllowed = value; liveBody()?.applySleep(); }
    }

    public bool isSleeping
    {
        get { var b = liveBody(); return b != null && motion != RigidbodyMotion.STATIC && !b.jbody.IsActive; }
    }

    public void wakeUp()
    {
        var b = liveBody();
        if (b != null && motion != RigidbodyMotion.STATIC) b.jbody.SetActivationState(true);
    }

    /// <summary>
    /// Puts the body to sleep now, as if it had come to rest: it costs nothing per step until something touches it or
    /// code moves or pushes it (a parked car waiting in a level). It needs <see cref="canSleep"/> to stay asleep.
    /// </summary>
    public void sleep()
    {
        var b = liveBody();
        if (b == null || motion == RigidbodyMotion.STATIC) return;
        b.jbody.Velocity = Vector3.Zero;
        b.jbody.AngularVelocity = Vector3.Zero;
        b.jbody.SetActivationState(false);
    }

    /// <summary>World velocity of the centre of mass, m/s.</summary>
    public Vector3 velocity
    {
        get { var b = liveBody(); return b != null ? b.jbody.Velocity : heldVelocity; }
        set
        {
            var b = liveBody();
            if (b == null) { heldVelocity = value; return; }
            if (motion == RigidbodyMotion.STATIC) return;
            b.jbody.Velocity = value;
            b.jbody.SetActivationState(true);
        }
    }

    /// <summary>World angular velocity, rad/s.</summary>
    public Vector3 angularVelocity
    {
        get { var b = liveBody(); return b != null ? b.jbody.AngularVelocity : heldAngularVelocity; }
        set
        {
            var b = liveBody();
            if (b == null) { heldAngularVelocity = value; return; }
            if (motion == RigidbodyMotion.STATIC) return;
            b.jbody.AngularVelocity = value;
            b.jbody.SetActivationState(true);
        }
    }

    /// <summary>
    /// Both velocities at once, as a vehicle writes back its chassis after solving its wheels each step. Jitter's
    /// setters re-place a swept (continuous-collision) body in the broad phase at every change; written straight
    /// in, the body is re-placed once, by the step's own broad-phase update after it moves, as for any other
    /// change of speed the step makes. The sweep itself is tested with the velocities written here.
    /// </summary>
    public void setVelocities(Vector3 linear, Vector3 angular)
    {
        var b = liveBody();
        if (b == null) { heldVelocity = linear; heldAngularVelocity = angular; return; }
        if (motion == RigidbodyMotion.STATIC) return;
        ref var data = ref b.jbody.Data;
        data.Velocity = linear;
        data.AngularVelocity = angular;
        b.jbody.SetActivationState(true);
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 worldCenterOfMass
    {
        get { var b = liveBody(); return b != null ? b.jbody.Position : node.transformPoint(comOverride ?? Vector3.Zero); }
    }

    /// <summary>World velocity of a point moving with the body (a wheel's contact patch).</summary>
    public Vector3 pointVelocity(Vector3 worldPoint)
    {
        var b = liveBody();
        if (b == null) return heldVelocity + Vector3.Cross(heldAngularVelocity, worldPoint - worldCenterOfMass);
        Vector3 v = b.jbody.Velocity, w = b.jbody.AngularVelocity, c = b.jbody.Position;
        return v + Vector3.Cross(w, worldPoint - c);
    }

    /// <summary>The body after pending changes are applied, or null while it is not in the world.</summary>
    PhysicsBody? liveBody()
    {
        world?.flushPending();
        // A node moved by code since the last step takes its body along at once, so what is read of the body (its
        // centre of mass, the lever of every impulse) is where the node now is, also before the next step syncs it.
        if (body != null && body.node.transformVersion != body.syncedVersion) world!.syncMovedBody(body);
        return body;
    }

    /// <summary>Velocities set while the body was out of the world, handed over (once) when it comes in; a body
    /// that comes back after a deactivation starts at rest otherwise.</summary>
    internal void takeHeldVelocities(out Vector3 linear, out Vector3 angular)
    {
        linear = heldVelocity;
        angular = heldAngularVelocity;
        heldVelocity = heldAngularVelocity = Vector3.Zero;
    }

    public override void onActivated()
    {
        world ??= scene.system<PhysicsWorld>();
        world.rigidbodyChanged(this);
    }

    public override void onDeactivated() => world?.rigidbodyChanged(this);
    public override void onDestroyed() => world?.rigidbodyChanged(this);
}
