using Engine;

namespace Game;

/// <summary>
/// The tyre patterns a car can wear, drawn in code: the texture's middle rows are the tread, its outer rows the
/// sidewalls (see the tyre mesh). Index order is the order of the tyre change in the garage.
/// </summary>
public static class CarTyreTextures
{
    const int WIDTH = 64, HEIGHT = 64;
    static readonly Color rubber = new(0.11f, 0.11f, 0.12f), tread = new(0.17f, 0.17f, 0.18f), groove = new(0.04f, 0.04f, 0.045f);

    /// <summary>The tyres by name, each a groove pattern over the tread (u round, t across) and an optional sidewall ring.</summary>
    static readonly (string name, Func<float, float, bool> isGroove, Color? ring)[] patterns =
    [
        ("Street", (u, t) => MathF.Abs(t - 0.33f) < 0.04f || MathF.Abs(t - 0.67f) < 0.04f || frac(u * 4 + t * 1.5f) < 0.08f, null),
        ("Sport", (u, t) => MathF.Abs(t - 0.5f) < 0.05f || frac(u * 3 + MathF.Abs(t - 0.5f) * 2.4f) < 0.12f, null),
        ("Offroad", (u, t) => frac(u * 3 + (t > 0.5f ? 0.5f : 0f)) < 0.35f || MathF.Abs(t - 0.5f) < 0.06f, null),
        ("Whitewall", (u, t) => MathF.Abs(t - 0.5f) < 0.04f || frac(u * 5) < 0.08f, new Color(0.92f, 0.92f, 0.90f)),
        ("Rally", (u, t) => (frac(u * 4) < 0.25f) ^ (t > 0.5f), new Color(0.95f, 0.75f, 0.10f)),
    ];

    /// <summary>The names the workshop shows, in index order.</summary>
    public static IReadOnlyList<string> names { get; } = patterns.Select(p => p.name).ToArray();

    public static IReadOnlyList<Texture> createAll() => patterns.Select(p => make(p.name, p.isGroove, p.ring)).ToArray();

    static float frac(float x) => x - MathF.Floor(x);

    /// <summary>One tyre texture from its groove pattern over the tread (u round, t across) and an optional sidewall ring colour.</summary>
    static Texture make(string name, Func<float, float, bool> isGroove, Color? ring) =>
        Texture.generate("Tyre " + name, WIDTH, HEIGHT, (u, v) =>
        {
            if (v < 0.2f || v > 0.8f)
            {
                float side = v < 0.2f ? v / 0.2f : (1f - v) / 0.2f;
                return ring is { } c && side > 0.4f && side < 0.7f ? c : rubber;
            }
            if (v < 0.25f || v > 0.75f) return tread.scaled(0.85f);
            return isGroove(u, (v - 0.25f) / 0.5f) ? groove : tread;
        });
}
