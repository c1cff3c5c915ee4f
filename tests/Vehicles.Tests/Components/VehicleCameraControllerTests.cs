using System.Numerics;
using Engine;
using Vehicles;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

public class VehicleCameraControllerTests
{
    static (TestTrack, VehicleCameraController) watched()
    {
        var t = new TestTrack();
        VehicleCameraController camera;
        using (t.scene.makeCurrent())
            camera = t.scene.createNode("Camera").addComponent(new VehicleCameraController { target = t.car });
        return (t, camera);
    }

    [Fact]
    public void followSitsBehindAndAboveLookingAtTheCar()
    {
        var (t, camera) = watched();
        using var _ = t;
        t.settle(1f);
        var eye = camera.node.position;
        var car = t.car.node.position;
        Assert.InRange(car.Z - eye.Z, camera.followDistance - 0.5f, camera.followDistance + 0.5f);
        Assert.True(eye.Y > car.Y + 1.5f);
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
        Assert.False(world.raycast(eye + Vector3.UnitY * 20f, -Vector3.UnitY, 20f - 0.05f, PhysicsWorld.ALL_LAYERS, out var hit, t.car.body) && hit.node.name == "Bank",
            $"camera at {eye} is under the bank");
    }

    [Fact]
    public void nextModeStepsThroughEveryViewAndWraps()
    {
        var (t, camera) = watched();
        using var _ = t;
        var seen = new List<VehicleCameraMode>();
        for (int i = 0; i < 5; i++) { seen.Add(camera.mode); camera.nextMode(); t.host.runFrame(); }
        Assert.Equal([VehicleCameraMode.SMOOTH_FOLLOW, VehicleCameraMode.ORBIT, VehicleCameraMode.FIXED, VehicleCameraMode.BONNET, VehicleCameraMode.SMOOTH_FOLLOW], seen);
    }

    [Fact]
    public void bonnetRidesOnTheCarLookingAhead()
    {
        var (t, camera) = watched();
        using var _ = t;
        camera.setMode(VehicleCameraMode.BONNET);
        t.driver = c => c.throttleInput = 1f;
        t.run(2f);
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
        t.host.runFrame();
        var standing = camera.node.position;
        t.driver = c => c.throttleInput = 0.6f;
        t.run(1.5f);
        Assert.Equal(standing, camera.node.position);
        var toCar = Vector3.Normalize(t.car.node.position + Vector3.UnitY * camera.lookHeight - standing);
        Assert.True(Vector3.Dot(camera.node.forward, toCar) > 0.99f, "the fixed camera turns to watch the car");
        Assert.True(t.runUntil(_ => camera.node.position != standing, 30f), "the fixed camera never moved on");
    }
}
