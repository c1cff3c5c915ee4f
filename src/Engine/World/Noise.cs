namespace Engine;

/// <summary>
/// Smooth value noise and its fractal sum, the same for the same seed on every machine: terrain recipes are
/// numbers in the map files, and the hills must come out where the levels were laid.
/// </summary>
public static class Noise
{
    static float lattice(int x, int z, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 0x8DA6B343u ^ (uint)z * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 13; h *= 0x5BD1E995u; h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0xFFFFFF * 2f - 1f;
        }
    }

    static float fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>Value noise in -1..1 with features one unit apart.</summary>
    public static float value(float x, float z, int seed)
    {
        int x0 = (int)MathF.Floor(x), z0 = (int)MathF.Floor(z);
        float fx = fade(x - x0), fz = fade(z - z0);
        float a = lattice(x0, z0, seed), b = lattice(x0 + 1, z0, seed), c = lattice(x0, z0 + 1, seed), d = lattice(x0 + 1, z0 + 1, seed);
        float ab = a + (b - a) * fx, cd = c + (d - c) * fx;
        return ab + (cd - ab) * fz;
    }

    /// <summary>Octaves of value noise, each twice as fine and half as strong; result roughly in -1..1.</summary>
    public static float fractal(float x, float z, int seed, int octaves)
    {
        float sum = 0, amp = 1, norm = 0, freq = 1;
        for (int o = 0; o < octaves; o++)
        {
            sum += value(x * freq, z * freq, seed + o * 131) * amp;
            norm += amp;
            amp *= 0.5f;
            freq *= 2f;
        }
        return sum / norm;
    }
}
