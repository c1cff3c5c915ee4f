using Vehicles;
using Vehicles.Tests.Driving;
using Xunit.Abstractions;

namespace Vehicles.Tests.Components;

/// <summary>The gear read-out: shift points with room between them, a gear held after a shift, reverse only when going backwards.</summary>
public class VehicleGearboxTests(ITestOutputHelper output)
{
    const float TOP = 55f, STEP = 1f / 60f;

    [Theory]
    // Up from first at 0.92 × 0.22 × 55 = 11.1 m/s; down from second below 0.6 × 0.22 × 55 = 7.3 m/s.
    [InlineData(6.4f, 6.7f)]
    [InlineData(11f, 11.2f)]
    [InlineData(7.1f, 7.4f)]
    public void aSpeedHoveringAtAShiftPointDoesNotHunt(float low, float high)
    {
        var box = new VehicleGearbox();
        for (int i = 0; i < 600; i++) box.update(i * 0.02f, 1f, TOP, STEP);
        int shiftsBefore = box.shiftCount;
        for (int i = 0; i < 600; i++) box.update(i % 20 < 10 ? low : high, 1f, TOP, STEP);
        output.WriteLine($"{low}..{high} m/s: gear {box.gear}, {box.shiftCount - shiftsBefore} shifts in 10 s");
        Assert.True(box.shiftCount - shiftsBefore <= 2);
    }

    [Fact]
    public void reverseOnlyWhileDrivenOrRollingBackwards()
    {
        var box = new VehicleGearbox();
        box.update(0f, 0f, TOP, STEP);
        Assert.Equal(1, box.gear);
        box.update(0.2f, -1f, TOP, STEP);
        Assert.True(box.isReverse);
        box.update(-3f, 1f, TOP, STEP);
        Assert.Equal(1, box.gear);
        // A car spun round and sliding backwards with the throttle held is in a forward gear.
        box.update(-3f, 1f, TOP, STEP);
        Assert.Equal(1, box.gear);
        box.update(-1f, 0f, TOP, STEP);
        Assert.True(box.isReverse);
    }

    [Fact]
    public void pullingAwayAndBrakingShiftsThroughTheGearsOnceEachWay()
    {
        using var t = new TestTrack();
        t.settle(1f);
        var gears = new List<int>();
        void record(VehicleController c) { if (gears.Count == 0 || gears[^1] != c.gearbox.gear) gears.Add(c.gearbox.gear); }
        t.driver = c => { c.throttleInput = 1f; record(c); };
        Assert.True(t.runUntil(c => c.speed * 3.6f > 150f, 60f));
        t.driver = c => { c.throttleInput = 0f; c.brakeInput = 0.3f; record(c); };
        Assert.True(t.runUntil(c => c.speed < 0.05f, 60f));
        output.WriteLine("gears: " + string.Join(" ", gears));
        Assert.Equal([1, 2, 3, 4, 5, 4, 3, 2, 1], gears);
    }
}
