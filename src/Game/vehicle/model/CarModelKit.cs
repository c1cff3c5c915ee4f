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
}
