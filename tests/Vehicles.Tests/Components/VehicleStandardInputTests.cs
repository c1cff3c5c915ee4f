/*
 * Feeds keys and gamepad values into the scene's input and checks what VehicleStandardInput writes
 * to the manager's current car. keyboardCar sets up the track, manager and input component with
 * the car already selected. A key or axis stays as set until the test changes it, and it acts on
 * the car only when frames run. Keys ramp their inputs over time, so key tests run for a while,
 * whereas stick and trigger values are checked after a single frame. The remaining tests cover
 * switching the component off, camera and reset keys, unplugging the pad and rebinding.
 */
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
            // Adding the car does not make it current, and the inputs go to the current car.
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
        // Half a second is enough for the throttle and steering ramps to reach their full values.
        t.run(0.5f);
        Assert.Equal(throttle, t.car.throttleInput);
        Assert.Equal(steer, t.car.steerInput);
        Assert.Equal(handbrake, t.car.handbrakeInput);
        // Holds for the down keys too: from rest they give negative throttle, not brake.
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
        // Long enough for the brake to ramp to 1, yet short enough that the car is still rolling
        // forwards and has not gone over to reverse.
        t.run(0.3f);
        Assert.Equal(1f, t.car.brakeInput);
        Assert.Equal(0f, t.car.throttleInput);
        Assert.True(t.runUntil(c => c.speed < -1f, 20f), "holding down should stop the car and then back it up");
        // The same key is still held; what changed its meaning from brake to reverse throttle is
        // that the car came to a stop.
        Assert.Equal(-1f, t.car.throttleInput);
    }

    /// <summary>A steering key held from rest and at 90 km/h: how far the steering has come after 0.1 s and 0.5 s.</summary>
    [Theory]
    [InlineData(0f, 0.1f, 0.5f)]
    [InlineData(0f, 0.5f, 1f)]
    [InlineData(25f, 0.1f, 0.20f)]
    [InlineData(25f, 0.5f, 0.39f)]
    public void steeringKeysEaseInAndNarrowWithSpeed(float speed, float held, float expected)
    {
        var (t, _, keys) = keyboardCar();
        using var _ = t;
        t.settle(0.5f);
        t.car.body.velocity = new Vector3(0, 0, speed);
        t.scene.input.setKey(Key.RIGHT, true);
        // Keep the speed, so the steering sees one speed all along.
        t.driver = c => c.body.velocity = new Vector3(0, c.body.velocity.Y, speed);
        t.run(held);
        // Compared to one decimal, so 0.39 counts as 0.4. At 25 m/s the steering levels off near
        // there, while from rest it goes on to 1.
        Assert.Equal(expected, t.car.steerInput, 1);
        t.scene.input.setKey(Key.RIGHT, false);
        t.run(0.2f);
        Assert.Equal(0f, t.car.steerInput);
    }

    [Fact]
    public void throttleRampsInAndOut()
    {
        var (t, _, _) = keyboardCar();
        using var _ = t;
        t.scene.input.setKey(Key.UP, true);
        t.run(0.1f);
        // Half way after 0.1 s means about 5 units a second on the way in, so the throttle is full
        // well before 0.3 s.
        Assert.InRange(t.car.throttleInput, 0.4f, 0.6f);
        t.run(0.2f);
        Assert.Equal(1f, t.car.throttleInput);
        t.scene.input.setKey(Key.UP, false);
        t.run(0.05f);
        // Half gone after 0.05 s is about 10 units a second, so letting go works twice as fast as
        // pressing.
        Assert.InRange(t.car.throttleInput, 0.4f, 0.6f);
        t.run(0.1f);
        Assert.Equal(0f, t.car.throttleInput);
    }

    [Fact]
    public void switchedOffItLetsGoAndStopsDriving()
    {
        var (t, _, keys) = keyboardCar();
        using var _ = t;
        t.scene.input.setKey(Key.UP, true);
        t.run(0.5f);
        Assert.Equal(1f, t.car.throttleInput);
        keys.enabled = false;
        // Read before any frame runs: switching off must itself clear the input. The key is still
        // held, so the frame after it shows that the component no longer writes.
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
        // The link is made in both directions: the camera follows the manager's car, and the
        // manager knows the camera that the key should switch.
        manager.cameraController = camera;
        t.host.tapKey(Key.C);
        Assert.Equal(VehicleCameraMode.CLOSE_FOLLOW, camera.mode);

        // Rolled by 2 radians, the car's up axis has Y = cos 2, about -0.42, so it lies past its
        // side and would not count as upright without the reset.
        t.car.node.setPositionAndRotation(new Vector3(3, 2, 3), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2f));
        t.host.tapKey(Key.R);
        t.run(1f);
        Assert.True(t.car.node.up.Y > 0.999f);
    }

    [Theory]
    // Inside the dead zone nothing; past it the rest of the travel through the curve, 1.6 by default.
    [InlineData(0.1f, 0f)]
    [InlineData(-0.12f, 0f)]
    [InlineData(0.56f, 0.33f)]
    [InlineData(-0.56f, -0.33f)]
    [InlineData(1f, 1f)]
    public void theStickSteersPastItsDeadZoneThroughItsCurve(float stick, float expected)
    {
        var (t, _, _) = keyboardCar();
        using var _ = t;
        t.scene.input.gamepad.setAxis(GamepadAxis.LEFT_X, stick);
        t.host.runFrame();
        // With a dead zone of 0.12, a stick at 0.56 has covered (0.56 - 0.12) / 0.88 = 0.5 of the
        // remaining travel, and 0.5 to the power 1.6 is 0.33. The sign is kept.
        Assert.Equal(expected, t.car.steerInput, 2);
    }

    [Fact]
    public void theTriggersDriveBrakeAndReverseAndTheButtonsAct()
    {
        var (t, manager, _) = keyboardCar();
        using var _ = t;
        VehicleCameraController camera;
        using (t.scene.makeCurrent()) camera = t.scene.createNode("Camera").addComponent(new VehicleCameraController { vehicleManager = manager });
        manager.cameraController = camera;
        var pad = t.scene.input.gamepad;
        pad.setAxis(GamepadAxis.RIGHT_TRIGGER, 0.56f);
        t.host.runFrame();
        // The trigger also loses 0.12 to a dead zone but has no curve: 0.44 / 0.88 = 0.5.
        Assert.Equal(0.5f, t.car.throttleInput, 2);
        pad.setAxis(GamepadAxis.RIGHT_TRIGGER, 1f);
        // The car has to be moving forwards, or the left trigger would give reverse throttle
        // instead of brake.
        t.run(3f);
        Assert.True(t.car.speed > 3f);
        pad.setAxis(GamepadAxis.RIGHT_TRIGGER, 0f);
        pad.setAxis(GamepadAxis.LEFT_TRIGGER, 1f);
        t.host.runFrame();
        Assert.Equal(1f, t.car.brakeInput);
        Assert.True(t.runUntil(c => c.speed < -1f, 20f), "held, the left trigger reverses once the car has stopped");

        pad.setButton(GamepadButton.FACE_DOWN, true);
        pad.setButton(GamepadButton.FACE_UP, true);
        t.host.runFrame();
        Assert.Equal(1f, t.car.handbrakeInput);
        // One step on from the starting view, for one press of the upper button.
        Assert.Equal(VehicleCameraMode.CLOSE_FOLLOW, camera.mode);
    }

    [Fact]
    public void aPadPulledOutLeavesTheKeysDriving()
    {
        var (t, _, _) = keyboardCar();
        using var _ = t;
        var pad = t.scene.input.gamepad;
        pad.setAxis(GamepadAxis.RIGHT_TRIGGER, 1f);
        t.host.runFrame();
        Assert.Equal(1f, t.car.throttleInput);
        // The pad goes away with its trigger still fully pulled. That last value must not linger,
        // or it would hold the throttle open against the keys.
        pad.set(false, "", [], []);
        t.scene.input.setKey(Key.DOWN, true);
        t.run(0.5f);
        Assert.False(pad.isConnected);
        Assert.Equal(0f, pad.axis(GamepadAxis.RIGHT_TRIGGER));
        // Either answer is right: after the short push the car may still be rolling forwards,
        // which makes the down key a brake.
        Assert.True(t.car.throttleInput < 0f || t.car.brakeInput > 0f, "the keys drive again");
    }

    [Fact]
    public void aReboundKeyDrivesAndLeavesWhatItDidBefore()
    {
        var (t, _, keys) = keyboardCar();
        using var _ = t;
        var changes = 0;
        keys.bindings.onChanged += () => changes++;
        Assert.True(keys.bindings.bind(VehicleAction.THROTTLE, 0, Key.I));
        // The reset key R becomes the second throttle key: reset loses it.
        Assert.True(keys.bindings.bind(VehicleAction.THROTTLE, 1, Key.R));
        Assert.Equal(Key.NONE, keys.bindings.key(VehicleAction.RESET, 0));
        Assert.False(keys.bindings.bind(VehicleAction.HANDBRAKE, 0, Key.ESCAPE));
        // Two bindings were accepted. Taking R away from reset raised no change of its own, and
        // the refused Escape raised none either.
        Assert.Equal(2, changes);

        t.scene.input.setKey(Key.UP, true);
        t.run(0.5f);
        Assert.Equal(0f, t.car.throttleInput);
        t.scene.input.setKey(Key.UP, false);
        t.scene.input.setKey(Key.I, true);
        t.run(0.5f);
        Assert.Equal(1f, t.car.throttleInput);

        keys.bindings.resetToDefaults();
        Assert.Equal(Key.UP, keys.bindings.key(VehicleAction.THROTTLE, 0));
        Assert.Equal(Key.R, keys.bindings.key(VehicleAction.RESET, 0));
    }
}
