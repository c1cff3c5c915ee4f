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
    /// The chunks of the field, <paramref name="chunkCells"/> cells a side, in rows along X, their vertex colours
    /// darkened by the land's own horizon (<see cref="GroundOcclusion.horizon"/>) and by what stands on the land, when
    /// an <paramref name="occlusion"/> grid in the field's space is given. With a
    /// <paramref name="step"/> above 1 each chunk samples only every step-th point (a stand-in for afar, step² times
    /// fewer triangles) and hangs a skirt down from its rim, so where it meets a detailed neighbour whose rim dips
    /// below its own straight edge no gap opens to the sky. Where <paramref name="covered"/> says the land is hidden under
    /// something drawn over it (a pad's sheet, a road; given the field's x, z), a square whose corners and middle are
    /// all hidden is left out: a software renderer sets up every triangle it is handed, seen or not.
    /// </summary>
    public static List<Mesh> buildChunks(HeightField field, int chunkCells, TerrainPalette palette, int seed = 0, GroundOcclusion? occlusion = null, int step = 1, Func<Vector2, bool>? covered = null)
    {
        if (chunkCells < 1 || chunkCells > MAX_CHUNK_CELLS) throw new ArgumentOutOfRangeException(nameof(chunkCells), $"chunks are 1..{MAX_CHUNK_CELLS} cells across");
        if (step < 1) throw new ArgumentOutOfRangeException(nameof(step), "a chunk samples every point or fewer (step 1 or more)");
        var chunks = new List<Mesh>();
        int cellsX = field.resolutionX - 1, cellsZ = field.resolutionZ - 1;
        for (int cz = 0; cz < cellsZ; cz += chunkCells)
        for (int cx = 0; cx < cellsX; cx += chunkCells)
            chunks.Add(buildChunk(field, cx, cz, Math.Min(chunkCells, cellsX - cx), Math.Min(chunkCells, cellsZ - cz), palette, seed, occlusion, step, covered));
        return chunks;
    }

    static Mesh buildChunk(HeightField field, int x0, int z0, int w, int d, TerrainPalette palette, int seed, GroundOcclusion? occlusion, int step, Func<Vector2, bool>? covered)
    {
        var b = new MeshBuilder();
        ushort point(int gx, int gz, float drop)
        {
            var p = field.vertex(gx, gz);
            var n = normalAt(field, gx, gz);
            float open = GroundOcclusion.horizon(field, gx, gz) * (occlusion?.at(p.X, p.Z) ?? 1f);
            b.color = shade(palette, p, n, seed).scaled(open);
            return b.addVertex(p - new Vector3(0, drop, 0), n, new Vector2(p.X / 8f, p.Z / 8f));
        }
        var xs = samples(w, step);
        var zs = samples(d, step);
        foreach (int iz in zs)
        foreach (int ix in xs)
            point(x0 + ix, z0 + iz, 0);
        int stride = xs.Length;
        bool hidden(int ix, int iz)
        {
            if (covered == null) return false;
            Vector3 a = field.vertex(x0 + xs[ix], z0 + zs[iz]), c = field.vertex(x0 + xs[ix + 1], z0 + zs[iz + 1]);
            return covered(new(a.X, a.Z)) && covered(new(c.X, a.Z)) && covered(new(a.X, c.Z)) && covered(new(c.X, c.Z)) && covered(new((a.X + c.X) / 2, (a.Z + c.Z) / 2));
        }
        int squares = 0;
        for (int iz = 0; iz < zs.Length - 1; iz++)
        for (int ix = 0; ix < stride - 1; ix++)
        {
            // A chunk wholly hidden keeps its last square, so no mesh is left without a triangle.
            if (hidden(ix, iz) && ++squares < (zs.Length - 1) * (stride - 1)) continue;
            int v00 = iz * stride + ix, v10 = v00 + 1, v01 = v00 + stride, v11 = v01 + 1;
            // The height field's split: the diagonal from (ix + 1, iz) to (ix, iz + 1); both triangles face up.
            b.addTriangle(v00, v01, v10);
            b.addTriangle(v10, v01, v11);
        }
        if (step > 1) addSkirt(b, field, x0, z0, xs, zs, point);
        return b.build(step == 1 ? $"terrain chunk {x0},{z0}" : $"terrain chunk {x0},{z0} far");
    }

    /// <summary>0, step, 2·step … and always the last point, so the rim of a chunk is the rim of its detailed twin.</summary>
    static int[] samples(int cells, int step)
    {
        var list = new List<int>();
        for (int i = 0; i < cells; i += step) list.Add(i);
        list.Add(cells);
        return list.ToArray();
    }

    /// <summary>
    /// A curtain down from the rim of a coarse chunk, facing out, as deep as the detailed rim ever dips below the coarse
    /// one's straight edges (and never under half a metre); lit like the ground at its top, so it reads as ground.
    /// </summary>
    static void addSkirt(MeshBuilder b, HeightField field, int x0, int z0, int[] xs, int[] zs, Func<int, int, float, ushort> point)
    {
        float drop = 0.5f;
        var h = field.heights;
        void sag(int ax, int az, int bx, int bz)
        {
            int n = Math.Max(Math.Abs(bx - ax), Math.Abs(bz - az));
            for (int i = 1; i < n; i++)
            {
                float t = (float)i / n;
                float straight = h[ax, az] + (h[bx, bz] - h[ax, az]) * t;
                drop = MathF.Max(drop, straight - h[ax + (bx - ax) * i / n, az + (bz - az) * i / n] + 0.1f);
            }
        }
        // The rim walked round the chunk as points of the field: along its first row, its last column, back along its
        // last row and its first column.
        var rim = new List<(int x, int z)>();
        foreach (int ix in xs) rim.Add((x0 + ix, z0));
        foreach (int iz in zs.Skip(1)) rim.Add((x0 + xs[^1], z0 + iz));
        foreach (int ix in xs.Reverse().Skip(1)) rim.Add((x0 + ix, z0 + zs[^1]));
        foreach (int iz in zs.Reverse().Skip(1)) rim.Add((x0 + xs[0], z0 + iz));
        for (int i = 0; i + 1 < rim.Count; i++) sag(rim[i].x, rim[i].z, rim[i + 1].x, rim[i + 1].z);
        for (int i = 0; i + 1 < rim.Count; i++)
        {
            var (ax, az) = rim[i];
            var (bx, bz) = rim[i + 1];
            ushort top0 = point(ax, az, 0), top1 = point(bx, bz, 0), low0 = point(ax, az, drop), low1 = point(bx, bz, drop);
            // Wound so the right-hand normal points away from the chunk: the curtain faces its detailed neighbour.
            b.addTriangle(top0, top1, low0);
            b.addTriangle(top1, low1, low0);
        }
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
