namespace Engine;

/// <summary>
/// The soft dark patch under a body that sets it down on the ground when the sun casts no shadow maps (shadows off,
/// the choice on a software renderer): a flat plane under it, fading out from the middle, drawn only while no maps are
/// (<see cref="MeshRenderer.shadowStandIn"/>).
/// </summary>
public static class ContactShadow
{
    /// <summary>How much wider and longer than the body the patch is, so it shows round it seen from above.</summary>
    public const float WIDTH_SPREAD = 1.5f, LENGTH_SPREAD = 1.25f;

    /// <summary>A new material of the patch (one per scene is enough: every patch shares it).</summary>
    public static Material createMaterial() => new("Contact shadow", Color.black)
    {
        unlit = true,
        blend = MaterialBlend.TRANSPARENT,
        texture = Texture.generate("Contact shadow", 64, 64, (u, v) =>
        {
            float x = (u - 0.5f) * 2, y = (v - 0.5f) * 2;
            float d = MathF.Max(0f, 1f - MathF.Pow(x * x * x * x + y * y * y * y, 0.25f));
            return new Color(1, 1, 1, 0.85f * MathF.Min(1f, d * 1.8f));
        }, repeat: false),
    };

    /// <summary>The patch under a body of this width and length, on the ground of the body's frame (y 0).</summary>
    public static Mesh patch(float width, float length) => MeshLibrary.plane(width * WIDTH_SPREAD, length * LENGTH_SPREAD);
}
