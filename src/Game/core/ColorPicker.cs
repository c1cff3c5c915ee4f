using System.Numerics;

namespace Game;

/// <summary>
/// Colours of the game are <see cref="Vector4"/> (red, green, blue, alpha in 0..1), the form the renderer's materials
/// take, so no conversion is needed between game and engine.
/// </summary>
public static class ColorPicker
{
    public static Vector4 getColorFrom255(float r, float g, float b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
