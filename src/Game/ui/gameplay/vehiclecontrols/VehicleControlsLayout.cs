using System.Numerics;
using Engine;

namespace Game;

/// <summary>Sizes of the thumb controls and the mirroring of a layout for the other hand.</summary>
public static class VehicleControlsLayout
{
    /// <summary>An arrow, the gas and the brake: a thumb's width and more, at any window size (the canvas scales).</summary>
    public static readonly Vector2 thumbButton = new(150, 150);
    public static readonly Vector2 gasButton = new(150, 210);
    public static readonly Vector2 gasSlider = new(120, 330);
    public const float WHEEL = 300;
    public const float SMALL_BUTTON = 84;
    /// <summary>From the screen's bottom corners to the controls: clear of the edge a phone's case covers.</summary>
    public const float EDGE = 40;

    /// <summary>Flips a widget and everything placed in it left for right: anchors, pivots and offsets.</summary>
    public static void mirror(Widget w)
    {
        flip(w);
        foreach (var child in w.node.children)
            if (child.getComponent<Widget>() is { } c) mirror(c);
    }

    static void flip(Widget w)
    {
        var min = w.anchorMin;
        var max = w.anchorMax;
        w.anchorMin = new Vector2(1f - max.X, min.Y);
        w.anchorMax = new Vector2(1f - min.X, max.Y);
        w.pivot = new Vector2(1f - w.pivot.X, w.pivot.Y);
        w.offset = new Vector2(-w.offset.X, w.offset.Y);
    }
}
