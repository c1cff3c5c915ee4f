using System.Numerics;

namespace Engine;

/// <summary>
/// Kicks its node's scale by an amount and lets it spring back with a quickly dying wobble, ending exactly at the
/// scale it started from: a counter that swells once when it changes.
/// </summary>
public sealed class TweenPunchScale : Tween
{
    /// <summary>Length of one wobble as a share of the duration; smaller wobbles more.</summary>
    const float PERIOD = 0.3f;

    public Vector3 baseScale { get; set; } = Vector3.One;
    /// <summary>Added to the base scale at the swell (about 60 % of it is reached at the first peak).</summary>
    public Vector3 punch { get; set; }

    public TweenPunchScale() => ease = Ease.LINEAR;

    public static TweenPunchScale begin(Node n, Vector3 punch, float duration)
    {
        var t = on<TweenPunchScale>(n);
        t.baseScale = n.localScale;
        t.punch = punch;
        return start(t, duration, 0f);
    }

    protected override void apply(float eased, float linear) => node.localScale = baseScale + punch * wobble(eased);

    /// <summary>A sine that halves its height every tenth of the way, exactly 0 at both ends.</summary>
    static float wobble(float t) =>
        t <= 0f || t >= 1f ? 0f : MathF.Pow(2f, -10f * t) * MathF.Sin(t * MathF.Tau / PERIOD);
}
