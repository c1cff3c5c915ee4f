namespace Vehicles;

/// <summary>
/// How the drive force falls away as the car nears its top speed. The shape value s (0..1) sets how long the full
/// force is held: the factor is 1 − x^(1/(1 − s)) of the speed fraction x, so s = 0 fades linearly from standstill
/// (a lazy engine) and s near 1 keeps nearly all the force until just below top speed (a strong one).
/// </summary>
public static class DriveForceCurve
{
    /// <summary>Largest shape value: beyond it the exponent grows without bound and the curve turns into a step.</summary>
    public const float MAX_SHAPE = 0.99f;

    /// <summary>Fraction of the maximum drive force at <paramref name="speedFraction"/> of top speed (0 at and beyond it).</summary>
    public static float factor(float speedFraction, float shape)
    {
        if (speedFraction <= 0f) return 1f;
        if (speedFraction >= 1f) return 0f;
        float s = Math.Clamp(shape, 0f, MAX_SHAPE);
        return 1f - MathF.Pow(speedFraction, 1f / (1f - s));
    }
}
