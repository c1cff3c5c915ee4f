/*
 * Checks the numbers a Rigidbody reports after forces, torques, impulses and changes to its
 * colliders. Tests of forces attach PushOnce, whose onPhysicsStep pushes during the fixed step,
 * then run a frame and compare velocities with force / mass * DT. Impulses, mass properties and
 * point velocity are read back without a step in between. Other tests let the sandbox advance for
 * a while and look at where the bodies end up.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>The Rigidbody's promises: forces in the same step, impulses at once, mass properties, pose conversion.</summary>
public class PhysicsApiTests
{
    const float DT = 1f / 60f;

    /// <summary>
    /// Applies its force and torque in its first physics step only, so that a second frame shows
    /// whether the body kept the force.
    /// </summary>
    sealed class PushOnce : Component
    {
        public Vector3 force, torque, at;
        public bool atPoint;
        bool done;
        public override void onPhysicsStep()
        {
            if (done) return;
            done = true;
            var rb = getComponent<Rigidbody>()!;
            if (atPoint) rb.addForceAtPosition(force, at); else rb.addForce(force);
            rb.addTorque(torque);
        }
    }

    /// <summary>
    /// Returns a box free of gravity and angular damping, so its velocities come from what a test
    /// applies. The caller owns the sandbox and must dispose it.
    /// </summary>
    static (PhysicsSandbox, Node, Rigidbody) floatingBox(float mass = 2f, Vector3? size = null)
    {
        var s = new PhysicsSandbox();
        var n = s.box("box", new Vector3(0, 10, 0), size ?? new Vector3(2, 1, 1), mass);
        var rb = n.getComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.angularDamping = 0;
        return (s, n, rb);
    }

    [Fact]
    public void aForceAddedInThePhysicsHookActsInThatSameStep()
    {
        var (s, n, rb) = floatingBox();
        using var _ = s;
        n.addComponent(new PushOnce { force = new Vector3(120, 0, 0) });

        s.host.runFrame();   // one frame of 1/60 s: one fixed step

        // 120 N on 2 kg for 1/60 s gives 1 m/s.
        Assert.Equal(120f / 2f * DT, rb.velocity.X, 4);
        s.host.runFrame();
        Assert.Equal(120f / 2f * DT, rb.velocity.X, 4);   // used once, not kept
    }

    [Fact]
    public void aForceOffTheCentreAlsoTurnsTheBody()
    {
        var (s, n, rb) = floatingBox(mass: 12f);
        using var _ = s;
        // 2 x 1 x 1 box of 12 kg: Izz = 12/12 * (2² + 1²) = 5.
        n.addComponent(new PushOnce { force = new Vector3(0, 10, 0), at = new Vector3(1, 10, 0), atPoint = true });

        s.host.runFrame();

        // The push acts 1 m beside the centre: the full force still moves the body, and its torque
        // of 10 over Izz = 5 turns it at 2 rad/s², or 1/30 rad/s after the step.
        Assert.Equal(10f / 12f * DT, rb.velocity.Y, 4);
        Assert.Equal(10f * 1f / 5f * DT, rb.angularVelocity.Z, 4);
    }

    [Fact]
    public void aTorqueTurnsTheBodyAboutItsCentreInTheSameStep()
    {
        var (s, n, rb) = floatingBox(mass: 12f);
        using var _ = s;
        n.addComponent(new PushOnce { torque = new Vector3(0, 0, 5) });

        s.host.runFrame();

        Assert.Equal(5f / 5f * DT, rb.angularVelocity.Z, 4);
        Assert.Equal(Vector3.Zero, rb.velocity);
    }

    [Fact]
    public void anImpulseChangesTheVelocityAtOnce()
    {
        var (s, _, rb) = floatingBox(mass: 4f);
        using var __ = s;

        rb.applyImpulse(new Vector3(0, 0, 8));
        Assert.Equal(2f, rb.velocity.Z, 4);

        // An arm along +X with a push along +Y turns the body about +Z; the linear change is 5 / 4
        // = 1.25 wherever the impulse acts.
        rb.applyImpulseAtPosition(new Vector3(0, 5, 0), rb.worldCenterOfMass + new Vector3(1, 0, 0));
        Assert.Equal(1.25f, rb.velocity.Y, 4);
        Assert.True(rb.angularVelocity.Z > 0);
    }

    [Fact]
    public void theInertiaFollowsTheBoxShapeAndMass()
    {
        var (s, _, rb) = floatingBox(mass: 12f);
        using var __ = s;

        var i = rb.inertiaTensor;

        // For size (2, 1, 1) and 12 kg the factor 12 / 12 is 1, so X = 1 + 1 = 2, while Y and Z =
        // 4 + 1 = 5.
        Assert.Equal(2f, i.X, 3);
        Assert.Equal(5f, i.Y, 3);
        Assert.Equal(5f, i.Z, 3);
        // The tensor scales with the mass, so doubling it takes X from 2 to 4 without a step.
        rb.mass = 24f;
        Assert.Equal(4f, rb.inertiaTensor.X, 3);
    }

    [Fact]
    public void theCentreOfMassOfACompoundIsTheCentroidOfItsSolidColliders()
    {
        using var s = new PhysicsSandbox();
        var n = s.box("body", new Vector3(0, 10, 0));
        var side = n.createChild("side");
        side.localPosition = new Vector3(2, 0, 0);
        side.addComponent<BoxCollider>();
        var sensor = n.createChild("sensor");
        sensor.localPosition = new Vector3(-9, 0, 0);
        sensor.addComponent<BoxCollider>().isTrigger = true;
        var rb = n.getComponent<Rigidbody>()!;

        // Two equal boxes at x = 0 and x = 2 average to 1; counting the trigger at -9 would pull
        // the centre below zero.
        Assert.Equal(new Vector3(1, 0, 0), rb.centerOfMass);
        Assert.Equal(new Vector3(1, 10, 0), rb.worldCenterOfMass);
    }

    [Fact]
    public void aSetCentreOfMassLeavesTheNodeOriginWhereItIs()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var plain = s.box("plain", new Vector3(-3, 2, 0));
        var low = s.box("low", new Vector3(3, 2, 0));
        var rb = low.getComponent<Rigidbody>()!;
        rb.centerOfMass = new Vector3(0, -0.4f, 0);
        // A quarter turn about Z carries the centre offset from (0, -0.4, 0) to (0.4, 0, 0), hence
        // the 3.4 below, while the node's origin stays at 3.
        low.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        Assert.Equal(new Vector3(3, 2, 0), low.position);
        Assert.True(Vector3.Distance(new Vector3(3.4f, 2, 0), rb.worldCenterOfMass) < 1e-5f);
        s.advance(3f);

        Assert.InRange(plain.position.Y, 0.48f, 0.51f);
        Assert.InRange(low.position.Y, 0.48f, 0.51f);
        Assert.InRange(low.position.X, 2.9f, 3.1f);
    }

    [Fact]
    public void theVelocityOfAPointIncludesTheSpin()
    {
        var (s, _, rb) = floatingBox();
        using var __ = s;
        rb.velocity = new Vector3(1, 0, 0);
        rb.angularVelocity = new Vector3(0, 2, 0);

        // Spin adds (0, 2, 0) x (0, 0, 1) = (2, 0, 0) to the body's own (1, 0, 0).
        var v = rb.pointVelocity(rb.worldCenterOfMass + new Vector3(0, 0, 1));

        Assert.Equal(new Vector3(3, 0, 0), v);
    }

    [Fact]
    public void aVelocitySetBeforeTheFirstStepIsKept()
    {
        using var s = new PhysicsSandbox();
        var n = s.box("box", new Vector3(0, 10, 0));
        var rb = n.getComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.velocity = new Vector3(0, 0, 3);

        s.advance(1f);

        Assert.InRange(n.position.Z, 2.9f, 3.05f);
    }

    [Fact]
    public void aKinematicBodyMovesByItsVelocityAndPushesADynamicOne()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var pusher = s.box("pusher", new Vector3(-3, 0.5f, 0), motion: RigidbodyMotion.KINEMATIC);
        pusher.getComponent<Rigidbody>()!.velocity = new Vector3(2, 0, 0);
        var crate = s.box("crate", new Vector3(0, 0.5f, 0));
        var wall = s.box("wall", new Vector3(-10, 0.5f, 0), motion: RigidbodyMotion.STATIC);

        s.advance(3f);

        // From -3 at 2 m/s for 3 s the pusher ends near 3 with its front face near 3.5, so the
        // crate has to be ahead of that.
        Assert.InRange(pusher.position.X, 2.9f, 3.1f);
        Assert.True(crate.position.X > 3f, $"the crate was pushed along, at {crate.position}");
        Assert.Equal(new Vector3(-10, 0.5f, 0), wall.position);
    }

    [Fact]
    public void removingTheRigidbodyLeavesItsCollidersStaticWhereTheyAre()
    {
        using var s = new PhysicsSandbox();
        var n = s.box("box", new Vector3(0, 5, 0));
        s.advance(0.5f);
        var stoppedAt = n.position;

        n.getComponent<Rigidbody>()!.destroy();
        s.advance(1f);

        Assert.Equal(stoppedAt, n.position);
        Assert.True(s.physics.raycast(new Vector3(0, 20, 0), -Vector3.UnitY, 30, PhysicsWorld.ALL_LAYERS, out var hit));
        Assert.Same(n, hit.node);
        // The collider still answers queries, but the hit no longer names a rigidbody.
        Assert.Null(hit.rigidbody);
    }

    [Fact]
    public void aColliderAddedToAMovingBodyJoinsItsCompound()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var n = s.box("body", new Vector3(0, 3, 0));
        s.advance(0.3f);

        var extra = n.createChild("extra");
        extra.localPosition = new Vector3(0, -1.5f, 0);
        extra.addComponent<SphereCollider>().radius = 0.5f;
        s.advance(3f);

        // It now rests on the sphere below its box: origin 2 m above the ground, not 0.5 m.
        Assert.InRange(n.position.Y, 1.95f, 2.05f);
        // Ground and compound: the added sphere must not become a body of its own.
        Assert.Equal(2, s.physics.bodyCount);
    }
}
