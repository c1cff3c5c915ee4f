/*
 * Checks TyreModel's grip curve, friction circle, slip angle, load factor and setting limits.
 * Curve, load and range tests build their own instance with the settings they need, while the
 * friction circle and slip angle are static calls. Slip angles are passed in radians but
 * peakSlipAngle is set in degrees, so deg converts between them.
 */
using Vehicles;

namespace Vehicles.Tests.Maths;

public class TyreModelTests
{
    static float deg(float d) => d * MathF.PI / 180f;

    [Fact]
    public void lateralGripRisesToThePeakThenEasesTowardTheSlideRatio()
    {
        var tyre = new TyreModel { peakSlipAngle = 8f, slideRatio = 0.75f };
        Assert.Equal(0f, tyre.lateralGrip(0f));
        Assert.Equal(1f, tyre.lateralGrip(deg(8f)), 4);
        Assert.Equal(tyre.lateralGrip(deg(5f)), tyre.lateralGrip(deg(-5f)));

        // Carried over into the second loop, where it starts as the grip at 8 degrees, so the
        // first sample past the peak must already be lower.
        float previous = 0f;
        for (float a = 0.5f; a <= 8f; a += 0.5f)
        {
            float g = tyre.lateralGrip(deg(a));
            Assert.True(g > previous, $"grip must grow below the peak, {a} degrees");
            previous = g;
        }
        for (float a = 8.5f; a <= 60f; a += 0.5f)
        {
            float g = tyre.lateralGrip(deg(a));
            Assert.True(g < previous && g > 0.75f, $"grip must fall toward the slide ratio past the peak, {a} degrees");
            previous = g;
        }
        Assert.Equal(0.75f, tyre.lateralGrip(deg(89f)), 1);
    }

    [Fact]
    public void curveHasNoStepAtThePeak()
    {
        // Uses the default settings, so the two samples straddle the joint only while the default
        // peak is 8 degrees.
        var tyre = new TyreModel();
        float below = tyre.lateralGrip(deg(8f - 0.01f)), above = tyre.lateralGrip(deg(8f + 0.01f));
        Assert.True(MathF.Abs(below - above) < 1e-3f);
    }

    [Theory]
    [InlineData(0f, 1000f)]
    [InlineData(600f, 800f)]
    [InlineData(-600f, 800f)]
    [InlineData(1000f, 0f)]
    [InlineData(5000f, 0f)]
    public void frictionCircleLeavesWhatTheLongitudinalForceDoesNotUse(float longitudinal, float expectedLateral)
    {
        // The two forces combine as a circle: sqrt(1000² - 600²) = 800. A demand beyond the limit
        // leaves zero.
        Assert.Equal(expectedLateral, TyreModel.remainingLateral(1000f, longitudinal), 2);
    }

    [Fact]
    public void creepingSidewaysAtStandstillIsASmallAngleNotASlide()
    {
        // A plain arctangent of 0.01 over 0 would give 90 degrees, a full slide for a parked car.
        Assert.True(MathF.Abs(TyreModel.slipAngle(0f, 0.01f)) < deg(1f));
        // Reversing counts by the size of the forward speed; keeping its sign would give 135
        // degrees.
        Assert.Equal(deg(45f), TyreModel.slipAngle(-10f, 10f), 4);
    }

    [Theory]
    [InlineData(1000f, 1f)]
    [InlineData(2000f, 0.85f)]     // twice the nominal load: 15 % less friction
    [InlineData(500f, 1.075f)]
    [InlineData(10000f, 0.6f)]     // never below 60 %
    [InlineData(0f, 1.15f)]
    public void aTyrePressedHarderGripsLessPerNewton(float load, float expected)
    {
        // Friction changes by 0.15 per nominal load above or below 1000: at 500, 1 + 0.15 * 0.5 =
        // 1.075.
        Assert.Equal(expected, new TyreModel { loadSensitivity = 0.15f }.loadFactor(load, 1000f), 3);
        Assert.Equal(1f, new TyreModel { loadSensitivity = 0f }.loadFactor(load, 1000f));
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(45f, 0.5f)]
    [InlineData(8f, 0f)]
    [InlineData(8f, 1.5f)]
    public void rejectsSettingsOutsideTheirRange(float peak, float slide)
    {
        // The limits 0 and 45 degrees are themselves rejected. Each row breaks just one setting,
        // so neither check can hide the other.
        Assert.Throws<ArgumentOutOfRangeException>(() => new TyreModel { peakSlipAngle = peak, slideRatio = slide });
    }
}
