using System.Numerics;

namespace Engine;

/// <summary>Moves its node between two local positions; for a widget that is its offset from its anchor (x right, y down).</summary>
public sealed class TweenPosition : Tween
{
    public Vector3 from { get; set; }
    public Vector3 to { get; set; }

    public static TweenPosition begin(Node n, float duration, Vector3 position, float delay = 0f)
    {
        var t = on<TweenPosition>(n);
        t.from = n.localPosition;
        t.to = position;
        return start(t, duration, delay);
    }

    protected override void apply(float eased, float linear) => node.localPosition = Vector3.Lerp(from, to, eased);
}
