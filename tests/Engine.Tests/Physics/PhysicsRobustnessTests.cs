/*
 * Puts the physics world through degenerate shapes, refused settings, callbacks that destroy
 * nodes, and scene changes around sleeping bodies. The sleep tests run four seconds first and,
 * before they change anything, assert that the body sleeps; otherwise an awake body would pass
 * without the wake-up logic being used. Events are read from a PhysicsEvents log and compared as a
 * whole list, so a repeated or missing entry fails as surely as a wrong one.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>Bad input and awkward timing: nothing crashes, nothing is reported twice.</summary>
public class PhysicsRobustnessTests
{
    [Fact]
    public void aFlatHullIsReportedAndSkippedWhileTheWorldRunsOn()
    {
        using var s = new PhysicsSandbox();
        // The hull is expected to log an error, so the host is told not to fail on errors before
        // the scene runs.
        s.host.failOnError = false;
        s.ground();
        var bad = s.scene.createNode("bad");
        // All four points have y = 0, so the hull encloses no volume.
        bad.addComponent<ConvexHullCollider>().points = [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1), new(1, 0, 1)];
        var box = s.box("box", new Vector3(0, 2, 0));

        s.advance(2f);

        Assert.Contains("bad", s.scene.log.lastError);
        // A unit box at rest on the ground has its centre at 0.5, which shows that the rest of the
        // world was still simulated.
        Assert.InRange(box.position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void settingsThatMakeNoSenseAreRefusedWhereTheyAreSet()
    {
        using var s = new PhysicsSandbox();
        var n = s.box("box", Vector3.Zero);
        var rb = n.getComponent<Rigidbody>()!;

        Assert.Throws<ArgumentOutOfRangeException>(() => rb.mass = 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => rb.mass = float.NaN);
        Assert.Throws<ArgumentOutOfRangeException>(() => n.getComponent<BoxCollider>()!.size = new Vector3(1, -1, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => s.physics.setLayerCollision(0, 32, false));
        Assert.Throws<ArgumentException>(() => new HeightField(new float[1, 5], 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => s.physics.sphereCast(0, Vector3.Zero, Vector3.UnitX, 1, -1, out _));
        // A ray without a direction is a plain miss, not an exception, unlike the sphere of radius
        // zero above.
        Assert.False(s.physics.raycast(Vector3.Zero, Vector3.Zero, 10, PhysicsWorld.ALL_LAYERS, out _));
    }

    sealed class Collect : Component
    {
        public int entered;
        public override void onOverlapEnter(Node other)
        {
            // Counting comes before the destroy, so a second report of the same coin would push
            // the total above three.
            entered++;
            other.destroy();
        }
    }

    [Fact]
    public void aTriggerThatDestroysWhatEntersItSeesEachBodyOnce()
    {
        using var s = new PhysicsSandbox();
        var pickup = s.box("pickup", new Vector3(0, 1, 0), new Vector3(3, 2, 3), motion: null, trigger: true);
        var collect = pickup.addComponent<Collect>();
        for (int i = 0; i < 3; i++) s.box("coin" + i, new Vector3(i - 1, 4 + i, 0), new Vector3(0.5f, 0.5f, 0.5f));
        // A long frame spans several fixed steps, about six at 1/60 s, so a coin destroyed in one
        // step could still be met by the next ones in the same frame.
        s.host.frameTime = 0.1f;

        s.advance(3f);

        Assert.Equal(3, collect.entered);
        // The one body left is the pickup itself: a collider without a Rigidbody counts too.
        Assert.Equal(1, s.physics.bodyCount);
    }

    [Fact]
    public void aNodeMovedUnderASleepingStackWakesIt()
    {
        using var s = new PhysicsSandbox();
        var shelf = s.box("shelf", new Vector3(0, 1, 0), new Vector3(3, 0.2f, 3), motion: null);
        // The shelf's top is at 1.1 and the box's underside at 1.6 - 0.5 = 1.1, so the box starts
        // in contact and settles quickly.
        var box = s.box("box", new Vector3(0, 1.6f, 0));
        var rb = box.getComponent<Rigidbody>()!;
        s.advance(4f);
        Assert.True(rb.isSleeping);

        // The shelf has no Rigidbody and is moved through its node alone, so the physics world has
        // to notice the change and wake what rested on it.
        shelf.position = new Vector3(0, -20, 0);
        s.advance(1f);

        Assert.False(rb.isSleeping);
        Assert.True(box.position.Y < 0f);
    }

    [Fact]
    public void aTriggerSwitchedOnAroundASleepingBodyReportsIt()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var car = s.box("car", new Vector3(0, 0.5f, 0));
        s.advance(4f);
        Assert.True(car.getComponent<Rigidbody>()!.isSleeping);

        // The trigger appears after the car has fallen asleep and neither of them moves, so the
        // overlap has to be found without any motion.
        var bay = s.box("bay", new Vector3(0, 1, 0), new Vector3(4, 2, 4), motion: null, trigger: true);
        var events = bay.addComponent<PhysicsEvents>();
        s.advance(0.5f);

        Assert.Equal(new[] { "enter:car" }, events.log);
    }

    [Fact]
    public void takingAwayTheSupportOfASleepingBodyLetsItFall()
    {
        using var s = new PhysicsSandbox();
        var shelf = s.box("shelf", new Vector3(0, 1, 0), new Vector3(3, 0.2f, 3), motion: null);
        var box = s.box("box", new Vector3(0, 1.6f, 0));
        s.advance(4f);
        Assert.True(box.getComponent<Rigidbody>()!.isSleeping);

        // Removal leaves no moved collider to react to, so the sleeping box must be woken by the
        // loss of its contact.
        shelf.destroy();
        s.advance(1f);

        Assert.True(box.position.Y < 0f, $"the box should fall, it is at {box.position}");
    }

    [Fact]
    public void movingATriggerOffAndBackOntoASleepingBodyReportsExitAndEnter()
    {
        using var s = new PhysicsSandbox();
        s.ground();
        var car = s.box("car", new Vector3(0, 0.5f, 0));
        var bay = s.box("bay", new Vector3(0, 1, 0), new Vector3(4, 2, 4), motion: null, trigger: true);
        var events = bay.addComponent<PhysicsEvents>();
        s.advance(4f);
        Assert.True(car.getComponent<Rigidbody>()!.isSleeping);

        bay.position = new Vector3(30, 1, 0);
        s.advance(0.5f);
        bay.position = new Vector3(0, 1, 0);
        s.advance(0.5f);

        // The first entry comes from the settling time, when the car already stood in the bay; the
        // other two come from the moves, with the car asleep when they begin.
        Assert.Equal(new[] { "enter:car", "exit:car", "enter:car" }, events.log);
    }

    [Fact]
    public void aFastSmallBodyWithContinuousCollisionDoesNotPassAThinWall()
    {
        using var s = new PhysicsSandbox();
        s.box("wall", new Vector3(10, 0, 0), new Vector3(0.1f, 6, 6), motion: null);
        var bullet = s.box("bullet", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));
        var rb = bullet.getComponent<Rigidbody>()!;
        rb.useGravity = false;
        // Checked only at step ends, the bullet would be at x = 9 and then 10.5, clear of the wall
        // (9.95 to 10.05) both times. Stopped by it, its centre stays near 9.95 - 0.15 = 9.8.
        rb.continuousCollision = true;
        rb.velocity = new Vector3(90, 0, 0);   // 1.5 m per step: five times its own size

        s.advance(0.5f);

        Assert.InRange(bullet.position.X, 8f, 10f);
    }
}
