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
    /// <summary>
    /// LOW on a software renderer: every caster's triangle is binned into the map's tiles on the processor, and half the
    /// map's side costs a third of the frame less there; the shadows are a little softer.
    /// </summary>
    public static readonly ShadowLayout lowSoftware = new(1024, [24f], false);
    public static readonly ShadowLayout high = new(2048, [16f, 120f], true);

    /// <summary>The layout of a quality that draws shadows (AUTO resolved) on this kind of renderer, or null for OFF.</summary>
    public static ShadowLayout? of(ShadowQuality quality, bool softwareRenderer = false) => quality switch
    {
        ShadowQuality.LOW => softwareRenderer ? lowSoftware : low,
        ShadowQuality.HIGH => high,
        _ => null,
    };
}
