using Engine;

namespace Game;

/// <summary>The fixed colours of a car's trim and lamps, and how glossy its paint and glass are, shared by every model.</summary>
internal static class CarPalette
{
    /// <summary>The clear coat over every car's paint, and the glass's (see <see cref="Material.gloss"/>).</summary>
    public const float PAINT_GLOSS = 0.55f, GLASS_GLOSS = 1f;

    public static readonly Color glass = new(0.10f, 0.14f, 0.19f);
    public static readonly Color rubber = new(0.07f, 0.07f, 0.08f);
    public static readonly Color plastic = new(0.15f, 0.15f, 0.16f);
    public static readonly Color underbody = new(0.05f, 0.05f, 0.05f);
    public static readonly Color chrome = new(0.78f, 0.79f, 0.80f);
    public static readonly Color plate = new(0.93f, 0.92f, 0.84f);
    public static readonly Color canvas = new(0.13f, 0.13f, 0.14f);
    public static readonly Color headlamp = new(1.0f, 0.97f, 0.86f);
    public static readonly Color tailLamp = new(0.86f, 0.06f, 0.05f);
    public static readonly Color indicator = new(1.0f, 0.56f, 0.10f);
    public static readonly Color rimFace = new(0.80f, 0.81f, 0.83f);
    public static readonly Color rimDish = new(0.28f, 0.29f, 0.31f);
}
