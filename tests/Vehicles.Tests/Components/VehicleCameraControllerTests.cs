/*
 * Places a VehicleCameraController behind the car of a TestTrack and checks where the camera node
 * stands and looks in its different modes. The tests get both objects from watched(), which leaves
 * the disposal of the track to them. Time passes only through settle, run, runUntil or runFrame,
 * so a position read before one of these is the old one. The car starts heading along +Z, which
 * makes "behind" a smaller Z. Many bounds come from the camera's own settings, such as
 * followDistance and clearance, so they move along when those are tuned.
 */
using System.Numerics;
using Engine;
using Vehicles;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

public class VehicleCameraControllerTests
{
    /// <summary>
    /// The camera is given the car directly as its target, so no VehicleManager is involved. The
    /// caller owns the returned track and must dispose it.
    /// </summary>
    static (TestTrack, VehicleCameraController) watched()
    {
        var t = new TestTrack();
        VehicleCameraController camera;
        // The scene is current only while the node and its component are made; the tests run after
        // that scope has closed.
        using (t.scene.makeCurrent())
            camera = t.scene.createNode("Camera").addComponent(new VehicleCameraController { target = t.car });
        return (t, camera);
    }

    [Fact]
    public void followSitsBehindAndAboveLookingAtTheCar()
    {
        var (t, camera) = watched();
        // A deconstructed tuple cannot be declared with using, so this second name for the track
        // is what disposes it when the test ends.
        using var _ = t;
        t.settle(1f);
        var eye = camera.node.position;
        var car = t.car.node.position;
        Assert.InRange(car.Z - eye.Z, camera.followDistance - 0.5f, camera.followDistance + 0.5f);
        Assert.True(eye.Y > car.Y + 1.5f);
        // The aim point is 1 m above the car's origin, and a dot product over 0.99 allows about 8
        // degrees of error.
        Assert.True(Vector3.Dot(camera.node.forward, Vector3.Normalize(car + Vector3.UnitY - eye)) > 0.99f);
    }

    [Fact]
    public void followSwingsRoundSmoothlyWhenTheCarTurns()
    {
        var (t, camera) = watched();
        using var _ = t;
        t.settle(1f);
        // Turned on the spot by a quarter: the camera does not jump there in one frame, but gets there.
        t.car.node.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        t.host.runFrame();
        // The quarter turn about Y takes the car's nose from +Z to +X. A camera that jumped would
        // now have an offset with Z near 0 and X near -followDistance.
        var first = camera.node.position - t.car.node.position;
        Assert.True(first.Z < -3f, "one frame later the camera should still be mostly behind the old heading");
        t.run(3f);
        var later = camera.node.position - t.car.node.position;
        Assert.True(later.X < -camera.followDistance + 0.5f, $"camera should end up behind the new heading, offset {later}");
    }

    [Fact]
    public void followStopsShortOfAWallBehindTheCar()
    {
        var (t, camera) = watched();
        using var _ = t;
        t.box("Wall", new Vector3(0, 2, -3.5f), new Vector3(20, 4, 0.4f), Quaternion.Identity);
        t.settle(1f);
        var eye = camera.node.position;
        // The wall is centred at Z = -3.5 and 0.4 thick, so its face towards the car is at -3.3.
        // The eye must stay in front of that by at least half the clearance.
        Assert.True(eye.Z > -3.3f + camera.clearance * 0.5f, $"camera at {eye} is in or behind the wall");
    }

