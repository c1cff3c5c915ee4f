namespace Vehicles;

/// <summary>
/// Steering maths, in radians with positive angles turning the wheels to the car's right (+X).
/// </summary>
public static class SteeringGeometry
{
    /// <summary>
    /// The steering lock allowed at a speed: the full lock at standstill narrowing to <paramref name="highSpeedAngle"/>
    /// at <paramref name="highSpeed"/> and beyond, along (1 − v/highSpeed)². The angle a bend at the tyres' grip needs
    /// falls with the square of the speed, so this keeps a full keyboard press near what the tyres can hold at every
    /// speed: a tight turn when parking, a firm bend but not a spin at motorway speed.
    /// </summary>
    public static float speedLimitedAngle(float maxAngle, float highSpeedAngle, float highSpeed, float speed)
    {
        if (highSpeed <= 0f) return highSpeedAngle;
        float rest = 1f - Math.Clamp(MathF.Abs(speed) / highSpeed, 0f, 1f);
        return highSpeedAngle + (maxAngle - highSpeedAngle) * rest * rest;
    }

    /// <summary>
    /// Counter-steer for a slide: the body's slip angle (how far the travel direction is turned from the heading)
    /// times <paramref name="ratio"/>, so the front wheels are turned toward where the car is actually going.
    /// Nothing below <paramref name="minimumSpeed"/> or in reverse, where a slip angle means parking, not a slide.
    /// </summary>
    public static float assistAngle(float ratio, float forwardSpeed, float sideSpeed, float minimumSpeed = 3f)
    {
        if (ratio <= 0f || forwardSpeed < minimumSpeed) return 0f;
        return ratio * MathF.Atan2(sideSpeed, forwardSpeed);
    }

    /// <summary>
    /// The angle of one steered wheel for a steering angle measured at the middle of its axle: the inner wheel turns
    /// further so that both roll around the same centre on the line of the rear axle.
    /// <paramref name="wheelbase"/> is the distance to that rear axle, <paramref name="lateralOffset"/> the wheel's
    /// sideways position (+X right) from the car's centre line.
    /// </summary>
    public static float ackermannAngle(float centreAngle, float wheelbase, float lateralOffset)
    {
        if (centreAngle == 0f || wheelbase <= 0f) return centreAngle;
        float t = MathF.Tan(centreAngle);
        return MathF.Atan2(wheelbase * t, wheelbase - lateralOffset * t);
    }

    /// <summary>Moves <paramref name="current"/> toward <paramref name="target"/> by at most <paramref name="maxDelta"/>.</summary>
    public static float moveToward(float current, float target, float maxDelta)
    {
        float d = target - current;
        if (MathF.Abs(d) <= maxDelta) return target;
        return current + MathF.CopySign(maxDelta, d);
    }
}
