namespace Engine;

/// <summary>
/// How the sun's shadows are drawn. AUTO takes OFF on a software renderer, where a shadow map costs more than the rest of
/// the frame (every caster's triangle is binned and every pixel of the map and of its look-up is paid on the CPU; the
/// bodies then stand on their <see cref="ContactShadow"/> patches), and HIGH on a graphics card.
/// </summary>
public enum ShadowQuality
{
    AUTO = 0,
    /// <summary>No shadow maps: the sun lights every face turned to it.</summary>
    OFF = 1,
    /// <summary>One map around the view near the camera, its edges softened by the depth comparison's filtering.</summary>
    LOW = 2,
    /// <summary>Two cascades (the near car sharp, the far props still shadowed), each look-up filtered four times.</summary>
    HIGH = 3,
}
