using Engine;

namespace Game;

/// <summary>
/// What every car model of a scene shares: the trim, glass, lamp and rim materials, the tyre textures, the contact
/// shadow, and the nitro's
/// flame and sound.
/// </summary>
public sealed class CarModelKit
{
    public Material trim { get; } = new("Car trim");
    /// <summary>Dark glass that mirrors the sky, the more the flatter it is seen.</summary>
    public Material glass { get; } = new("Car glass") { gloss = CarPalette.GLASS_GLOSS };
    /// <summary>Lamps show their own colour whatever the light, so they read as lit.</summary>
    public Material lights { get; } = new("Car lamps") { unlit = true };
    public Material rim { get; } = new("Car rims");
    public IReadOnlyList<Texture> tyreTextures { get; } = CarTyreTextures.createAll();
    /// <summary>The soft patch under every car when the sun casts no shadow maps.</summary>
    public Material contactShadow { get; } = ContactShadow.createMaterial();

    /// <summary>The flame's cone: one metre tall on a base one metre across, scaled by each flame.</summary>
    public Mesh nitroCone { get; } = MeshLibrary.cone(0.5f, 1f, 10);
    /// <summary>The flame glows whatever the light and lets the world show through: orange outside, a blue-white core.</summary>
    public Material nitroFlameOuter { get; } = new("Nitro flame", new Color(1f, 0.5f, 0.08f, 0.75f)) { unlit = true, blend = MaterialBlend.TRANSPARENT, doubleSided = true };
    public Material nitroFlameCore { get; } = new("Nitro core", new Color(0.65f, 0.8f, 1f, 0.9f)) { unlit = true, blend = MaterialBlend.TRANSPARENT };
    /// <summary>The flat glow at the pipe's mouth: hot in the middle, fading out to its rim.</summary>
    public Mesh nitroGlow { get; } = MeshLibrary.plane(0.7f, 0.7f);
    public Material nitroGlowMaterial { get; } = new("Nitro glow", Color.white)
    {
        unlit = true,
        blend = MaterialBlend.TRANSPARENT,
        doubleSided = true,
        texture = Texture.generate("Nitro glow", 64, 64, (u, v) =>
        {
            float d = MathF.Min(1f, MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f)) * 2f);
            float heat = 1f - d;
            return new Color(1f, 0.45f + 0.5f * heat * heat, 0.1f + 0.8f * heat * heat * heat, heat * heat);
        }, repeat: false),
    };
    public SoundClip nitroSound { get; } = NitroSound.create();

    /// <summary>The lamps' bloom: soft sheets in the lamps' colours that fade from the middle to nothing at the rim.</summary>
    public Material brakeGlow { get; } = glow("Brake glow", new Color(1f, 0.42f, 0.32f, 0.85f));
    public Material reverseGlow { get; } = glow("Reversing glow", new Color(1f, 1f, 0.95f, 0.65f));
    public Material headGlow { get; } = glow("Head glow", new Color(1f, 0.95f, 0.8f, 0.75f));

    static readonly Texture lampGlow = Texture.generate("Lamp glow", 64, 32, (u, v) =>
    {
        float d = MathF.Min(1f, MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f)) * 2f);
        float soft = 1f - d;
        return new Color(1f, 1f, 1f, soft * soft);
    }, repeat: false);

    static Material glow(string name, Color color) =>
        new(name, color) { unlit = true, blend = MaterialBlend.TRANSPARENT, texture = lampGlow };
}
