using Engine;
using Raylib_cs;

namespace Engine.Tests.Widgets;

/// <summary>Draws the widget gallery in a real window; needs a display (CI runs these under a virtual screen).</summary>
public class WidgetWindowTests
{
    [Fact]
    public void the_gallery_draws_every_widget_in_a_window()
    {
        if (!WindowHost.hasDisplay())
        {
            Console.WriteLine("SKIPPED the_gallery_draws_every_widget_in_a_window: no display (run under xvfb-run)");
            return;
        }
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "widget-gallery.png");
        if (File.Exists(shot)) File.Delete(shot);
        using var scene = new Scene();
        WidgetGallery.build(scene);

        int code = new WindowHost(scene, new WindowOptions { width = 1280, height = 720, hidden = true, maxFrames = 8, screenshotPath = shot, screenshotFrame = 6 }).run();

        Assert.Equal(0, code);
        Assert.Equal(0, scene.log.errorCount);
        Assert.True(File.Exists(shot), "no screenshot was written");
        Assert.True(distinctColours(shot) > 200, "the screenshot looks blank");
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
