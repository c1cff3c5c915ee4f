using System.Numerics;

namespace Engine;

/// <summary>
/// A symbol from the shipped font (tick, star, arrows, lock-like shapes ...) drawn centred in its rectangle and
/// sized to fit it, so icons stay sharp at every screen size without image files. <see cref="Icons"/> names the common ones.
/// </summary>
public class Icon : Widget
{
    readonly GlyphRun run = new();
    int laidGlyph = -1;
    Vector2 laidBox;
    bool laidBold;
    float laidFill;

    /// <summary>The Unicode code point to draw.</summary>
    public int glyph { get; set => setLayoutValue(ref field, value); } = Icons.CHECK;
    public bool bold { get; set => setLayoutValue(ref field, value); } = true;
    /// <summary>Share of the rectangle's smaller side the symbol spans.</summary>
    public float fill { get; set => setLayoutValue(ref field, value); } = 0.9f;

    protected internal override void onLayout()
    {
        if (glyph == laidGlyph && rect.size == laidBox && bold == laidBold && fill == laidFill && run.fontSize > 0) return;
        var font = system!.style.font(bold);
        float size = MathF.Min(rect.width, rect.height) * fill;
        float adv = font.advance(glyph) * size;
        run.clear();
        run.font = font;
        run.fontSize = size;
        run.add(glyph, new Vector2((rect.width - adv) * 0.5f, (rect.height - size) * 0.5f));
        laidGlyph = glyph; laidBox = rect.size; laidBold = bold; laidFill = fill;
    }

    protected internal override void emit(DrawList list) =>
        list.addText(run, Matrix3x2.CreateTranslation(rect.x, rect.y) * toScreen, drawColor);
}
