using Vehicles;

namespace Vehicles.Tests.Driving;

/// <summary>The vehicle's step runs every physics step of every car: it must make no garbage.</summary>
public class AllocationTests
{
    [Fact]
    public void aDrivingCarsStepAllocatesNothing()
    {
        using var t = new TestTrack();
        t.driver = c => { c.throttleInput = 0.7f; c.steerInput = 0.5f; c.handbrakeInput = c.speed > 12f ? 1f : 0f; };
        t.run(3f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        using (t.scene.makeCurrent())
            for (int i = 0; i < 600; i++)
            {
                t.car.onPhysicsStep();
                t.car.onLateFrame();
            }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }
}
