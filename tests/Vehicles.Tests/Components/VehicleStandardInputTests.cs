using System.Numerics;
using Engine;
using Vehicles;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

public class VehicleStandardInputTests
{
    static (TestTrack, VehicleManager, VehicleStandardInput) keyboardCar()
    {
        var t = new TestTrack();
        VehicleManager manager;
        VehicleStandardInput keys;
        using (t.scene.makeCurrent())
        {
            var n = t.scene.createNode("Vehicles");
            manager = n.addComponent<VehicleManager>();
            keys = n.addComponent<VehicleStandardInput>();
            manager.addVehicle(t.car);
            manager.selectVehicle(0);
        }
        return (t, manager, keys);
    }

    [Theory]
    [InlineData(Key.UP, 1f, 0f, 0f)]
    [InlineData(Key.W, 1f, 0f, 0f)]
    [InlineData(Key.DOWN, -1f, 0f, 0f)]
    [InlineData(Key.S, -1f, 0f, 0f)]
    [InlineData(Key.LEFT, 0f, -1f, 0f)]
    [InlineData(Key.A, 0f, -1f, 0f)]
    [InlineData(Key.RIGHT, 0f, 1f, 0f)]
    [InlineData(Key.D, 0f, 1f, 0f)]
    [InlineData(Key.SPACE, 0f, 0f, 1f)]
    public void keysSetTheCurrentCarsInputsAtRest(Key key, float throttle, float steer, float handbrake)
    {
        var (t, _, _) = keyboardCar();
        using var _ = t;
        t.scene.input.setKey(key, true);
        t.host.runFrame();
        Assert.Equal(throttle, t.car.throttleInput);
        Assert.Equal(steer, t.car.steerInput);
        Assert.Equal(handbrake, t.car.handbrakeInput);
        Assert.Equal(0f, t.car.brakeInput);
    }

    [Fact]
    public void downBrakesAMovingCarAndReversesOnceStopped()
    {
        var (t, _, _) = keyboardCar();
        using var _ = t;
        t.scene.input.setKey(Key.UP, true);
        t.run(4f);
        Assert.True(t.car.speed > 8f);
        t.scene.input.setKey(Key.UP, false);
        t.scene.input.setKey(Key.DOWN, true);
        t.host.runFrame();
        Assert.Equal(1f, t.car.brakeInput);
        Assert.Equal(0f, t.car.throttleInput);
        Assert.True(t.runUntil(c => c.speed < -1f, 20f), "holding down should stop the car and then back it up");
        Assert.Equal(-1f, t.car.throttleInput);
    }

    [Fact]
    public void switchedOffItLetsGoAndStopsDriving()
    {
        var (t, _, keys) = keyboardCar();
        using var _ = t;
        t.scene.input.setKey(Key.UP, true);
        t.host.runFrame();
        Assert.Equal(1f, t.car.throttleInput);
        keys.enabled = false;
        Assert.Equal(0f, t.car.throttleInput);
        t.host.runFrame();
        Assert.Equal(0f, t.car.throttleInput);
    }

    [Fact]
    public void cameraAndResetKeys()
    {
        var (t, manager, _) = keyboardCar();
        using var _ = t;
        VehicleCameraController camera;
        using (t.scene.makeCurrent())
            camera = t.scene.createNode("Camera").addComponent(new VehicleCameraController { vehicleManager = manager });
        manager.cameraController = camera;
        t.host.tapKey(Key.C);
        Assert.Equal(VehicleCameraMode.ORBIT, camera.mode);

        t.car.node.setPositionAndRotation(new Vector3(3, 2, 3), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2f));
        t.host.tapKey(Key.R);
        t.run(1f);
        Assert.True(t.car.node.up.Y > 0.999f);
    }
}
