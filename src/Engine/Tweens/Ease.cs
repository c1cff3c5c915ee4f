/*
 * Maps a tween's linear share of time to an eased share of the way; each curve starts at 0 and
 * ends at 1.
 */
namespace Engine;

/// <summary>Shapes of a tween's motion over its duration.</summary>
public enum Ease
{
    LINEAR = 0,
    IN_QUAD = 1,
    OUT_QUAD = 2,
    IN_OUT_QUAD = 3,
    OUT_CUBIC = 4,
    IN_OUT_SINE = 5,
    /// <summary>Overshoots a little and settles: pop-ups arriving.</summary>
    OUT_BACK = 6,
}

public static class Easing
{
    public static float apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.IN_QUAD: return t * t;
            case Ease.OUT_QUAD: return t * (2f - t);
            case Ease.IN_OUT_QUAD: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.OUT_CUBIC: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.IN_OUT_SINE: return 0.5f - 0.5f * MathF.Cos(MathF.PI * t);
            case Ease.OUT_BACK:
            {
                const float S = 1.70158f;
                // u runs from -1 to 0, giving 0 at the start and 1 at the end, with a peak of
                // about 1.1 near t = 0.58.
                float u = t - 1f;
                return 1f + u * u * ((S + 1f) * u + S);
            }
            // LINEAR and undefined values return the clamped t.
            default: return t;
        }
    }
}
