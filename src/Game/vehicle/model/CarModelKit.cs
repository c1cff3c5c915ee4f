using Engine;

namespace Game;

/// <summary>What every car model of a scene shares: the trim, lamp and rim materials and the tyre textures.</summary>
public sealed class CarModelKit
{
    public Material trim { get; } = new("Car trim");
    /// <summary>Lamps show their own colour whatever the light, so they read as lit.</summary>
    public Material lights { get; } = new("Car lamps") { unlit = true };
    public Material rim { get; } = new("Car rims");
    public IReadOnlyList<Texture> tyreTextures { get; } = CarTyreTextures.createAll();

    /// <summary>The soft dark patch under every car, fading out from the middle: it sets the car down on whatever it stands on.</summary>
    public Material shadow { get; } = new("Car shadow", Color.black)
    {
        unlit = true,
        blend = MaterialBlend.TRANSPARENT,
        texture = Texture.generate("Car shadow", 64, 64, (u, v) =>
        {
            float x = (u - 0.5f) * 2, y = (v - 0.5f) * 2;
            float d = MathF.Max(0f, 1f - MathF.Pow(x * x * x * x + y * y * y * y, 0.25f));
            return new Color(1, 1, 1, 0.75f * MathF.Min(1f, d * 1.8f));
        }, repeat: false),
    };
}
