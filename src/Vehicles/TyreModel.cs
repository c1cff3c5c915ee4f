namespace Vehicles;

/// <summary>
/// The shape of a tyre's grip as a fraction of its friction limit (tyre friction × load).
/// Sideways the grip rises with the slip angle to a peak and then eases down to the sliding grip, so a car that
/// is pushed past the peak loses some grip instead of gaining it: it can be caught, but it does slide.
/// A wheel that is locked or spinning slides: the sliding grip acts against the slip direction.
/// </summary>
public sealed class TyreModel
{
    float peakAngle = 8f, slide = 0.8f, sensitivity = 0.15f;

    /// <summary>Slip angle in degrees at which the sideways grip peaks (road tyres: 6 to 10).</summary>
    public float peakSlipAngle
    {
        get => peakAngle;
        set => peakAngle = value is > 0f and < 45f ? value : throw new ArgumentOutOfRangeException(nameof(value), "the peak slip angle is between 0 and 45 degrees");
    }

    /// <summary>Grip of a fully sliding tyre as a fraction of its peak grip, 0..1.</summary>
    public float slideRatio
    {
        get => slide;
        set => slide = value is > 0f and <= 1f ? value : throw new ArgumentOutOfRangeException(nameof(value), "the slide ratio is above 0 and at most 1");
    }

    /// <summary>
    /// How much of its friction a tyre loses per extra nominal load it carries (0: none). A tyre pressed twice as hard
    /// grips less than twice as well; so an axle that takes more of the weight in a bend loses grip overall, and a
    /// nose-heavy car with stiffer front bars runs wide at the limit instead of spinning.
    /// </summary>
    public float loadSensitivity
    {
        get => sensitivity;
        set => sensitivity = value is >= 0f and < 0.5f ? value : throw new ArgumentOutOfRangeException(nameof(value), "the load sensitivity is between 0 and 0.5");
    }

    /// <summary>Factor on the friction coefficient at <paramref name="load"/> for a tyre whose nominal load is <paramref name="nominalLoad"/>.</summary>
    public float loadFactor(float load, float nominalLoad)
    {
        if (nominalLoad <= 0f) return 1f;
        return Math.Clamp(1f - sensitivity * (load / nominalLoad - 1f), 0.6f, 1.3f);
    }

    /// <summary>
    /// Sideways grip at a slip angle (radians, either sign) as a fraction of the friction limit.
    /// Below the peak the curve is x(2 − x) of the normalised angle, so its slope at zero (the cornering stiffness)
    /// is twice the peak over the peak angle and it meets the peak without a kink; beyond, it eases to the slide ratio.
    /// </summary>
    public float lateralGrip(float slipAngle)
    {
        float x = MathF.Abs(slipAngle) / (peakAngle * MathF.PI / 180f);
        if (x <= 1f) return x * (2f - x);
        float over = x - 1f;
        return slide + (1f - slide) / (1f + 2f * over * over);
    }

    /// <summary>
    /// Slip angle of a contact moving at <paramref name="forwardSpeed"/> along the wheel and <paramref name="sideSpeed"/>
    /// across it. Near standstill the forward speed is floored so that creeping sideways reads as a small angle
    /// instead of a full slide.
    /// </summary>
    public static float slipAngle(float forwardSpeed, float sideSpeed, float minimumSpeed = 1f) =>
        MathF.Atan2(sideSpeed, MathF.Max(MathF.Abs(forwardSpeed), minimumSpeed));

    /// <summary>
    /// How much sideways force is left once <paramref name="longitudinalForce"/> of the friction limit is used along
    /// the wheel: the friction circle.
    /// </summary>
    public static float remainingLateral(float frictionLimit, float longitudinalForce)
    {
        if (frictionLimit <= 0f) return 0f;
        float used = MathF.Min(1f, MathF.Abs(longitudinalForce) / frictionLimit);
        return frictionLimit * MathF.Sqrt(1f - used * used);
    }
}
