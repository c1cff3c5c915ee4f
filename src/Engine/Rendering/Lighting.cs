using System.Numerics;

namespace Engine;

/// <summary>
/// The light of the scene, one set per renderer: a sun (direction and colour), a two-tone ambient light (from the
/// sky above and the ground below), the sky gradient with its clouds and the distance fog. The fog takes the sky's horizon colour
/// so far terrain melts into the sky, and ends at the main camera's far clip.
/// </summary>
public sealed class Lighting
{
    Vector3 sunDir = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.35f));

    /// <summary>Direction the sunlight travels (from the sun toward the ground), unit length.</summary>
    public Vector3 sunDirection
    {
        get => sunDir;
        set => sunDir = value.LengthSquared() > 1e-8f ? Vector3.Normalize(value) : throw new ArgumentException("the sun needs a direction");
    }

    public Color sunColor { get; set; } = new(1.0f, 0.95f, 0.85f);
    public Color ambientSky { get; set; } = new(0.42f, 0.48f, 0.58f);
    public Color ambientGround { get; set; } = new(0.30f, 0.27f, 0.22f);

    public Color skyZenith { get; set; } = new(0.23f, 0.45f, 0.78f);
    public Color skyHorizon { get; set; } = new(0.72f, 0.82f, 0.90f);
    /// <summary>Below the horizon (seen only past the edge of the world).</summary>
    public Color skyGround { get; set; } = new(0.55f, 0.60f, 0.58f);

    /// <summary>Share of the sky the clouds cover, 0 (clear) to about 0.7 (overcast).</summary>
    public float cloudCover { get; set; } = 0.3f;
    /// <summary>Which way and how fast the clouds drift, in sky units a second.</summary>
    public Vector2 wind { get; set; } = new(0.012f, 0.004f);

    /// <summary>Where the fog begins, as a fraction of the far clip; it is complete at the far clip.</summary>
    public float fogStart { get; set; } = 0.35f;
    public bool fog { get; set; } = true;
}
