using Vehicles;

namespace Vehicles.Tests.Maths;

public class SuspensionTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]          // hanging at droop: no force
    [InlineData(-0.05f, 2f, 0f)]      // out of reach of the ground
    [InlineData(0.1f, 0f, 3000f)]     // spring
    [InlineData(0.1f, 0.2f, 3200f)]   // spring and damper pressing in
    [InlineData(0.1f, -0.5f, 2500f)]  // damper on the rebound
    [InlineData(0.1f, -5f, 0f)]       // a fast rebound never pulls the body down
    [InlineData(0.25f, 0f, 7500f + 8f * 30000f * 0.05f)] // past the travel: the bump stop
    public void forceOfSpringDamperAndBumpStop(float compression, float speed, float expected)
    {
        var s = new Suspension { spring = 30000f, damper = 1000f, travel = 0.2f };
        Assert.Equal(expected, s.force(compression, speed), 2);
    }

    [Fact]
    public void antiRollBarPushesTheCompressedSideUpAndTheOtherDown()
    {
        float f = Suspension.antiRollForce(0.15f, 0.05f, 0.5f, 30000f);
        Assert.Equal(1500f, f, 2);
        Assert.Equal(-f, Suspension.antiRollForce(0.05f, 0.15f, 0.5f, 30000f), 2);
        Assert.Equal(0f, Suspension.antiRollForce(0.1f, 0.1f, 0.5f, 30000f));
    }
}
