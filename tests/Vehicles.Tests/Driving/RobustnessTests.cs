/*
 * Puts the car through situations that ordinary driving does not reach and checks where it ends
 * up. Each test builds its own track, and the driver callback often serves as a recorder of
 * extremes as well as a source of inputs. The reset tests call reset directly on the car, while
 * the recovery test adds a manager and a recovery component to the scene and lets the car fall off
 * the ground. The repeatability test runs one scripted drive twice on separate tracks and compares
 * the final poses.
 */
using System.Numerics;
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

/// <summary>Hard cases: a wall at top speed, a car on its roof, the same drive twice.</summary>
public class RobustnessTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(50f)]
    [InlineData(70f)]
    public void doesNotPassThroughAThinWallAtTopSpeed(float speed)
    {
        using var t = new TestTrack();
        const float WALL_Z = 40f;
        // The wall is only 0.2 m thick, while at 70 m/s the car covers about 1.17 m in 1/60 s, so
        // a check of end positions alone could miss it.
        t.box("Wall", new Vector3(0, 1.5f, WALL_Z), new Vector3(30, 3, 0.2f), Quaternion.Identity);
        t.settle(1f);
        t.car.body.velocity = new Vector3(0, 0, speed);
        float furthest = 0f;
        t.driver = c =>
        {
            c.throttleInput = 1f;
            // Keeps the furthest point reached, so going through and coming back would still be
            // noticed.
            furthest = MathF.Max(furthest, c.node.position.Z);
        };
        t.run(3f);
        output.WriteLine($"at {speed} m/s the car's origin got to z {furthest:F2}, the wall is at {WALL_Z}");
        Assert.True(furthest < WALL_Z - 1f, "the car's middle must stay in front of the wall");
        Assert.True(t.car.node.position.Z < WALL_Z);
    }

    [Fact]
    public void resetStandsARolledCarUprightWhereItIs()
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        // The right-hand rotation applies first: the car rolls half a turn about its own length,
        // then yaws. Its forward direction is therefore the same as with yaw alone, which the
        // heading check at the end relies on.
        var onRoof = yaw * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        using var t = new TestTrack(start: new Vector3(5, 2.5f, 7), heading: onRoof);
        t.run(3f);
        Assert.True(t.car.node.up.Y < -0.9f, "the car should be lying on its roof");
        var lying = t.car.node.position;

        t.car.reset();
        t.run(2f);
        var c = t.car;
        output.WriteLine($"after reset: up {c.node.up}, at {c.node.position}, speed {c.speed:F4}");
        Assert.True(c.node.up.Y > 0.999f);
        Assert.Equal(4, c.groundedWheelCount);
        Assert.True(MathF.Abs(c.speed) < 0.01f);
        // Compares only the ground position, since standing the car up changes its height.
        Assert.True(ScriptedDriver.distance2D(lying, c.node.position) < 0.3f);
        Assert.True(Vector3.Dot(c.node.forward, Vector3.Transform(Vector3.UnitZ, yaw)) > 0.999f, "the heading is kept");
    }

    [Fact]
    public void resetHighInTheAirComesDownToTheGroundAndPassesThroughMovingBodies()
    {
        using var t = new TestTrack(start: new Vector3(0, 30f, 0));
        var crate = t.box("Crate", new Vector3(0, 0.5f, 0), Vector3.One, Quaternion.Identity);
        // The rigid body makes the crate a moving object rather than part of the ground.
        using (t.scene.makeCurrent()) crate.addComponent<Engine.Rigidbody>().mass = 50f;
        t.run(0.2f);
        Assert.True(t.car.reset());
        output.WriteLine($"reset from 30 m over a crate: origin at {t.car.node.position.Y:F2} m");
        // No frame runs after reset, so this is the height reset itself chose. The crate's top is
        // at 1 m; a car placed on it would be outside this range.
        Assert.InRange(t.car.node.position.Y, 0f, 0.3f);
    }

    /// <summary>Off the edge of the ground the car falls; below the floor it goes back where the recovery says, on its wheels.</summary>
    [Fact]
    public void aCarThatLeavesTheWorldIsPutBackAtTheRecoveryPlace()
    {
        // The ground is 2000 m wide and ends at x 1000, so the car starts 200 m beyond its edge.
        using var t = new TestTrack(start: new Vector3(1200f, 2f, 0f));
        VehicleManager manager;
        VehicleRecovery recovery;
        using (t.scene.makeCurrent())
        {
            var vehicles = t.scene.createNode("Vehicles");
            manager = vehicles.addComponent<VehicleManager>();
            // The place is the same whatever car is passed in: 0.5 m above the ground at (10, 10),
            // facing +X.
            recovery = vehicles.addComponent(new VehicleRecovery { floorHeight = -50f, findPlace = _ => new VehiclePlace(new Vector3(10, 0.5f, 10), Vector3.UnitX) });
            manager.addVehicle(t.car);
            manager.selectVehicle(0);
        }
        float lowest = float.MaxValue;
        t.driver = c => lowest = MathF.Min(lowest, c.node.position.Y);
        // Falling the 52 m to the floor height takes a little over 3 s, which leaves time to land
        // and settle after the recovery.
        t.run(8f);
        var c = t.car;
        output.WriteLine($"fell to {lowest:F0} m, put back at {c.node.position} after {recovery.recoveries} recovery");
        // Exactly one, so the car must not be recovered again after it has landed.
        Assert.Equal(1, recovery.recoveries);
        Assert.True(lowest > -100f);
        Assert.True(ScriptedDriver.distance2D(c.node.position, new Vector3(10, 0, 10)) < 0.2f);
        Assert.InRange(c.node.position.Y, -0.05f, 0.1f);
        Assert.True(Vector3.Dot(c.node.forward, Vector3.UnitX) > 0.999f);
        Assert.Equal(4, c.groundedWheelCount);

        // Out there again, where a reset finds no ground: the reset goes to the recovery too.
        c.node.position = new Vector3(1200f, 2f, 0f);
        manager.resetCurrentVehicle();
        // The count rises with no frame run in between, so the recovery takes place within the
        // reset call.
        Assert.Equal(2, recovery.recoveries);
        Assert.True(ScriptedDriver.distance2D(c.node.position, new Vector3(10, 0, 10)) < 0.2f);
    }

    [Fact]
    public void resetStopsAMovingCar()
    {
        using var t = new TestTrack();
        t.settle(1f);
        t.driver = c => c.throttleInput = 1f;
        t.run(4f);
        // The driver has to go first, or it would set full throttle again on the next frame; the
        // throttle is then zeroed because it keeps its last value.
        t.driver = null;
        t.car.throttleInput = 0f;
        t.car.reset();
        t.run(1f);
        Assert.True(MathF.Abs(t.car.speed) < 0.05f);
    }

    /// <summary>
    /// Plays a fixed script that depends only on the frame number, never on the car's state, and
    /// returns the final pose with the distance covered.
    /// </summary>
    static (Vector3 position, Quaternion rotation, float path) drive()
    {
        using var t = new TestTrack();
        int frame = 0;
        float path = 0f;
        t.driver = c =>
        {
            frame++;
            path += MathF.Abs(c.speed) / 60f;
            c.throttleInput = frame < 400 ? 1f : 0.3f;
            // Weaves left and right with a period of about 314 frames, or 5 s.
            c.steerInput = 0.5f * MathF.Sin(frame * 0.02f);
            // Brakes in frames 701 to 759 and pulls the handbrake in 901 to 929, so the comparison
            // covers braking and locked wheels as well.
            c.brakeInput = frame is > 700 and < 760 ? 1f : 0f;
            c.handbrakeInput = frame is > 900 and < 930 ? 1f : 0f;
        };
        t.run(20f);
        return (t.car.node.position, t.car.node.rotation, path);
    }

    [Fact]
    public void sameInputsGiveTheSameFinalPose()
    {
        var first = drive();
        var second = drive();
        output.WriteLine($"final pose {first.position} {first.rotation} after {first.path:F0} m");
        // Guards against a false pass: two cars that never moved would also end in equal poses.
        Assert.True(first.path > 200f, "the drive must go somewhere");
        // Compared without a tolerance, so any difference between the runs, however small, fails
        // the test.
        Assert.Equal(first.position, second.position);
        Assert.Equal(first.rotation, second.rotation);
    }
}
