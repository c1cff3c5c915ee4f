using Raylib_cs;

namespace Game.Tests;

/// <summary>What a saved frame shows, in numbers a test can judge. Loading a PNG needs no window.</summary>
public sealed record Screenshot(int width, int height, int distinctColours, float largestColourShare)
{
    /// <summary>One colour over the whole frame: nothing was drawn, or the read-back failed.</summary>
    public bool isBlank => distinctColours <= 1;

    /// <summary>The colour at a point given in the 1280×720 layout, on a screenshot of any size.</summary>
    public static Color colourAt(string path, float x, float y)
    {
        Image image = Raylib.LoadImage(path);
        try
        {
            float scale = MathF.Min(image.Width / 1280f, image.Height / 720f);
            return Raylib.GetImageColor(image, (int)(x * scale), (int)(y * scale));
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>The share of the pixels inside a rectangle of the 1280×720 layout that pass the test, on a screenshot of any size.</summary>
    public static float shareIn(string path, float left, float top, float right, float bottom, Func<Color, bool> test)
    {
        Image image = Raylib.LoadImage(path);
        try
        {
            float scale = MathF.Min(image.Width / 1280f, image.Height / 720f);
            int hits = 0, all = 0;
            for (int y = (int)(top * scale); y < (int)(bottom * scale); y += 2)
                for (int x = (int)(left * scale); x < (int)(right * scale); x += 2, all++)
                    if (test(Raylib.GetImageColor(image, x, y))) hits++;
            return all == 0 ? 0f : (float)hits / all;
        }
        finally { Raylib.UnloadImage(image); }
    }

    public static unsafe Screenshot load(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("no screenshot was written", path);
        Image image = Raylib.LoadImage(path);
        if (image.Width <= 0 || image.Height <= 0) throw new InvalidDataException("not a readable image: " + path);
        try
        {
            Color* pixels = Raylib.LoadImageColors(image);
            try
            {
                int count = image.Width * image.Height;
                var tally = new Dictionary<int, int>();
                for (int i = 0; i < count; i++)
                {
                    var c = pixels[i];
                    int key = c.R | c.G << 8 | c.B << 16 | c.A << 24;
                    tally[key] = tally.GetValueOrDefault(key) + 1;
                }
                return new Screenshot(image.Width, image.Height, tally.Count, (float)tally.Values.Max() / count);
            }
            finally { Raylib.UnloadImageColors(pixels); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}
