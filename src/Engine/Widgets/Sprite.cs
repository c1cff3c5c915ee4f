using System.Numerics;

namespace Engine;

/// <summary>
/// A filled shape: a rectangle with rounded corners or an ellipse, with a gentle top-to-bottom gradient, an optional
/// border and drop shadow, and a fill amount that shows only part of it (bars fill from the left or the bottom,
/// cool-downs sweep clockwise from the top).
/// </summary>
public class Sprite : Widget
{
    public SpriteShape shape { get; set; }
    public float cornerRadius { get; set; }
    /// <summary>Top lighter and bottom darker by this share (0: flat colour).</summary>
    public float gradient { get; set; }
    public FillMethod fillMethod { get; set; }
    public float fillAmount { get; set; } = 1f;
    public float borderWidth { get; set; }
    public Color borderColor { get; set; } = Color.white;
    public bool shadow { get; set; }

    protected internal override void emit(DrawList list)
    {
        var c = drawColor;
        var style = system!.style;
        if (shadow)
            list.addShadow(toScreen, rect, cornerRadius, new Vector2(0, style.shadowOffset), style.shadowSoftness,
                style.shadow.withAlpha(style.shadow.a * c.a));
        var top = gradient == 0 ? c : c.scaled(1f + gradient);
        var bottom = gradient == 0 ? c : c.scaled(1f - gradient);
        list.addShape(toScreen, rect, cornerRadius, shape, top, bottom, fillMethod, fillAmount);
        if (borderWidth > 0)
            list.addOutline(toScreen, rect, cornerRadius, shape, borderWidth, borderColor * new Color(stateTint.r, stateTint.g, stateTint.b, worldAlpha));
    }
}
