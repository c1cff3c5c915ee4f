using System.Numerics;

namespace Engine;

/// <summary>
/// Cuts a height field into square chunks of meshes on the field's own triangle split, so what is drawn is the
/// surface the collider and the height queries describe. Chunks keep under the 16-bit vertex limit and are small
/// enough for the renderer to cull the ones out of view.
/// </summary>
public static class TerrainMesher
{
    /// <summary>The most cells a chunk side may have: (n + 1)² vertices must fit 16-bit indices.</summary>
    public const int MAX_CHUNK_CELLS = 254;

    /// <summary>
    /// The chunks, their vertex colours darkened by the land's own horizon (<see cref="GroundOcclusion.horizon"/>) and
    /// by what stands on the land, when an <paramref name="occlusion"/> grid in the field's space is given.
    /// </summary>
    public static List<Mesh> buildChunks(HeightField field, int chunkCells, TerrainPalette palette, int seed = 0, GroundOcclusion? occlusion = null)
    {
        if (chunkCells < 1 || chunkCells > MAX_CHUNK_CELLS) throw new ArgumentOutOfRangeException(nameof(chunkCells), $"chunks are 1..{MAX_CHUNK_CELLS} cells across");
        var chunks = new List<Mesh>();
        int cellsX = field.resolutionX - 1, cellsZ = field.resolutionZ - 1;
        for (int cz = 0; cz < cellsZ; cz += chunkCells)
        for (int cx = 0; cx < cellsX; cx += chunkCells)
            chunks.Add(buildChunk(field, cx, cz, Math.Min(chunkCells, cellsX - cx), Math.Min(chunkCells, cellsZ - cz), palette, seed, occlusion));
        return chunks;
    }

    static Mesh buildChunk(HeightField field, int x0, int z0, int w, int d, TerrainPalette palette, int seed, GroundOcclusion? occlusion)
    {
        var b = new MeshBuilder();
        float cs = field.cellSize;
        for (int iz = 0; iz <= d; iz++)
        for (int ix = 0; ix <= w; ix++)
        {
            int gx = x0 + ix, gz = z0 + iz;
            var p = field.vertex(gx, gz);
            var n = normalAt(field, gx, gz);
            float open = GroundOcclusion.horizon(field, gx, gz) * (occlusion?.at(p.X, p.Z) ?? 1f);
            b.color = shade(palette, p, n, seed).scaled(open);
            b.addVertex(p, n, new Vector2(p.X / 8f, p.Z / 8f));
        }
        int stride = w + 1;
        for (int iz = 0; iz < d; iz++)
        for (int ix = 0; ix < w; ix++)
        {
            int v00 = iz * stride + ix, v10 = v00 + 1, v01 = v00 + stride, v11 = v01 + 1;
            // The height field's split: the diagonal from (ix + 1, iz) to (ix, iz + 1); both triangles face up.
            b.addTriangle(v00, v01, v10);
            b.addTriangle(v10, v01, v11);
        }
        return b.build($"terrain chunk {x0},{z0}");
    }

    /// <summary>Smooth vertex normal from the neighbouring samples (central differences).</summary>
    internal static Vector3 normalAt(HeightField f, int ix, int iz)
    {
        var h = f.heights;
        int xl = Math.Max(0, ix - 1), xr = Math.Min(f.resolutionX - 1, ix + 1);
        int zl = Math.Max(0, iz - 1), zr = Math.Min(f.resolutionZ - 1, iz + 1);
        float dx = (h[xr, iz] - h[xl, iz]) / ((xr - xl) * f.cellSize);
        float dz = (h[ix, zr] - h[ix, zl]) / ((zr - zl) * f.cellSize);
        return Vector3.Normalize(new Vector3(-dx, 1f, -dz));
    }

    static Color shade(TerrainPalette pal, Vector3 p, Vector3 n, int seed)
    {
        float patch = Noise.fractal(p.X / 90f, p.Z / 90f, seed + 7, 3) * 0.5f + 0.5f;
        float speck = Noise.value(p.X / 6f, p.Z / 6f, seed + 11) * 0.04f;
        var grass = Color.lerp(pal.grass, pal.grassDry, smooth(0.35f, 0.75f, patch)).scaled(1f + speck);
        float slope = 1f - n.Y;
        var ground = Color.lerp(grass, pal.earth, smooth(pal.earthSlope, pal.earthSlope * 2.2f, slope));
        return Color.lerp(ground, pal.rock, smooth(pal.rockSlope, pal.rockSlope * 1.6f, slope));
    }

    static float smooth(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
