namespace Engine;

/// <summary>
/// The shadow maps of one quality: how many cascades, how many texels a side each has, and how far along the view each
/// one reaches (the first from the camera, each next from where the last ended).
/// </summary>
public sealed record ShadowLayout(int mapSize, float[] reach, bool softFilter)
{
    public int cascades => reach.Length;

    /// <summary>The farthest distance from the camera that is shadowed at all.</summary>
    public float distance => reach[^1];

    public static readonly ShadowLayout low = new(2048, [24f], false);
    public static readonly ShadowLayout high = new(2048, [16f, 120f], true);

    /// <summary>The layout of a quality that draws shadows (AUTO resolved), or null for OFF.</summary>
    public static ShadowLayout? of(ShadowQuality quality) => quality switch
    {
        ShadowQuality.LOW => low,
        ShadowQuality.HIGH => high,
        _ => null,
    };
}
