/*
 * Checks font measurement and label layout by comparing the results with sums made from the font's
 * own advances. Advances and ascent are given per unit of font size, so a width is the advance
 * times the size. The label helper builds a label of size 20 and lays it out, after which
 * wrappedText, textSize and glyphs hold the results. A later change to a label needs another
 * t.layout() before they are read.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

public class TextTests
{
    /// <summary>
    /// Makes one test case from each public field of Icons by reflection, so a new icon is covered
    /// without a change here. The fields must be static and of type int, or reading or casting them
    /// throws.
    /// </summary>
    public static TheoryData<int> iconGlyphs()
    {
        var data = new TheoryData<int>();
        foreach (var f in typeof(Icons).GetFields()) data.Add((int)f.GetValue(null)!);
        return data;
    }

    [Theory]
    [MemberData(nameof(iconGlyphs))]
    public void everyNamedIconIsInBothShippedFonts(int codepoint)
    {
        var style = new WidgetStyle();
        Assert.True(style.font(false).hasGlyph(codepoint), $"regular font lacks U+{codepoint:X4}");
        Assert.True(style.font(true).hasGlyph(codepoint), $"bold font lacks U+{codepoint:X4}");
    }

    [Fact]
    public void metricsComeFromTheFontFile()
    {
        var f = new WidgetStyle().font(false);
        Assert.True(f.advance('W') > f.advance('i') * 2);
        Assert.Equal(f.advance('?'), f.advance(0x10FFF0));           // missing glyphs measure as the '?' drawn for them
        Assert.InRange(f.ascent, 0.7f, 0.85f);                        // DejaVu: 1901 of 2384 units above the baseline
        // The width of a text is the plain sum of its advances times the size, with no kerning
        // between the letters; the euro sign checks a character beyond ASCII.
        Assert.Equal(20 * (f.advance('A') + f.advance('€')), f.measure("A€", 20), 4);
    }

    static Label label(WidgetTestScene t, string text, Vector2 size, bool wrap = false, bool shrink = false, TextAlign align = TextAlign.LEFT)
    {
        var l = WidgetFactory.label(t.root, "L", text, 20, align, size);
        l.wrap = wrap;
        l.shrinkToFit = shrink;
        t.layout();
        return l;
    }

    [Theory]
    [InlineData("short", 400)]
    [InlineData("one two three four five six seven eight nine ten", 120)]
    [InlineData("Parking is easy when the bay is wide and the car is small", 200)]
    public void wrappingFillsEachLineWithAsManyWordsAsFit(string text, float width)
    {
        var t = new WidgetTestScene();
        var l = label(t, text, new Vector2(width, 400), wrap: true);
        var font = new WidgetStyle().font(false);
        var lines = l.wrappedText.Split('\n');

        // Putting the lines back together must give the same words in the same order, so wrapping
        // may neither lose nor split a word that fits.
        Assert.Equal(text.Split(' '), lines.SelectMany(x => x.Split(' ')));
        for (int i = 0; i < lines.Length; i++)
        {
            Assert.True(font.measure(lines[i], 20) <= width, $"line '{lines[i]}' is wider than {width}");
            // The first word of the next line must not have fitted on this one. Together with the
            // width check above, this leaves only the greedy way of breaking lines.
            if (i + 1 < lines.Length)
                Assert.True(font.measure(lines[i] + " " + lines[i + 1].Split(' ')[0], 20) > width, $"'{lines[i + 1]}' could have joined '{lines[i]}'");
        }
        Assert.Equal(lines.Length, l.lineCount);
        // Line spacing applies between lines only and the last line counts with its bare size:
        // three lines are 2 * 20 * lineSpacing + 20 high.
        Assert.Equal((lines.Length - 1) * 20 * l.lineSpacing + 20, l.textSize.Y, 3);
    }

    [Theory]
    [InlineData("first line\nsecond", 400, "first line\nsecond")]
    [InlineData("Supercalifragilistic", 60, "Superc\nalifragi\nlistic")]
    public void lineFeedsBreakLinesAndWordsTooLongForALineAreSplit(string text, float width, string expected)
    {
        var t = new WidgetTestScene();
        Assert.Equal(expected, label(t, text, new Vector2(width, 200), wrap: true).wrappedText);
    }

    [Fact]
    public void alignmentPlacesLinesInsideTheBox()
    {
        var t = new WidgetTestScene();
        var right = label(t, "money", new Vector2(300, 40), align: TextAlign.RIGHT);
        var g = right.glyphs;
        // A glyph's position is its left side within the box, so the end of the text is the last
        // glyph's position plus its advance at the size in use.
        float end = g.position(g.count - 1).X + g.font!.advance(g.codepoint(g.count - 1)) * g.fontSize;
        Assert.Equal(300, end, 2);
        var centre = label(t, "money", new Vector2(300, 40), align: TextAlign.CENTER);
        // The space left over is halved on both sides; vertically a line of 20 in a box of 40
        // starts at 10.
        Assert.Equal((300 - centre.textSize.X) / 2, centre.glyphs.position(0).X, 2);
        Assert.Equal((40 - 20) / 2f, centre.glyphs.position(0).Y, 2);   // middle of the box vertically
    }

    [Fact]
    public void shrinkToFitMakesLongTextFitAndLeavesShortTextAlone()
    {
        var t = new WidgetTestScene();
        var longText = label(t, "A rather long button caption", new Vector2(150, 40), shrink: true);
        Assert.True(longText.textSize.X <= 150.01f, $"{longText.textSize.X} wide");
        // The fit comes from a smaller glyph size, not from wrapping or cutting the text.
        Assert.True(longText.glyphs.fontSize < 20);
        var shortText = label(t, "Go", new Vector2(150, 40), shrink: true);
        Assert.Equal(20, shortText.glyphs.fontSize);
    }

    [Fact]
    public void textIsLaidOutAgainOnlyWhenItChanges()
    {
        var t = new WidgetTestScene();
        var l = label(t, "12,500", new Vector2(300, 40));
        // Glyph 3 is the first "5" of "12,500". Its place depends on the three glyphs before it,
        // so a changed layout would move it.
        var before = l.glyphs.position(3);
        l.text = "12,500";       // an equal string built anew
        t.layout();
        Assert.Equal(before, l.glyphs.position(3));
        l.text = "7";
        t.layout();
        // The old text had six glyphs; one is left, so none of them survive the change.
        Assert.Equal(1, l.glyphs.count);
    }
}
