/*
 * Measures acceleration, braking and reverse speed by driving the car of a TestTrack in a straight
 * line. zeroToHundred and brakingDistance build and dispose a fresh track for each measurement, so
 * tuning one run cannot affect the next. The tests compare these figures with fixed ranges, with
 * each other or with a simple physical estimate, and write them to the test output. Speeds are in
 * m/s, hence the factor 3.6 for km/h.
 */
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

/// <summary>Straight-line figures of the mid car (1300 kg, 4500 N, rear-wheel drive) on flat tarmac.</summary>
public class AccelerationAndBrakingTests(ITestOutputHelper output)
{
    /// <summary>
    /// Without tune the car keeps its default settings. The clock is read after settling, so the
    /// drop onto the wheels is not part of the time.
    /// </summary>
    static float zeroToHundred(Action<VehicleController>? tune = null)
    {
        using var t = new TestTrack(tune: tune);
        t.settle();
        float start = t.elapsed;
        t.driver = c => c.throttleInput = 1f;
        Assert.True(t.runUntil(c => c.speed * 3.6f >= 100f, 40f), "never reached 100 km/h");
        return t.elapsed - start;
    }

    static float brakingDistance(float brakeForce)
    {
        using var t = new TestTrack(tune: c => c.maxBrakeForce = brakeForce);
        t.settle();
        t.driver = c => c.throttleInput = 1f;
        Assert.True(t.runUntil(c => c.speed * 3.6f >= 100f, 40f));
        // Taken at the moment 100 km/h is reached, before the driver is swapped, so the run-up
        // does not count towards the distance.
        float from = t.car.node.position.Z;
        t.driver = c => { c.throttleInput = 0f; c.brakeInput = 1f; };
        Assert.True(t.runUntil(c => c.speed < 0.01f, 30f), "never stopped");
        Assert.True(MathF.Abs(t.car.node.position.X) < 0.5f, "the car must brake in a straight line");
        return t.car.node.position.Z - from;
    }

    [Fact]
    public void midCarReachesHundredInARealisticTime()
    {
        float seconds = zeroToHundred();
        output.WriteLine($"0-100 km/h: {seconds:F2} s");
        Assert.InRange(seconds, 7f, 11f);
    }

    [Fact]
    public void moreDriveForceOrAFullerCurveIsQuicker()
    {
        float weak = zeroToHundred(c => c.maxDriveForce = 3500f);
        float mid = zeroToHundred();
        float strong = zeroToHundred(c => c.maxDriveForce = 5000f);
        float fuller = zeroToHundred(c => c.forceCurveShape = 0.9f);
        output.WriteLine($"0-100 km/h at 3500 N {weak:F2} s, 4500 N {mid:F2} s, 5000 N {strong:F2} s, 4500 N with curve 0.9 {fuller:F2} s");
        Assert.True(weak > mid && mid > strong);
        Assert.True(fuller < mid);
    }

    [Fact]
    public void moreBrakeForceStopsShorterFromHundred()
    {
        float[] forces = [5000f, 8000f, 11000f];
        // ToArray makes each braking run happen once. A lazy Select would simulate them again
        // whenever the distances were read.
        var distances = forces.Select(brakingDistance).ToArray();
        output.WriteLine(string.Join(", ", forces.Zip(distances, (f, d) => $"{f} N: {d:F1} m")));
        Assert.True(distances[0] > distances[1] && distances[1] > distances[2]);
        // Within a few metres of what the force alone would give (v² / 2a), air drag helping a little.
        float ideal = 27.78f * 27.78f / (2f * 11000f / 1300f);
        // The estimate is 771.7 / 16.92, about 45.6 m, so roughly 40.6 to 46.6 m passes.
        Assert.InRange(distances[2], ideal - 5f, ideal + 1f);
    }

    [Fact]
    public void negativeThrottleDrivesBackwardsUpToTheReverseLimit()
    {
        using var t = new TestTrack();
        t.settle();
        t.driver = c => c.throttleInput = -1f;
        t.run(15f);
        output.WriteLine($"reverse speed {t.car.speed:F2} m/s");
        // Speed is signed, so the limit is the lower bound: the car must reach at least 80 percent
        // of it and never be found beyond it here.
        Assert.InRange(t.car.speed, -t.car.maxSpeedReverse, -0.8f * t.car.maxSpeedReverse);
        Assert.True(t.car.node.position.Z < -50f);
    }
}
