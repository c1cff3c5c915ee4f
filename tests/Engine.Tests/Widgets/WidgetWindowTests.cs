using Raylib_cs;

namespace Engine.Tests.Widgets;

/// <summary>Draws the widget gallery in a real window; needs a display (CI runs these under a virtual screen).</summary>
[Collection(WidgetWindowTests.ONE_WINDOW)]
public class WidgetWindowTests
{
    /// <summary>The window library has one window per process: the classes that open one take turns.</summary>
    public const string ONE_WINDOW = "One window at a time";

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    public void theGalleryDrawsEveryWidgetInAWindow(int width, int height)
    {
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", $"widget-gallery-{width}x{height}.png");
        if (File.Exists(shot)) File.Delete(shot);
        using var scene = new Scene();
        WidgetGallery.build(scene);
        var metrics = new MetricsCheck();
        var window = new WindowHost(scene, new WindowOptions { width = width, height = height, hidden = true, maxFrames = 8, screenshotPath = shot, screenshotFrame = 6 });
        window.graphicsHooks.Add(metrics);
        window.graphicsHooks.Add(scene.system<WidgetSystem>());

        int code = window.run();

        Assert.Equal(0, code);
        // Headless layout measures with the font file's own metrics; the window's rasterised font must agree.
        Assert.True(metrics.worstDifference < 1f / MetricsCheck.SIZE, $"advance of '{metrics.worstGlyph}' differs by {metrics.worstDifference}");
        Assert.Equal(0, scene.log.errorCount);
        Assert.True(File.Exists(shot), "no screenshot was written");
        Assert.True(distinctColours(shot) > 200, "the screenshot looks blank");
        // The first level tile of the clipped, scrolling list at the top right is drawn (green): the clip is cut in
        // the window's real pixels, not at the size the window was first opened at.
        var tile = colourAt(shot, 733f / 1280 * width, 150f / 720 * height);
        Assert.True(tile.G > 150 && tile.R < 120, $"the scroll view's first tile is not drawn: {tile.R},{tile.G},{tile.B}");
    }

    /// <summary>Turns the label's text into an accented letter once a few frames were drawn with common ones only.</summary>
    sealed class Accent : Component
    {
        public Label label = null!;
        public override void onFrame()
        {
            if (time.frameCount == 3) label.text = "é";
        }
    }

    [WindowFact]
    public void anAccentedLetterIsDrawnAsItselfWhenItFirstAppearsInTextAlreadyShown()
    {
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "widget-accent.png");
        if (File.Exists(shot)) File.Delete(shot);
        using var scene = new Scene();
        Label place(string name, string text, float x)
        {
            var l = WidgetFactory.label(scene.find("UI")!, name, text, 96, TextAlign.LEFT, new System.Numerics.Vector2(200, 200));
            l.setAnchor(Anchor.TOP_LEFT);
            l.offset = new System.Numerics.Vector2(x, 100);
            return l;
        }
        using (scene.makeCurrent())
        {
            WidgetFactory.canvas(scene, "UI");
            place("Fallback", "?", 100);   // drawn first, from the same atlas, in the frame the accent appears
            var accented = place("Accented", "e", 400);
            scene.createNode("Accent").addComponent(new Accent { label = accented });
        }
        var window = new WindowHost(scene, new WindowOptions { width = 1280, height = 720, hidden = true, maxFrames = 8, screenshotPath = shot, screenshotFrame = 6 });
        window.graphicsHooks.Add(scene.system<WidgetSystem>());

        Assert.Equal(0, window.run());
        Assert.Equal(0, scene.log.errorCount);
        // The canvas is the screen at this size: both letters start at the left of their boxes, so the fallback would match pixel for pixel.
        var image = Raylib.LoadImage(shot);
        try
        {
            int differing = 0, inked = 0;
            for (int y = 100; y < 300; y += 2)
            for (int x = 0; x < 200; x += 2)
            {
                var a = Raylib.GetImageColor(image, 100 + x, y);
                var b = Raylib.GetImageColor(image, 400 + x, y);
                if (b.R + b.G + b.B > 300) inked++;
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 90) differing++;
            }
            Assert.True(inked > 50, $"the accented letter is not drawn ({inked} light pixels)");
            Assert.True(differing > 50, $"the accented letter is drawn as the fallback '?' ({differing} pixels differ)");
        }
        finally { Raylib.UnloadImage(image); }
    }

    static Raylib_cs.Color colourAt(string path, float x, float y)
    {
        var image = Raylib.LoadImage(path);
        try { return Raylib.GetImageColor(image, (int)x, (int)y); }
        finally { Raylib.UnloadImage(image); }
    }

    sealed unsafe class MetricsCheck : IGraphicsHook
    {
        public const int SIZE = 64;
        public float worstDifference;
        public char worstGlyph;

        public void onGraphicsReady(Scene scene)
        {
            var metrics = scene.system<WidgetSystem>().style.font(false);
            var font = Raylib.LoadFontEx(metrics.path, SIZE, null, 0);
            for (int i = 0; i < font.GlyphCount; i++)
            {
                var g = font.Glyphs[i];
                // The window library truncates advances to whole pixels at the size it rasterised.
                float diff = MathF.Abs(g.AdvanceX / (float)SIZE - metrics.advance(g.Value));
                if (diff > worstDifference) { worstDifference = diff; worstGlyph = (char)g.Value; }
            }
            Raylib.UnloadFont(font);
        }

        public void onGraphicsClosing(Scene scene) { }
    }

    static unsafe int distinctColours(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var colours = Raylib.LoadImageColors(image);
            var seen = new HashSet<int>();
            for (int i = 0; i < image.Width * image.Height; i += 7)
            {
                var c = colours[i];
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
            Raylib.UnloadImageColors(colours);
            return seen.Count;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
