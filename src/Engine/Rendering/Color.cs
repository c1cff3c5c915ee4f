using System.Numerics;

namespace Engine;

/// <summary>A linear RGBA colour with components 0..1, the engine's colour for materials, vertices, light and fog.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);

    /// <summary>From 0..255 components, as colour pickers and palettes give them.</summary>
    public static Color fromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);
    }

    /// <summary>The same colour with its RGB scaled (alpha kept): darker below 1, brighter above.</summary>
    public Color scaled(float factor) => new(r * factor, g * factor, b * factor, a);

    public Color withAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public Vector3 rgb => new(r, g, b);
    public Vector4 rgba => new(r, g, b, a);

    internal byte rByte => toByte(r);
    internal byte gByte => toByte(g);
    internal byte bByte => toByte(b);
    internal byte aByte => toByte(a);
    static byte toByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
