using Raylib_cs;

namespace Engine.Tests.Widgets;

/// <summary>Draws the widget gallery in a real window; needs a display (CI runs these under a virtual screen).</summary>
public class WidgetWindowTests
{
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
