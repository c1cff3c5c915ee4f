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

    /// <summary>A 10 % slope rising toward +Z, and the car on it facing up or down the hill.</summary>
    static TestTrack onSlope(bool facingUphill)
    {
        float angle = MathF.Atan(0.1f);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        var heading = facingUphill ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var t = new TestTrack(start: new Vector3(0, 40.5f, 0), heading: tilt * heading);
        var slope = t.box("Slope", Vector3.Zero, new Vector3(60, 1, 400), tilt);
        // The car stands on the slope's top face, half a metre above its centre plane.
        t.car.node.position = Vector3.Transform(new Vector3(0, 0.5f, 0), tilt) + new Vector3(0, 0.02f, 0);
        slope.position = Vector3.Zero;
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
        Assert.True(t.car.node.position.Z < before.Z - 5f, "a 10 % slope must roll a free car back");
        Assert.True(t.car.speed < -2f);
    }
}
