namespace Engine;

/// <summary>
/// Whether bright lamps bloom: a soft glow round each lit lamp, drawn as a few soft transparent quads at the lamps
/// (no pass over the whole screen, which a software renderer could not afford). AUTO takes ON on a graphics card and
/// OFF on a software renderer.
/// </summary>
public enum BloomQuality
{
    AUTO = 0,
    OFF = 1,
    ON = 2,
}
