using System.Numerics;

namespace Engine;

/// <summary>
/// A filled shape: a rectangle with rounded corners or an ellipse, with a gentle top-to-bottom gradient, an optional
/// border and drop shadow, an optional image, and a fill amount that shows only part of it (bars fill from the left
/// or the bottom, cool-downs sweep clockwise from the top).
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
    /// <summary>An image drawn over the shape (tinted by the colour, cut by the shape and the fill).</summary>
    public Texture? image { get; set; }
    /// <summary>The part of the image shown, 0..1 across and down (a cell of an icon sheet, say).</summary>
    public Rect imageRect { get; set; } = new(0, 0, 1, 1);
    /// <summary>Shrinks the drawn shape to the image's proportions, centred in the rectangle.</summary>
    public bool preserveAspect { get; set; }

    protected internal override void emit(DrawList list)
    {
        var c = drawColor;
        var style = system!.style;
        var r = drawnRect();
        if (shadow)
            list.addShadow(toScreen, r, cornerRadius, shape, new Vector2(0, style.shadowOffset), style.shadowSoftness,
                style.shadow.withAlpha(style.shadow.a * c.a), covered: c.a >= 0.99f && fillMethod == FillMethod.NONE);
        var top = gradient == 0 ? c : c.scaled(1f + gradient);
        var bottom = gradient == 0 ? c : c.scaled(1f - gradient);
        list.addShape(toScreen, r, cornerRadius, shape, top, bottom, fillMethod, fillAmount, image, imageRect);
        if (borderWidth > 0)
            list.addOutline(toScreen, r, cornerRadius, shape, borderWidth, borderColor * new Color(stateTint.r, stateTint.g, stateTint.b, worldAlpha));
    }

    Rect drawnRect()
    {
        if (!preserveAspect || image == null || image.width <= 0 || image.height <= 0 || rect.height <= 0) return rect;
        float want = image.width * imageRect.width / (image.height * imageRect.height);
        float have = rect.width / rect.height;
        var r = rect;
        return want > have
            ? new Rect(r.x, r.y + (r.height - r.width / want) * 0.5f, r.width, r.width / want)
            : new Rect(r.x + (r.width - r.height * want) * 0.5f, r.y, r.height * want, r.height);
    }
}
