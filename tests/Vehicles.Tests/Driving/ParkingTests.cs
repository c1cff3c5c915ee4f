using System.Numerics;
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

/// <summary>At walking pace the car goes where it is asked to, to the centimetre, forwards and backwards.</summary>
public class ParkingTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(6f)]
    [InlineData(0.5f)]
    [InlineData(-4f)]
    public void scriptedDriverStopsWithinTenCentimetresOfAMark(float mark)
    {
        using var t = new TestTrack();
        t.settle();
        float peak = 0f;
        t.driver = c =>
        {
            float toGo = mark - c.node.position.Z;
            peak = MathF.Max(peak, MathF.Abs(c.speed));
            if (MathF.Abs(toGo) < 0.03f && MathF.Abs(c.speed) < 0.15f) { c.throttleInput = 0f; c.brakeInput = 1f; return; }
            // Parking pace: at most 1.5 m/s, slowing in proportion to the distance left.
            ScriptedDriver.holdSpeed(c, Math.Clamp(toGo * 0.8f, -1.5f, 1.5f), gain: 1.5f);
        };
        t.run(20f);
        float off = t.car.node.position.Z - mark;
        output.WriteLine($"mark {mark} m: stopped {off * 100f:F1} cm off, top speed {peak:F2} m/s");
        Assert.True(MathF.Abs(off) < 0.1f);
        Assert.True(MathF.Abs(t.car.speed) < 0.01f);
        Assert.True(peak < 2f);
    }
}
