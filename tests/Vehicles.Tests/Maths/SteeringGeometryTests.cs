/*
 * Checks SteeringGeometry's static functions for the speed-dependent lock, counter-steer assist,
 * per-wheel angle and rate limit against hand-worked values. The tests share no state, so their
 * order doesn't matter. Angles are radians, since the expected values come from MathF.Atan2 and
 * MathF.Tan.
 */
using Vehicles;

namespace Vehicles.Tests.Maths;

public class SteeringGeometryTests
{
    [Theory]
    [InlineData(0f, 0.6f)]
    [InlineData(20f, 0.3f)]     // half the speed, a quarter of the narrowing left
    [InlineData(-20f, 0.3f)]
    [InlineData(30f, 0.225f)]
    [InlineData(40f, 0.2f)]
    [InlineData(80f, 0.2f)]
    public void lockNarrowsWithSpeedInEitherDirection(float speed, float expected)
    {
        // The narrowing fades with the square of the remaining speed fraction: at 30 of 40, 0.2 +
        // 0.4 * 0.25 * 0.25 = 0.225. From 40 upwards the lock stays at 0.2.
        Assert.Equal(expected, SteeringGeometry.speedLimitedAngle(0.6f, 0.2f, 40f, speed), 4);
    }

    [Fact]
    public void assistTurnsTheWheelsTowardTheTravelDirection()
    {
        // Sliding to the right of the heading: counter-steer is to the right, and the other way round.
        Assert.True(SteeringGeometry.assistAngle(0.5f, 20f, 4f) > 0f);
        Assert.True(SteeringGeometry.assistAngle(0.5f, 20f, -4f) < 0f);
        Assert.Equal(0.5f * MathF.Atan2(4f, 20f), SteeringGeometry.assistAngle(0.5f, 20f, 4f), 5);
        Assert.Equal(0f, SteeringGeometry.assistAngle(0f, 20f, 4f));
        // Sideways motion alone is not enough: a forward speed of 1, or rolling backwards, gives
        // no assist.
        Assert.Equal(0f, SteeringGeometry.assistAngle(0.5f, 1f, 0.5f));
        Assert.Equal(0f, SteeringGeometry.assistAngle(0.5f, -8f, 3f));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void innerWheelTurnsFurtherAndBothShareOneTurnCentre(float angle)
    {
        const float WHEELBASE = 2.6f, HALF_TRACK = 0.8f;
        float right = SteeringGeometry.ackermannAngle(angle, WHEELBASE, HALF_TRACK);
        float left = SteeringGeometry.ackermannAngle(angle, WHEELBASE, -HALF_TRACK);
        // A positive angle steers toward the positive offset, so the right wheel is then the inner
        // one.
        float inner = angle > 0 ? right : left, outer = angle > 0 ? left : right;
        Assert.True(MathF.Abs(inner) > MathF.Abs(angle) && MathF.Abs(outer) < MathF.Abs(angle));

        // Each wheel's axis meets the rear axle line at the same point.
        float centre = WHEELBASE / MathF.Tan(angle);
        // For 0.5 the centre lies about 4.76 to the side, leaving the right wheel a radius of 3.96
        // and the left 5.56.
        Assert.Equal(centre, HALF_TRACK + WHEELBASE / MathF.Tan(right), 3);
        Assert.Equal(centre, -HALF_TRACK + WHEELBASE / MathF.Tan(left), 3);
    }

    [Fact]
    public void moveTowardIsRateLimitedAndStopsOnTheTarget()
    {
        Assert.Equal(0.1f, SteeringGeometry.moveToward(0f, 1f, 0.1f));
        Assert.Equal(-0.1f, SteeringGeometry.moveToward(0f, -1f, 0.1f));
        // Only 0.05 remains, less than the 0.1 step, so the result lands on the target without
        // overshooting.
        Assert.Equal(0.95f, SteeringGeometry.moveToward(0.9f, 0.95f, 0.1f));
    }
}