    [Fact]
    public void followNeverGoesUnderRisingGround()
    {
        var (t, camera) = watched();
        using var _ = t;
        // A bank rising steeply behind the car: the wanted point is inside it.
        t.box("Bank", new Vector3(0, 0, -7), new Vector3(20, 6, 6), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.6f));
        t.settle(1f);
        var eye = camera.node.position;
        var world = t.scene.system<PhysicsWorld>();
        // The ray starts 20 m above the eye and stops 5 cm short of it, so hitting the bank means
        // that its surface lies over the camera. The name is looked at only when something was
        // hit.
        Assert.False(world.raycast(eye + Vector3.UnitY * 20f, -Vector3.UnitY, 20f - 0.05f, PhysicsWorld.ALL_LAYERS, out var hit, t.car.body) && hit.node.name == "Bank",
            $"camera at {eye} is under the bank");
    }

    [Fact]
    public void nextModeStepsThroughThePlayersViewsAndWraps()
    {
        var (t, camera) = watched();
        using var _ = t;
        var seen = new List<VehicleCameraMode>();
        var told = new List<VehicleCameraMode>();
        camera.onModeChanged += told.Add;
        // The mode is noted before the step and the event reports the one after it, so told runs
        // one view ahead of seen. Five steps over four views show the wrap in both lists.
        for (int i = 0; i < 5; i++) { seen.Add(camera.mode); camera.nextMode(); t.host.runFrame(); }
        VehicleCameraMode[] views = [VehicleCameraMode.SMOOTH_FOLLOW, VehicleCameraMode.CLOSE_FOLLOW, VehicleCameraMode.BONNET, VehicleCameraMode.OVERHEAD];
        Assert.Equal([.. views, VehicleCameraMode.SMOOTH_FOLLOW], seen);
        Assert.Equal([.. views[1..], VehicleCameraMode.SMOOTH_FOLLOW, VehicleCameraMode.CLOSE_FOLLOW], told);
        // A view outside the cycle (the orbit) steps to the first.
        camera.setMode(VehicleCameraMode.ORBIT);
        camera.nextMode();
        Assert.Equal(VehicleCameraMode.SMOOTH_FOLLOW, camera.mode);
    }

    [Fact]
    public void closeChaseSitsCloserAndLower()
    {
        var (t, camera) = watched();
        using var _ = t;
        camera.setMode(VehicleCameraMode.CLOSE_FOLLOW);
        t.settle(1f);
        var eye = camera.node.position;
        var car = t.car.node.position;
        Assert.InRange(car.Z - eye.Z, camera.closeFollowDistance - 0.3f, camera.closeFollowDistance + 0.3f);
        Assert.InRange(eye.Y - car.Y, camera.closeFollowHeight - 0.2f, camera.closeFollowHeight + 0.2f);
    }

    [Fact]
    public void overheadLooksStraightDownWithTheNoseUpTheScreenAndStaysUnderARoof()
    {
        var (t, camera) = watched();
        using var _ = t;
        // About 40 degrees of yaw, so that a view whose up stayed on world Z would fail the nose
        // check: cos 0.7 is only 0.76.
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        t.car.node.rotation = yaw;
        camera.setMode(VehicleCameraMode.OVERHEAD);
        t.settle(1f);
        Assert.True(camera.node.forward.Y < -0.999f, $"looking along {camera.node.forward}");
        Assert.True(Vector3.Dot(camera.node.up, t.car.node.forward) > 0.99f, "the car's nose points up the screen");
        Assert.InRange(camera.node.position.Y - t.car.node.position.Y, camera.overheadHeight - 0.1f, camera.overheadHeight + 0.1f);

        // The roof comes after the height under open sky has been checked. Centred at 6 m and 0.4
        // thick, it has its underside at 5.8 m.
        t.box("Roof", new Vector3(0, 6f, 0), new Vector3(20, 0.4f, 20), Quaternion.Identity);
        t.run(0.5f);
        Assert.True(camera.node.position.Y < 5.8f - camera.clearance * 0.5f, $"camera at {camera.node.position} is in or over the roof");
    }

    /// <summary>A car spinning on the spot at two turns a second: the chase view turns no faster than its limit.</summary>
    [Fact]
    public void aSpinningCarDoesNotWhirlTheChaseViewRound()
    {
        var (t, camera) = watched();
        using var _ = t;
        t.settle(1f);
        float fastest = 0f;
        Vector3 last = camera.node.forward;
        t.driver = c =>
        {
            // 4π radians a second is 720 degrees a second. The rotation is set from elapsed time,
            // so the physics cannot slow the spin.
            c.node.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, t.elapsed * 4f * MathF.PI);
            Vector3 now = camera.node.forward;
            // The angle between the last two headings, times 60 calls a second, gives radians per
            // second. Y is dropped so that pitching does not count as turning, and the clamp keeps
            // rounding just past 1 from making Acos return NaN.
            fastest = MathF.Max(fastest, MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(now with { Y = 0 }), Vector3.Normalize(last with { Y = 0 })), -1f, 1f)) * 60f);
            last = now;
        };
        t.run(2f);
        Assert.True(fastest * 180f / MathF.PI <= camera.maxSwingRate + 5f, $"the view turned at {fastest * 180f / MathF.PI:F0} deg/s");
    }

    [Fact]
    public void bonnetRidesOnTheCarLookingAhead()
    {
        var (t, camera) = watched();
        using var _ = t;
        camera.setMode(VehicleCameraMode.BONNET);
        t.driver = c => c.throttleInput = 1f;
        t.run(2f);
        // Checked at speed, because a view that trailed the car by even one frame would miss this
        // 1 cm tolerance.
        Assert.True(Vector3.Distance(camera.node.position, t.car.node.transformPoint(camera.bonnetOffset)) < 0.01f);
        Assert.True(Vector3.Dot(camera.node.forward, t.car.node.forward) > 0.999f);
    }

    [Fact]
    public void fixedViewStaysPutThenMovesOnWhenTheCarIsFar()
    {
        var (t, camera) = watched();
        using var _ = t;
        t.settle(1f);
        camera.setMode(VehicleCameraMode.FIXED);
        // The camera needs a frame in the new mode to take up its place before that place is
        // recorded.
        t.host.runFrame();
        var standing = camera.node.position;
        t.driver = c => c.throttleInput = 0.6f;
        t.run(1.5f);
        // Exact equality is meant: the fixed view may turn, but its position must not drift at
        // all.
        Assert.Equal(standing, camera.node.position);
        var toCar = Vector3.Normalize(t.car.node.position + Vector3.UnitY * camera.lookHeight - standing);
        Assert.True(Vector3.Dot(camera.node.forward, toCar) > 0.99f, "the fixed camera turns to watch the car");
        // The driver is still set, so the car keeps driving away until the camera picks a new
        // place or 30 s have gone by.
        Assert.True(t.runUntil(_ => camera.node.position != standing, 30f), "the fixed camera never moved on");
    }
}
