namespace Engine;

/// <summary>Fades the widget on its node (and with it everything below it) between two alphas.</summary>
public sealed class TweenAlpha : Tween
{
    public float from { get; set; }
    public float to { get; set; } = 1f;

    /// <summary>Fades from the widget's current alpha to the target over the duration, reusing the node's alpha tween.</summary>
    public static TweenAlpha begin(Node n, float duration, float alpha, float delay = 0f)
    {
        var t = on<TweenAlpha>(n);
        t.from = n.getComponent<Widget>()?.alpha ?? 1f;
        t.to = alpha;
        return start(t, duration, delay);
    }

    protected override void apply(float eased, float linear)
    {
        var w = node.getComponent<Widget>();
        if (w != null) w.alpha = from + (to - from) * eased;
    }
}
