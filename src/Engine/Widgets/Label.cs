using System.Numerics;

namespace Engine;

/// <summary>
/// Text in the shipped font: size, weight, colour, alignment in its rectangle, optional wrapping to the rectangle's
/// width, shrinking to fit, and a shadow or outline for text over the 3D view. The text is broken and measured only
/// when it changes, so a label costs nothing per frame beyond drawing.
/// </summary>
public class Label : Widget
{
    readonly TextLayout layout = new();
    Vector2 placedBox;
    TextAlign placedAlign;
    VerticalAlign placedVertical;
    float shrink = 1f;
    string? fitText;
    float fitSize;
    Vector2 fitBox;
    FontMetrics? fitFont;

    public string text { get; set => setLayoutValue(ref field, value); } = "";
    public float fontSize { get; set => setLayoutValue(ref field, value); } = 20;
    public bool bold { get; set => setLayoutValue(ref field, value); }
    public TextAlign align { get; set => setLayoutValue(ref field, value); } = TextAlign.LEFT;
    public VerticalAlign verticalAlign { get; set => setLayoutValue(ref field, value); } = VerticalAlign.MIDDLE;
    /// <summary>Break lines at spaces to stay inside the rectangle's width.</summary>
    public bool wrap { get; set => setLayoutValue(ref field, value); }
    /// <summary>Make the text smaller (down to half) when it does not fit the rectangle.</summary>
    public bool shrinkToFit { get; set => setLayoutValue(ref field, value); }
    public float lineSpacing { get; set => setLayoutValue(ref field, value); } = 1.2f;
    public TextEffect effect { get; set; }
    public Color effectColor { get; set; } = new(0, 0, 0, 0.7f);

    /// <summary>Size of the laid-out text in layout units, from the last layout.</summary>
    public Vector2 textSize => new(layout.width, layout.height);
    public int lineCount => layout.lines;
    /// <summary>The text as broken into lines at the last layout.</summary>
    public string wrappedText => layout.ToString();
    public GlyphRun glyphs => layout.run;

    TextLayout? measured;

    /// <summary>
    /// How tall the text is when broken to <paramref name="width"/> (or on one line without wrapping), in layout
    /// units, at its own size. Measured again only when the text or width changed.
    /// </summary>
    public float measureHeight(float width)
    {
        var font = scene.system<WidgetSystem>().style.font(bold);
        measured ??= new TextLayout();
        measured.reflow(text, font, fontSize, wrap ? MathF.Max(1f, width) : 0f, lineSpacing);
        return measured.height;
    }

    protected internal override void onLayout()
    {
        var font = system!.style.font(bold);
        float wrapWidth = wrap ? rect.width : 0f;
        bool changed = false;
        if (!shrinkToFit) shrink = 1f;
        else if (!string.Equals(text, fitText, StringComparison.Ordinal) || fontSize != fitSize || rect.size != fitBox || font != fitFont)
        {
            refit(font, wrapWidth);
            changed = true;
        }
        changed |= layout.reflow(text, font, fontSize * shrink, wrapWidth, lineSpacing);
        if (changed || placedBox != rect.size || placedAlign != align || placedVertical != verticalAlign)
        {
            layout.place(rect.size, align, verticalAlign);
            placedBox = rect.size; placedAlign = align; placedVertical = verticalAlign;
        }
    }

    /// <summary>Finds the largest size (down to half) at which the text fits the rectangle.</summary>
    void refit(FontMetrics font, float wrapWidth)
    {
        shrink = 1f;
        for (int attempt = 0; attempt < 8; attempt++)
        {
            layout.reflow(text, font, fontSize * shrink, wrapWidth, lineSpacing);
            bool fits = layout.width <= rect.width + 0.01f && layout.height <= rect.height + 0.01f;
            if (fits || shrink <= 0.5f) break;
            float byWidth = wrap ? 0.92f : rect.width / MathF.Max(1f, layout.width);
            shrink = MathF.Max(0.5f, shrink * MathF.Min(0.92f, byWidth));
        }
        fitText = text; fitSize = fontSize; fitBox = rect.size; fitFont = font;
    }

    protected internal override void emit(DrawList list)
    {
        var run = layout.run;
        if (run.count == 0) return;
        var m = Matrix3x2.CreateTranslation(rect.x, rect.y) * toScreen;
        var c = drawColor;
        var fx = effectColor * new Color(1, 1, 1, c.a);
        float d = MathF.Max(1f, run.fontSize * 0.06f);
        if (effect == TextEffect.SHADOW) list.addText(run, Matrix3x2.CreateTranslation(d * 0.7f, d) * m, fx);
        else if (effect == TextEffect.OUTLINE)
        {
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                list.addText(run, Matrix3x2.CreateTranslation(MathF.Cos(a) * d, MathF.Sin(a) * d) * m, fx);
            }
        }
        list.addText(run, m, c);
    }
}
