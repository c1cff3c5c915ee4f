using Vehicles;

namespace Vehicles.Tests.Maths;

public class DriveForceCurveTests
{
    [Theory]
    [InlineData(0f, 0.5f, 0.5f)]       // shape 0: a straight fade
    [InlineData(0.5f, 0.5f, 0.75f)]    // shape 0.5: quadratic
    [InlineData(0.99f, 0.5f, 1f)]      // shape near 1: flat until close to top speed
    [InlineData(0.5f, 0f, 1f)]
    [InlineData(0.5f, 1f, 0f)]
    [InlineData(0.5f, 1.5f, 0f)]
    [InlineData(0.5f, -0.2f, 1f)]      // reversing against the drive direction gets the full force
    public void factorAtSpeedFraction(float shape, float speedFraction, float expected)
    {
        Assert.Equal(expected, DriveForceCurve.factor(speedFraction, shape), 3);
    }

    [Fact]
    public void largerShapeHoldsMoreForceAtEverySpeedBelowTheTop()
    {
        for (float x = 0.05f; x < 1f; x += 0.05f)
        {
            float previous = -1f;
            foreach (float s in new[] { 0f, 0.25f, 0.5f, 0.75f, 0.9f, 0.99f })
            {
                float f = DriveForceCurve.factor(x, s);
                // Float rounding makes the steepest shapes equal (1) at low speed; they must never fall below.
                Assert.True(x < 0.5f ? f >= previous : f > previous, $"shape {s} at {x} of top speed");
                previous = f;
            }
        }
    }

    [Fact]
    public void shapeBeyondTheMaximumIsTheMaximum()
    {
        Assert.Equal(DriveForceCurve.factor(0.995f, DriveForceCurve.MAX_SHAPE), DriveForceCurve.factor(0.995f, 1f));
        Assert.True(float.IsFinite(DriveForceCurve.factor(0.999f, 5f)));
    }
}
