namespace Engine;

/// <summary>The scene's seeded random generator, so that runs repeat exactly.</summary>
public sealed class SceneRandom(int seed)
{
    Random rng = new(seed);

    public void reseed(int seed) => rng = new Random(seed);

    /// <summary>Integer in [min, maxExclusive).</summary>
    public int range(int min, int maxExclusive) => rng.Next(min, maxExclusive);

    /// <summary>Float in [min, max].</summary>
    public float range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    public float value => (float)rng.NextDouble();
}
