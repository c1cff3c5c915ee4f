namespace Engine;

/// <summary>
/// Which form of the lit program draws a surface: faceted or smooth light, how many shadow cascades it looks up and
/// whether each look-up is filtered four times, and whether it is glossy (a clear coat or glass: the sky mirrored and
/// the sun's highlight, worked out per pixel). Each form is compiled only when something is first drawn with it.
/// </summary>
internal readonly record struct LitVariant(bool faceted, int cascades, bool glossy, bool softShadows)
{
    /// <summary>A small number for each form, to keep the compiled programs in an array.</summary>
    public int index => (faceted ? 1 : 0) | (glossy ? 2 : 0) | (softShadows ? 4 : 0) | (cascades << 3);

    public const int COUNT = 3 << 3;
}
