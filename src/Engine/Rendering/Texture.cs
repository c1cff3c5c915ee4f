namespace Engine;

/// <summary>
/// An image for materials: read from a file or made from pixels in code (tyre treads, the soft shadow spot).
/// The pixels stay on the CPU until a renderer first draws with it, so textures can be made on the headless host.
/// </summary>
public sealed class Texture
{
    public string name { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>Row-major pixels, top row first; null for a texture read from a file.</summary>
    public Color[]? pixels { get; }
    /// <summary>The file to read, for a texture that comes from disk.</summary>
    public string? path { get; }
    /// <summary>Repeat past 0..1 (ground, tread) or clamp (spots, decals).</summary>
    public bool repeat { get; init; } = true;

    internal GpuTexture? gpu;

    Texture(string name, int width, int height, Color[]? pixels, string? path)
    {
        this.name = name; this.width = width; this.height = height; this.pixels = pixels; this.path = path;
    }

    public static Texture fromPixels(string name, int width, int height, Color[] pixels, bool repeat = true)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height)
            throw new ArgumentException($"texture '{name}': {pixels.Length} pixels do not make {width}x{height}");
        return new Texture(name, width, height, pixels, null) { repeat = repeat };
    }

    /// <summary>A texture read from an image file (PNG) when first drawn; a missing file draws white and logs once.</summary>
    public static Texture fromFile(string path, bool repeat = true) => new(Path.GetFileName(path), 0, 0, null, path) { repeat = repeat };

    /// <summary>Pixels from a function of the texture coordinate (0..1 at pixel centres).</summary>
    public static Texture generate(string name, int width, int height, Func<float, float, Color> shade, bool repeat = true)
    {
        var px = new Color[width * height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            px[y * width + x] = shade((x + 0.5f) / width, (y + 0.5f) / height);
        return fromPixels(name, width, height, px, repeat);
    }

    public override string ToString() => name;
}
