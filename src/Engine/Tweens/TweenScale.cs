using System.Numerics;

namespace Engine;

/// <summary>Scales its node between two local scales (a widget scales about its pivot, children with it).</summary>
public sealed class TweenScale : Tween
{
    public Vector3 from { get; set; } = Vector3.One;
    public Vector3 to { get; set; } = Vector3.One;

    public static TweenScale begin(Node n, float duration, Vector3 scale, float delay = 0f)
    {
        var t = on<TweenScale>(n);
        t.from = n.localScale;
        t.to = scale;
        return start(t, duration, delay);
    }

    protected override void apply(float eased, float linear) => node.localScale = Vector3.Lerp(from, to, eased);
}
