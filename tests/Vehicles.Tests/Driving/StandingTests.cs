using System.Numerics;
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

/// <summary>A car left alone stays where it is: on the flat with no input, and on a slope with a brake on.</summary>
public class StandingTests(ITestOutputHelper output)
{
    [Fact]
    public void restsOnFlatGroundWithoutCreeping()
    {
        using var t = new TestTrack();
        t.settle(3f);
        var before = t.car.node.position;
        var heading = t.car.node.forward;
        t.run(20f);
        float moved = Vector3.Distance(before, t.car.node.position);
        output.WriteLine($"moved {moved * 1000f:F3} mm in 20 s");
        Assert.True(moved < 0.002f);
        Assert.True(Vector3.Dot(heading, t.car.node.forward) > 0.99999f);
    }

    /// <summary>A slope (rise per run) toward +Z, high enough over the flat ground to roll on for 200 m, and the car on it facing up or down the hill.</summary>
    static TestTrack onSlope(bool facingUphill, float grade = 0.1f, Action<VehicleController>? tune = null)
    {
        float angle = MathF.Atan(grade);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        var heading = facingUphill ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var centre = new Vector3(0, 30f, 0);
        var t = new TestTrack(start: centre, heading: tilt * heading, tune: tune);
        t.box("Slope", centre, new Vector3(60, 1, 400), tilt);
        // The car stands on the slope's top face, half a metre above its centre plane.
        t.car.node.position = centre + Vector3.Transform(new Vector3(0, 0.5f, 0), tilt) + new Vector3(0, 0.02f, 0);
        return t;
    }

    [Theory]
    [InlineData(true, "brake")]
    [InlineData(false, "brake")]
    [InlineData(true, "handbrake")]
    [InlineData(false, "handbrake")]
    public void holdsOnATenPercentSlopeWithABrake(bool facingUphill, string which)
    {
        using var t = onSlope(facingUphill);
        Action<VehicleController> hold = which == "brake" ? c => c.brakeInput = 1f : c => c.handbrakeInput = 1f;
        t.driver = hold;
        t.run(3f);
        var before = t.car.node.position;
        t.run(20f);
        float moved = Vector3.Distance(before, t.car.node.position);
        output.WriteLine($"{which}, facing {(facingUphill ? "up" : "down")}: moved {moved * 1000f:F2} mm in 20 s");
        Assert.True(moved < 0.005f);
    }

    /// <summary>With no input at all the hold brake keeps the car where it was put, on slopes up to 20 %.</summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.1f, false)]
    [InlineData(0.2f, true)]
    [InlineData(0.2f, false)]
    public void theHoldBrakeKeepsACarWithNoInputStillOnASlope(float grade, bool facingUphill)
    {
        using var t = onSlope(facingUphill, grade);
        t.run(3f);
        var before = t.car.node.position;
        t.run(20f);
        float moved = Vector3.Distance(before, t.car.node.position);
        output.WriteLine($"{grade * 100:F0} % facing {(facingUphill ? "up" : "down")}, no input: moved {moved * 1000f:F2} mm in 20 s; holding {t.car.isHolding}");
        Assert.True(moved < 0.005f);
        // Steering alone is no reason to let go.
        t.driver = c => c.steerInput = 1f;
        t.run(2f);
        Assert.True(Vector3.Distance(before, t.car.node.position) < 0.02f);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.2f)]
    public void theHoldBrakeLetsGoAsSoonAsThePlayerDrives(bool facingUphill, float throttle)
    {
        using var t = onSlope(facingUphill, 0.2f);
        t.run(3f);
        var before = t.car.node.position;
        t.driver = c => c.throttleInput = throttle;
        t.run(0.5f);
        Assert.False(t.car.isHolding);
        t.run(3.5f);
        float gone = ScriptedDriver.distance2D(before, t.car.node.position);
        output.WriteLine($"20 % facing {(facingUphill ? "up" : "down")}, throttle {throttle}: drove {gone:F1} m in 4 s");
        Assert.True(gone > 3f);
        Assert.True(facingUphill ? t.car.node.position.Z > before.Z : t.car.node.position.Z < before.Z);
    }

    [Fact]
    public void rollsDownTheSlopeWithTheHoldBrakeOff()
    {
        using var t = onSlope(facingUphill: true, tune: c => c.holdBrakeSpeed = 0f);
        t.run(3f);
        var before = t.car.node.position;
        t.run(5f);
        Assert.True(t.car.node.position.Z < before.Z - 5f, "a 10 % slope must roll a car with no brake on back down");
        Assert.True(t.car.speed < -2f, $"rolling at {t.car.speed:F2} m/s after {before.Z - t.car.node.position.Z:F1} m");
    }
}
