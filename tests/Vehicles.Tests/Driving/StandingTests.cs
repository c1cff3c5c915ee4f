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

    /// <summary>A 10 % slope rising toward +Z, high enough over the flat ground to roll on for 200 m, and the car on it facing up or down the hill.</summary>
    static TestTrack onSlope(bool facingUphill)
    {
        float angle = MathF.Atan(0.1f);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        var heading = facingUphill ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var centre = new Vector3(0, 30f, 0);
        var t = new TestTrack(start: centre, heading: tilt * heading);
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

    [Fact]
    public void rollsDownTheSlopeWithNoBrake()
    {
        using var t = onSlope(facingUphill: true);
        t.run(3f);
        var before = t.car.node.position;
        t.run(5f);
        Assert.True(t.car.node.position.Z < before.Z - 5f, "a 10 % slope must roll a car with no brake on back down");
        Assert.True(t.car.speed < -2f, $"rolling at {t.car.speed:F2} m/s after {before.Z - t.car.node.position.Z:F1} m");
    }
}
