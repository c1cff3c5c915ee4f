using System.Numerics;
using System.Text;

namespace Engine;

/// <summary>
/// Breaks text into lines (at line feeds, and at spaces when wrapping to a width) and places the glyphs of each
/// line for an alignment. The breaking is redone only when the text, font, size or width changes; placing is cheap.
/// </summary>
internal sealed class TextLayout
{
    float[] glyphX = new float[16];
    int[] glyphLine = new int[16];
    float[] lineWidth = new float[4];
    int lineCount;

    string? text;
    FontMetrics? font;
    float size, wrapWidth;

    public readonly GlyphRun run = new();
    public int lines => lineCount;
    public float lineHeight { get; private set; }

    /// <summary>Widest line, in layout units.</summary>
    public float width { get; private set; }
    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float height => lineCount == 0 ? 0 : (lineCount - 1) * lineHeight + size;

    /// <summary>Breaks the text into lines; returns false when nothing changed since the last call.</summary>
    public bool reflow(string newText, FontMetrics newFont, float newSize, float newWrapWidth, float lineSpacing)
    {
        if (ReferenceEquals(newText, text) || string.Equals(newText, text, StringComparison.Ordinal))
            if (newFont == font && newSize == size && newWrapWidth == wrapWidth && lineHeight == newSize * lineSpacing) return false;
        text = newText; font = newFont; size = newSize; wrapWidth = newWrapWidth;
        lineHeight = newSize * lineSpacing;
        run.font = newFont;
        run.fontSize = newSize;
        run.clear();
        lineCount = 0;
        width = 0;

        int lineStart = 0, lastSpace = -1;
        float x = 0, widthAtSpace = 0;
        foreach (var rune in newText.EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp == '\n') { endLine(x); lineStart = run.count; lastSpace = -1; x = 0; continue; }
            if (cp == '\r') continue;
            float adv = newFont.advance(cp) * newSize;
            if (newWrapWidth > 0 && x + adv > newWrapWidth && cp != ' ' && run.count > lineStart)
            {
                if (lastSpace > lineStart)
                {
                    // Break at the last space: the space ends the line, the word after it starts the next.
                    endLine(widthAtSpace);
                    float shift = lastSpace + 1 < run.count ? glyphX[lastSpace + 1] : x;
                    for (int i = lastSpace + 1; i < run.count; i++) { glyphX[i] -= shift; glyphLine[i] = lineCount; }
                    x -= shift;
                    lineStart = lastSpace + 1;
                }
                else
                {
                    endLine(x);
                    lineStart = run.count;
                    x = 0;
                }
                lastSpace = -1;
            }
            if (cp == ' ') { lastSpace = run.count; widthAtSpace = x; }
            addGlyph(cp, x);
            x += adv;
        }
        endLine(x);
        return true;
    }

    void addGlyph(int cp, float x)
    {
        int i = run.count;
        if (i == glyphX.Length) { Array.Resize(ref glyphX, i * 2); Array.Resize(ref glyphLine, i * 2); }
        glyphX[i] = x;
        glyphLine[i] = lineCount;
        run.add(cp, Vector2.Zero);
    }

    void endLine(float w)
    {
        if (lineCount == lineWidth.Length) Array.Resize(ref lineWidth, lineCount * 2);
        lineWidth[lineCount++] = w;
        width = MathF.Max(width, w);
    }

    /// <summary>Places every glyph for the box size and alignment (positions relative to the box's top-left).</summary>
    public void place(Vector2 box, TextAlign align, VerticalAlign vertical)
    {
        float top = vertical switch
        {
            VerticalAlign.MIDDLE => (box.Y - height) * 0.5f,
            VerticalAlign.BOTTOM => box.Y - height,
            _ => 0f,
        };
        for (int i = 0; i < run.count; i++)
        {
            int line = glyphLine[i];
            float lw = lineWidth[line];
            float left = align switch { TextAlign.CENTER => (box.X - lw) * 0.5f, TextAlign.RIGHT => box.X - lw, _ => 0f };
            run.moveTo(i, new Vector2(left + glyphX[i], top + line * lineHeight));
        }
    }

    /// <summary>The text as broken into lines, one line feed between lines (for checks and debugging).</summary>
    public override string ToString()
    {
        var lines = new StringBuilder[lineCount];
        for (int l = 0; l < lineCount; l++) lines[l] = new StringBuilder();
        for (int i = 0; i < run.count; i++) lines[glyphLine[i]].Append(char.ConvertFromUtf32(run.codepoint(i)));
        // The space a line was broken at stays with the line it ends but is not part of what it shows.
        return string.Join('\n', lines.Select(l => l.ToString().TrimEnd(' ')));
    }
}
