namespace Vehicles;

/// <summary>
/// Spring-damper suspension of one wheel, measured in compression: 0 with the wheel hanging at full droop,
/// <see cref="travel"/> with it pressed up to its stop.
/// </summary>
public sealed class Suspension
{
    float springRate = 35000f, damperRate = 3500f, travelLength = 0.2f;

    /// <summary>Spring stiffness in newtons per metre.</summary>
    public float spring
    {
        get => springRate;
        set => springRate = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "the spring rate must be positive");
    }

    /// <summary>Damping in newton-seconds per metre, the same both ways.</summary>
    public float damper
    {
        get => damperRate;
        set => damperRate = value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "the damper rate must not be negative");
    }

    /// <summary>Length of the wheel's travel between full droop and the bump stop, in metres.</summary>
    public float travel
    {
        get => travelLength;
        set => travelLength = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "the suspension travel must be positive");
    }

    /// <summary>Beyond the travel the bump stop is this many times stiffer than the spring, so a hard landing is
    /// caught by the suspension rather than by the body's box hitting the ground.</summary>
    public const float BUMP_STOP_STIFFNESS = 8f;

    /// <summary>
    /// Force pushing the body up, in newtons (never pulling: a wheel does not hold the body down).
    /// </summary>
    public float force(float compression, float compressionSpeed)
    {
        if (compression <= 0f) return 0f;
        float f = springRate * compression + damperRate * compressionSpeed;
        float over = compression - travelLength;
        if (over > 0f) f += BUMP_STOP_STIFFNESS * springRate * over;
        return MathF.Max(0f, f);
    }

    /// <summary>
    /// Force of an anti-roll bar between the two wheels of an axle: it pushes the more compressed wheel's side up
    /// and the other side down by the same amount. <paramref name="stiffness"/> is the bar's rate as a fraction of
    /// the spring rate; the result is for the first wheel, the second gets its negative.
    /// </summary>
    public static float antiRollForce(float compressionA, float compressionB, float stiffness, float springRate) =>
        stiffness * springRate * (compressionA - compressionB);
}
