using System.Numerics;
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

/// <summary>On a 40 m circle: how fast the car can hold it, and how far it leans doing so.</summary>
public class CorneringTests(ITestOutputHelper output)
{
    const float RADIUS = 40f;
    static readonly Vector3 centre = new(RADIUS, 0, 0);

    /// <summary>
    /// Follows the circle while the target speed creeps up; the figure is the highest speed held with the car within
    /// a metre of the line, once it has gone a quarter round.
    /// </summary>
    static float steadyCorneringSpeed(float tireFriction)
    {
        using var t = new TestTrack(tune: c => c.tireFriction = tireFriction);
        t.settle();
        float target = 8f, best = 0f;
        t.driver = c =>
        {
            target += 0.15f / 60f;
            ScriptedDriver.followCircle(c, centre, RADIUS);
            ScriptedDriver.holdSpeed(c, target);
        };
        t.runUntil(c =>
        {
            float off = MathF.Abs(ScriptedDriver.distance2D(c.node.position, centre) - RADIUS);
            if (off > 1f && t.elapsed > 10f) return true;
            if (t.elapsed > 10f) best = MathF.Max(best, c.speed);
            return false;
        }, 300f);
        return best;
    }

    [Fact]
    public void moreTyreFrictionHoldsTheCircleFaster()
    {
        float low = steadyCorneringSpeed(0.8f), mid = steadyCorneringSpeed(1.0f), high = steadyCorneringSpeed(1.4f);
        output.WriteLine($"steady speed on a {RADIUS} m circle: friction 0.8 {low * 3.6f:F1} km/h, 1.0 {mid * 3.6f:F1} km/h, 1.4 {high * 3.6f:F1} km/h" +
                         $" (lateral {mid * mid / RADIUS / 9.81f:F2} g at 1.0)");
        Assert.True(low < mid && mid < high);
        // Near what the grip allows (v = √(μ g r)), less the load moved onto the outer tyres.
        Assert.InRange(mid, 0.8f * MathF.Sqrt(9.81f * RADIUS), 1.05f * MathF.Sqrt(9.81f * RADIUS));
    }

    static float steadyRoll(float antiRoll)
    {
        using var t = new TestTrack(tune: c => c.antiRoll = antiRoll);
        t.settle();
        t.driver = c =>
        {
            ScriptedDriver.followCircle(c, centre, RADIUS);
            ScriptedDriver.holdSpeed(c, 15f);
        };
        t.run(20f);
        float sum = 0f;
        int n = 0;
        t.driver += c => { sum += ScriptedDriver.roll(c); n++; };
        t.run(3f);
        return sum / n;
    }

    [Fact]
    public void stifferAntiRollBarsLeanLess()
    {
        float none = steadyRoll(0f), some = steadyRoll(0.25f), stiff = steadyRoll(0.5f);
        output.WriteLine($"roll at 15 m/s on {RADIUS} m: anti-roll 0 {none * 180 / MathF.PI:F2} deg, 0.25 {some * 180 / MathF.PI:F2} deg, 0.5 {stiff * 180 / MathF.PI:F2} deg");
        // Turning right, the car leans out of the bend: its left side goes down.
        Assert.True(none < 0f);
        Assert.True(MathF.Abs(none) > MathF.Abs(some) && MathF.Abs(some) > MathF.Abs(stiff));
        Assert.True(MathF.Abs(stiff) < 0.7f * MathF.Abs(none));
    }
}
