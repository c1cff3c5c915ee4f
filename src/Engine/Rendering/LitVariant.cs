namespace Engine;

/// <summary>
/// Which form of the lit program draws a surface: faceted or smooth light, how many shadow cascades it looks up and
/// whether each look-up is filtered four times, whether it is glossy (a clear coat or glass: the sky mirrored and
/// the sun's highlight, worked out per pixel), and whether it is textured (only then are texture places carried to
/// the pixels and looked up: a software rasteriser pays for both at every pixel, and most surfaces have no texture).
/// Each form is compiled only when something is first drawn with it.
/// </summary>
internal readonly record struct LitVariant(bool faceted, int cascades, bool glossy, bool softShadows, bool textured)
{
    /// <summary>A small number for each form, to keep the compiled programs in an array.</summary>
    public int index => (faceted ? 1 : 0) | (glossy ? 2 : 0) | (softShadows ? 4 : 0) | (textured ? 8 : 0) | (cascades << 4);

    public const int COUNT = 3 << 4;
}
