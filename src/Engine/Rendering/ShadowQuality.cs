namespace Engine;

/// <summary>
/// How the sun's shadows are drawn. AUTO takes LOW on a software renderer (every pixel of a shadow map and of its look-up
/// is paid on the CPU) and HIGH on a graphics card.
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
