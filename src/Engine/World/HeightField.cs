using System.Numerics;

namespace Engine;

/// <summary>
/// A regular grid of terrain heights: sample (ix, iz) sits at
/// <c>origin + (ix * cellSize, heights[ix, iz], iz * cellSize)</c> in the terrain node's space.
///
/// Every cell is split into two triangles along the diagonal from sample (ix + 1, iz) to (ix, iz + 1);
/// <see cref="sampleHeight"/> interpolates on those same triangles, so the collider, a mesh built from
/// <see cref="vertex"/> on the same split and the queries describe one surface. Points outside the grid read the nearest edge.
/// </summary>
public sealed partial class HeightField
{
    /// <summary>Heights in metres, indexed [ix, iz]; the array is shared, not copied.</summary>
    public float[,] heights { get; }
    public float cellSize { get; }
    public Vector3 origin { get; }

    /// <summary>Number of samples along x and along z (cells are one fewer).</summary>
    public int resolutionX => heights.GetLength(0);
    public int resolutionZ => heights.GetLength(1);

    /// <summary>Extent of the grid along x and z in metres.</summary>
    public float sizeX => (resolutionX - 1) * cellSize;
    public float sizeZ => (resolutionZ - 1) * cellSize;

    public HeightField(float[,] heights, float cellSize, Vector3 origin = default)
    {
        ArgumentNullException.ThrowIfNull(heights);
        if (heights.GetLength(0) < 2 || heights.GetLength(1) < 2)
            throw new ArgumentException("a height field needs at least 2 x 2 samples", nameof(heights));
        if (!(cellSize > 0) || !float.IsFinite(cellSize))
            throw new ArgumentOutOfRangeException(nameof(cellSize), "the cell size must be a positive number of metres");
        foreach (var h in heights)
            if (!float.IsFinite(h)) throw new ArgumentException("heights must be finite numbers", nameof(heights));
        this.heights = heights;
        this.cellSize = cellSize;
        this.origin = origin;
    }

    /// <summary>The position of sample (ix, iz).</summary>
    public Vector3 vertex(int ix, int iz) => new(origin.X + ix * cellSize, origin.Y + heights[ix, iz], origin.Z + iz * cellSize);

    /// <summary>Terrain height under (x, z), on the same two triangles per cell as the collider.</summary>
    public float sampleHeight(float x, float z)
    {
        locate(x, z, out int ix, out int iz, out float fx, out float fz);
        float h00 = heights[ix, iz], h10 = heights[ix + 1, iz], h01 = heights[ix, iz + 1], h11 = heights[ix + 1, iz + 1];
        float h = fx + fz <= 1f
            ? h00 + fx * (h10 - h00) + fz * (h01 - h00)
            : h11 + (1f - fx) * (h01 - h11) + (1f - fz) * (h10 - h11);
        return origin.Y + h;
    }

    /// <summary>Upward unit normal of the triangle under (x, z).</summary>
    public Vector3 sampleNormal(float x, float z)
    {
        locate(x, z, out int ix, out int iz, out float fx, out float fz);
        float h00 = heights[ix, iz], h10 = heights[ix + 1, iz], h01 = heights[ix, iz + 1], h11 = heights[ix + 1, iz + 1];
        float dx, dz;   // slopes of the triangle along x and z
        if (fx + fz <= 1f) { dx = h10 - h00; dz = h01 - h00; }
        else { dx = h11 - h01; dz = h11 - h10; }
        return Vector3.Normalize(new Vector3(-dx, cellSize, -dz));
    }

    void locate(float x, float z, out int ix, out int iz, out float fx, out float fz)
    {
        float gx = Math.Clamp((x - origin.X) / cellSize, 0f, resolutionX - 1);
        float gz = Math.Clamp((z - origin.Z) / cellSize, 0f, resolutionZ - 1);
        ix = Math.Min((int)gx, resolutionX - 2);
        iz = Math.Min((int)gz, resolutionZ - 2);
        fx = gx - ix;
        fz = gz - iz;
    }
}
