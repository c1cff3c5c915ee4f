/*
 * Runs small PhysicsSandbox scenes for some simulated time and then checks positions, sleep state
 * and reported events. PhysicsEvents components record what their node is told as strings such as
 * "enter:box" or "contact:ground", and tests compare the whole log, so a missing, repeated or
 * misordered event fails. The recorder has to be attached before the advance that produces the
 * events. Boxes made with motion: null serve as fixed zones and shelves. s.advance takes seconds
 * and can span many fixed steps.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>What bodies do over time: falling, resting, sleeping, reporting their contacts and overlaps.</summary>
public class PhysicsBehaviourTests
{
    [Fact]
    public void aBoxFallingThroughATriggerGetsOneEnterAndOneExitOnBothNodes()
    {
        using var s = new PhysicsSandbox();
        var zone = s.box("zone", new Vector3(0, 5, 0), new Vector3(4, 1, 4), motion: null, trigger: true);
        var zoneEvents = zone.addComponent<PhysicsEvents>();
        var box = s.box("box", new Vector3(0, 8, 0));
        var boxEvents = box.addComponent<PhysicsEvents>();

        s.advance(3f);

        // Both logs must match exactly: one enter and one exit, however many steps the box spends
        // inside.
        Assert.Equal(new[] { "enter:box", "exit:box" }, zoneEvents.log);
        Assert.Equal(new[] { "enter:zone", "exit:zone" }, boxEvents.log);
        Assert.True(box.position.Y < 0, "the trigger must not hold the box up");
    }

    [Fact]
    public void aBodyThatFallsAsleepInsideATriggerStaysInside()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var bay = s.box("bay", new Vector3(0, 1, 0), new Vector3(4, 2, 4), motion: null, trigger: true);
        var bayEvents = bay.addComponent<PhysicsEvents>();
        var car = s.box("car", new Vector3(0, 0.6f, 0));

        s.advance(10f);

        Assert.True(car.getComponent<Rigidbody>()!.isSleeping);
        // No exit follows the enter: falling asleep must not read as leaving.
        Assert.Equal(new[] { "enter:car" }, bayEvents.log);
    }

    [Fact]
    public void aRestingContactIsReportedOncePerPairNotEveryStep()
    {
        using var s = new PhysicsSandbox();
        var ground = s.ground();
        var groundEvents = ground.addComponent<PhysicsEvents>();
        var box = s.box("box", new Vector3(0, 1, 0));
        var boxEvents = box.addComponent<PhysicsEvents>();

        s.advance(3f);

        // The box stays in touch for many steps, yet the pair yields a single entry per side.
        Assert.Equal(new[] { "contact:ground" }, boxEvents.log);
        Assert.Equal(new[] { "contact:box" }, groundEvents.log);
        var hit = box.getComponent<Rigidbody>()!.lastContact;
        Assert.Equal(ground, hit.other);
        // The normal points up, from the ground towards the box whose contact it is.
        Assert.InRange(hit.normal.Y, 0.99f, 1.01f);
        Assert.InRange(hit.relativeSpeed, 3f, 4.5f);   // fell 0.5 m: sqrt(2 g h) = 3.1 m/s
    }

    [Fact]
    public void aCompoundOnTerrainTouchingManyTrianglesIsOneContact()
    {
        using var s = new PhysicsSandbox();
        var terrain = s.terrain(PhysicsSandbox.flat(17, 1f));
        var body = s.box("body", new Vector3(0.3f, 1, 0.2f), new Vector3(3, 0.5f, 3));
        // The wing spans x from 1.5 to 2.5 and so continues the body's edge at 1.5. Together they
        // cover many 1 m cells, and still each side must log one contact.
        var wing = body.createChild("wing");
        wing.localPosition = new Vector3(2, 0, 0);
        wing.addComponent<BoxCollider>().size = new Vector3(1, 0.5f, 1);
        var events = body.addComponent<PhysicsEvents>();
        var terrainEvents = terrain.addComponent<PhysicsEvents>();

        s.advance(3f);

        Assert.Equal(new[] { "contact:terrain" }, events.log);
        Assert.Equal(new[] { "contact:body" }, terrainEvents.log);
        Assert.InRange(body.position.Y, 0.2f, 0.3f);
    }

    [Fact]
    public void layersSetNotToCollidePassThroughEachOtherAndReportNothing()
    {
        using var s = new PhysicsSandbox();
        var ground = s.ground();
        ground.layer = 3;
        var ghost = s.box("ghost", new Vector3(0, 1, 0));
        ghost.layer = 5;
        // The third layer shows that switching off the pair 3 and 5 leaves others colliding with
        // the ground.
        var solid = s.box("solid", new Vector3(3, 1, 0));
        solid.layer = 6;
        var events = ghost.addComponent<PhysicsEvents>();
        s.physics.setLayerCollision(3, 5, false);

        s.advance(2f);

        Assert.True(ghost.position.Y < -5f, "the ghost falls through the ground");
        Assert.InRange(solid.position.Y, 0.45f, 0.55f);
        Assert.Empty(events.log);
        // Set as (3, 5), read as (5, 3): the setting has no direction.
        Assert.False(s.physics.getLayerCollision(5, 3));
    }

    [Fact]
    public void aStackOfBoxesStandsStill()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var boxes = new List<Node>();
        // The 1.001 spacing starts the boxes a millimetre apart rather than overlapping.
        for (int i = 0; i < 8; i++) boxes.Add(s.box("b" + i, new Vector3(0, 0.5f + i * 1.001f, 0), mass: 10f));

        s.advance(10f);

        for (int i = 0; i < boxes.Count; i++)
        {
            // The height tolerance grows by 12 mm with each box: 0.012 for the lowest, 0.096 for
            // the eighth.
            var p = boxes[i].position;
            // Each contact may sink by Jitter's allowed penetration (about a centimetre): the stack settles, it does not slide.
            Assert.True(MathF.Abs(p.X) + MathF.Abs(p.Z) < 0.02f && MathF.Abs(p.Y - (0.5f + i)) < 0.012f * (i + 1), $"box {i} slid to {p}");
        }
    }

    [Fact]
    public void aBodyAtRestOnTerrainSleepsAndStaysPutForAMinute()
    {
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.hills(33, 2f, 0.4f);
        s.terrain(field);
        var box = s.box("box", new Vector3(5.3f, field.sampleHeight(5.3f, -3.1f) + 0.6f, -3.1f), new Vector3(2, 1, 2), mass: 50f);
        var rb = box.getComponent<Rigidbody>()!;
        s.advance(5f);
        Assert.True(rb.isSleeping, "a box at rest falls asleep");
        var settled = box.position;

        s.advance(60f);

        Assert.True(rb.isSleeping);
        // The reference position is taken after sleep has set in, so even a tenth of a millimetre
        // of creep over the next minute is too much.
        Assert.True(Vector3.Distance(settled, box.position) < 1e-4f, $"moved from {settled} to {box.position}");
    }

    [Fact]
    public void timeScaleZeroFreezesBodiesAndOneResumesThem()
    {
        using var s = new PhysicsSandbox();
        var box = s.box("box", new Vector3(0, 20, 0));
        box.getComponent<Rigidbody>()!.velocity = new Vector3(2, 0, 0);
        s.advance(0.5f);
        s.scene.time.timeScale = 0;
        var frozen = box.position;

        s.advance(2f);

        Assert.Equal(frozen, box.position);
        s.scene.time.timeScale = 1;
        s.advance(0.2f);
        // Falling on and still drifting along +X shows that the velocity outlived the pause.
        Assert.True(box.position.Y < frozen.Y && box.position.X > frozen.X);
    }

    [Fact]
    public void deactivatingANodeTakesItsBodyOutOfContactsAndBackInOnActivation()
    {
        using var s = new PhysicsSandbox();
        var shelf = s.box("shelf", new Vector3(0, 2, 0), new Vector3(4, 0.2f, 4), motion: null);
        // The shelf's top is at 2.1 and the box's underside at 2.2, so it lands well within the
        // first second.
        var box = s.box("box", new Vector3(0, 2.7f, 0));
        var events = box.addComponent<PhysicsEvents>();
        s.advance(1f);
        Assert.Equal(new[] { "contact:shelf" }, events.log);

        // Deactivating the shelf has to end the contact for the box too, so its log gains a
        // contactExit.
        shelf.setActive(false);
        s.advance(0.5f);

        Assert.Equal(new[] { "contact:shelf", "contactExit:shelf" }, events.log);
        Assert.True(box.position.Y < 1.5f, "with the shelf gone the box falls");
        Assert.False(s.physics.raycast(new Vector3(3, 5, 0), -Vector3.UnitY, 10, PhysicsWorld.ALL_LAYERS, out _));

        shelf.setActive(true);
        // No step runs between activation and this ray, so queries must see the shelf at once. x =
        // 1.5 is on the shelf, which reaches 2, and clear of the box.
        Assert.True(s.physics.raycast(new Vector3(1.5f, 5, 0), -Vector3.UnitY, 10, PhysicsWorld.ALL_LAYERS, out var hit));
        Assert.Same(shelf, hit.node);
    }

    [Fact]
    public void aTriggerReportsExitWhenTheBodyInsideIsDeactivated()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var zone = s.box("zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4), motion: null, trigger: true);
        var zoneEvents = zone.addComponent<PhysicsEvents>();
        var box = s.box("box", new Vector3(0, 0.5f, 0));
        s.advance(0.5f);

        // The box does not move out; its deactivation alone must produce the exit.
        box.setActive(false);
        s.advance(0.1f);

        Assert.Equal(new[] { "enter:box", "exit:box" }, zoneEvents.log);
    }

    [Fact]
    public void movingANodeByCodeTeleportsItsBodyAndKeepsItsVelocity()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var box = s.box("box", new Vector3(0, 0.5f, 0));
        var rb = box.getComponent<Rigidbody>()!;
        rb.useGravity = false;
        s.advance(2f);

        box.position = new Vector3(10, 5, -4);
        rb.velocity = new Vector3(1, 0, 0);
        s.advance(1f);

        // 10 plus one second at 1 m/s is 11, and with gravity off the height stays at 5.
        Assert.InRange(box.position.X, 10.9f, 11.1f);
        Assert.InRange(box.position.Y, 4.99f, 5.01f);
        Assert.True(s.physics.raycast(new Vector3(box.position.X, 20, -4), -Vector3.UnitY, 30, PhysicsWorld.ALL_LAYERS, out var hit));
        Assert.Same(box, hit.node);
    }

    /// <summary>
    /// Code that moves a body and then pushes it before the next step (a car placed at a start and driven off) must
    /// push it where it now is: the body's centre of mass is read from the new place, so an impulse at a point of the
    /// moved body is not levered from where it was.
    /// </summary>
    [Fact]
    public void aBodyMovedByCodeIsReadWhereItNowIsBeforeTheNextStep()
    {
        using var s = new PhysicsSandbox();
        var box = s.box("box", new Vector3(0, 0.5f, 0));
        var rb = box.getComponent<Rigidbody>()!;
        rb.useGravity = false;
        s.advance(0.5f);

        box.position = new Vector3(1000, 0.5f, 0);
        Assert.Equal(new Vector3(1000, 0.5f, 0), rb.worldCenterOfMass);
        // The impulse acts at the centre itself, so there is no lever and no spin. A centre still
        // read at x = 0 would make the arm 1000 m long.
        rb.applyImpulseAtPosition(new Vector3(0, 1, 0), box.position);
        s.advance(0.1f);
        Assert.True(rb.angularVelocity.Length() < 1e-3f, $"spun by a lever from the old place: {rb.angularVelocity}");
        Assert.InRange(rb.velocity.Y, 0.99f, 1.01f);
    }

    /// <summary>
    /// Destroys its node from inside the contact callback. The count is raised first and shows
    /// whether a further contact is delivered.
    /// </summary>
    sealed class DestroyOnContact : Component
    {
        public int contacts;
        public override void onContactEnter(Node other)
        {
            contacts++;
            node.destroy();
        }
    }

    [Fact]
    public void destroyingABodysNodeFromItsOwnContactHandlerIsSafe()
    {
        using var s = new PhysicsSandbox();
        var ground = s.ground();
        var groundEvents = ground.addComponent<PhysicsEvents>();
        var box = s.box("box", new Vector3(0, 1, 0));
        var child = box.createChild("child");
        child.localPosition = new Vector3(0.8f, 0, 0);
        child.addComponent<SphereCollider>().radius = 0.3f;
        var handler = box.addComponent<DestroyOnContact>();
        // Several fixed steps in one frame: the later ones must not see the doomed body.
        s.host.frameTime = 0.1f;

        // At 1/60 s per step a frame here holds six, so the box can be destroyed with steps of the
        // same frame still to come.
        s.advance(2f);

        Assert.Equal(1, handler.contacts);
        Assert.True(box.isDestroyed);
        // The ground is told that the contact ended even though the box was destroyed inside its
        // own callback; afterwards the ground is the one body left.
        Assert.Equal(new[] { "contact:box", "contactExit:box" }, groundEvents.log);
        Assert.Equal(1, s.physics.bodyCount);
    }

    [Fact]
    public void aBodyPutToSleepCostsNoStepsUntilSomethingLandsOnIt()
    {
        using var s = new PhysicsSandbox();
        s.terrain(PhysicsSandbox.flat(17, 2f));
        var parked = s.box("parked", new Vector3(0, 0.5f, 0), new Vector3(2, 1, 4), mass: 1200f);
        var rb = parked.getComponent<Rigidbody>()!;
        s.advance(0.2f);
        rb.sleep();

        s.advance(2f);
        Assert.True(rb.isSleeping, "a parked body stays asleep");

        s.box("dropped", new Vector3(0, 3f, 1f), mass: 200f);
        // From an underside at 2.5 the dropped box falls 1.5 m to the parked one's top at 1, which
        // takes about 0.55 s, inside the 0.8 s run.
        s.advance(0.8f);
        Assert.False(rb.isSleeping, "what lands on it wakes it");
    }
}
