namespace Engine;

/// <summary>
/// Which form of the lit program draws a surface: faceted or smooth light, how many shadow cascades it looks up and
/// whether each look-up is filtered four times, whether it is glossy (a clear coat or glass: the sky mirrored and
/// the sun's highlight, worked out per pixel), whether it is textured (only then are texture places carried to
/// the pixels and looked up), whether it is blended (only then is alpha carried) and whether any of it may lie in the
/// fog (only then is the fog's depth and colour worked out at each vertex): a software rasteriser pays for each
/// instruction at every vertex and each value carried and each look-up at every pixel, and most surfaces are opaque,
/// untextured and nearer than the fog begins.
/// Each form is compiled only when something is first drawn with it.
/// </summary>
internal readonly record struct LitVariant(bool faceted, int cascades, bool glossy, bool softShadows, bool textured, bool blended = false, bool foggy = true)
{
    /// <summary>A small number for each form, to keep the compiled programs in an array.</summary>
    public int index => (faceted ? 1 : 0) | (glossy ? 2 : 0) | (softShadows ? 4 : 0) | (textured ? 8 : 0) | (blended ? 16 : 0) | (foggy ? 32 : 0) | (cascades << 6);

    public const int COUNT = 3 << 6;

    /// <summary>
    /// The form a material is drawn with under these shadow maps (none: null), for a thing that does or does not reach
    /// into the fog. Faceted surfaces stay matt.
    /// </summary>
    public static LitVariant of(Material m, ShadowLayout? maps, bool foggy) =>
        new(m.flatShading, maps?.cascades ?? 0, m.gloss > 0 && !m.flatShading, maps?.softFilter ?? false, m.texture != null,
            m.blend == MaterialBlend.TRANSPARENT, foggy);
}
