namespace Game;

/// <summary>The recipe of a map's land: its extent, grid, hills, the rim that closes it in, and its ground colours.</summary>
public sealed record MapTerrain(
    float cellSize = 4f, int seed = 1, float hillHeight = 12f, float hillSpacing = 160f, int octaves = 4,
    float rimWidth = 60f, float rimHeight = 25f, MapPalette? palette = null)
{
    /// <summary>Extent along x and z, metres; the land is centred on the origin.</summary>
    public required MapXZ size { get; init; }
    /// <summary>Metres between height samples.</summary>
    public float cellSize { get; init; } = cellSize;
    public int seed { get; init; } = seed;
    public float hillHeight { get; init; } = hillHeight;
    public float hillSpacing { get; init; } = hillSpacing;
    public int octaves { get; init; } = octaves;
    public float rimWidth { get; init; } = rimWidth;
    public float rimHeight { get; init; } = rimHeight;
    public MapPalette palette { get; init; } = palette ?? new();
}

/// <summary>Ground colours ("#RRGGBB"); any left out keeps the engine's.</summary>
public sealed record MapPalette
{
    public string? grass { get; init; }
    public string? grassDry { get; init; }
    public string? earth { get; init; }
    public string? rock { get; init; }
}

/// <summary>A sea or lake: a flat surface at a height over the whole map; land below it is under water.</summary>
public sealed record MapWater(string color = "#2E6F8E")
{
    public required float height { get; init; }
    public string color { get; init; } = color;
}

/// <summary>The map's sun, ambient light, sky and fog; anything left out keeps the engine's.</summary>
public sealed record MapLight
{
    /// <summary>Direction the sunlight travels, [x, y, z] (y below 0).</summary>
    public MapXYZ? sunDirection { get; init; }
    public string? sunColor { get; init; }
    public string? ambientSky { get; init; }
    public string? ambientGround { get; init; }
    public string? skyZenith { get; init; }
    public string? skyHorizon { get; init; }
    public float? fogStart { get; init; }
    /// <summary>Share of the sky the clouds cover, 0 (clear) to 0.7 (overcast).</summary>
    public float? clouds { get; init; }
}
