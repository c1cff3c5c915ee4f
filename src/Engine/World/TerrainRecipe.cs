using System.Numerics;

namespace Engine;

/// <summary>
/// How to grow a terrain: its size, grid spacing and the shape of its hills. Maps keep these numbers in their
/// content files; the same recipe always gives the same land.
/// </summary>
public sealed record TerrainRecipe
{
    public float sizeX { get; init; } = 512f;
    public float sizeZ { get; init; } = 512f;
    /// <summary>Metres between height samples.</summary>
    public float cellSize { get; init; } = 4f;
    /// <summary>The terrain's corner (lowest x and z) in world space.</summary>
    public Vector3 origin { get; init; } = new(-256f, 0f, -256f);
    public int seed { get; init; } = 1;
    /// <summary>Height of the hills above and below the base, metres.</summary>
    public float hillHeight { get; init; } = 12f;
    /// <summary>Typical distance between hill tops, metres.</summary>
    public float hillSpacing { get; init; } = 160f;
    public int octaves { get; init; } = 4;
    /// <summary>
    /// Width of the band along the border where the land rises into a rim (0: none), so the world ends in hills
    /// rather than at a cliff.
    /// </summary>
    public float rimWidth { get; init; } = 60f;
    public float rimHeight { get; init; } = 25f;

    public int samplesX => Math.Max(2, (int)MathF.Round(sizeX / cellSize) + 1);
    public int samplesZ => Math.Max(2, (int)MathF.Round(sizeZ / cellSize) + 1);
}
