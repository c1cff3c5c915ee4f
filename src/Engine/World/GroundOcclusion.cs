using System.Numerics;

namespace Engine;

/// <summary>
/// Baked ambient occlusion of the ground, worked out once when a world is built and read at the vertices of what lies
/// on it (terrain, pads), so the darkening costs nothing per frame. A grid of factors, 1 where the ground sees the
/// whole sky and less near what stands on it: each footprint darkens a band round its foot that is wider the taller
/// it stands, and bands multiply, so an inner corner between two walls is darker than either wall's foot.
/// <see cref="horizon"/> adds the land's own share: the foot of a slope and the floor of a valley see less sky.
/// </summary>
public sealed class GroundOcclusion
{
    /// <summary>How much of the ambient light a wall's foot loses.</summary>
    public const float FOOT_DARKENING = 0.42f;
    /// <summary>The band round a footprint reaches this share of the height of what stands there, between the two limits, metres.</summary>
    const float REACH_PER_HEIGHT = 0.5f, MIN_REACH = 0.5f, MAX_REACH = 3f;
    /// <summary>Footprints narrower than this (half their longer side, metres) leave the ground open.</summary>
    const float THIN = 0.35f;
    /// <summary>No point is darkened below this, however many walls close round it.</summary>
    const float FLOOR = 0.45f;
    /// <summary>How much of the ambient light the land's own horizon may take at most.</summary>
    const float HORIZON_DARKENING = 0.55f;

    readonly float[] factors;

    public Vector2 origin { get; }
    public float cell { get; }
    public int width { get; }
    public int depth { get; }

    /// <summary>An open grid (every factor 1) over a rectangle from its corner, of square cells of a side, metres.</summary>
    public GroundOcclusion(Vector2 origin, Vector2 size, float cell)
    {
        if (!(cell > 0)) throw new ArgumentOutOfRangeException(nameof(cell), "the cell must be a positive number of metres");
        this.origin = origin;
        this.cell = cell;
        width = Math.Max(1, (int)MathF.Ceiling(size.X / cell)) + 1;
        depth = Math.Max(1, (int)MathF.Ceiling(size.Y / cell)) + 1;
        factors = new float[width * depth];
        Array.Fill(factors, 1f);
    }

    /// <summary>
    /// Something standing on the ground: a rectangle round a centre, half its size along its own right and forward
    /// (unit vectors in the ground's plane), and how tall it stands above the ground.
    /// </summary>
    public void addFootprint(Vector2 centre, Vector2 halfSize, Vector2 right, Vector2 forward, float height)
    {
        float broad = MathF.Max(halfSize.X, halfSize.Y);
        // A post or a trunk hides too little of the sky to show (its shadow shows it); a wall darkens a wide band.
        if (!(height > 0) || broad < THIN) return;
        float reach = Math.Clamp(MathF.Min(height * REACH_PER_HEIGHT, 0.4f + 1.5f * broad), MIN_REACH, MAX_REACH);
        float darkening = FOOT_DARKENING * MathF.Min(broad, 1f);
        // The turned rectangle's box on the grid, grown by the band.
        float outX = MathF.Abs(right.X) * halfSize.X + MathF.Abs(forward.X) * halfSize.Y + reach;
        float outZ = MathF.Abs(right.Y) * halfSize.X + MathF.Abs(forward.Y) * halfSize.Y + reach;
        int x0 = Math.Max(0, (int)MathF.Floor((centre.X - outX - origin.X) / cell)), x1 = Math.Min(width - 1, (int)MathF.Ceiling((centre.X + outX - origin.X) / cell));
        int z0 = Math.Max(0, (int)MathF.Floor((centre.Y - outZ - origin.Y) / cell)), z1 = Math.Min(depth - 1, (int)MathF.Ceiling((centre.Y + outZ - origin.Y) / cell));
        for (int iz = z0; iz <= z1; iz++)
            for (int ix = x0; ix <= x1; ix++)
            {
                var d = origin + new Vector2(ix * cell, iz * cell) - centre;
                float sideways = MathF.Max(0, MathF.Abs(Vector2.Dot(d, right)) - halfSize.X);
                float along = MathF.Max(0, MathF.Abs(Vector2.Dot(d, forward)) - halfSize.Y);
                float away = MathF.Sqrt(sideways * sideways + along * along);
                if (away >= reach) continue;
                float near = 1f - away / reach;
                ref float f = ref factors[iz * width + ix];
                f = MathF.Max(FLOOR, f * (1f - darkening * near * near));
            }
    }

    /// <summary>The factor at a point of the ground, blended between the grid's corners; 1 off the grid.</summary>
    public float at(float x, float z)
    {
        float gx = (x - origin.X) / cell, gz = (z - origin.Y) / cell;
        if (!(gx >= 0 && gz >= 0 && gx <= width - 1 && gz <= depth - 1)) return 1f;
        int ix = Math.Min((int)gx, width - 2), iz = Math.Min((int)gz, depth - 2);
        float fx = gx - ix, fz = gz - iz;
        int i = iz * width + ix;
        float a = factors[i] + (factors[i + 1] - factors[i]) * fx;
        float b = factors[i + width] + (factors[i + width + 1] - factors[i + width]) * fx;
        return a + (b - a) * fz;
    }

    /// <summary>
    /// How much sky a sample of a height field sees past the land round it, 1 on open or level ground: the land's
    /// rise is looked for in eight ways at one, two, four and eight cells, and the steeper the highest rise each way,
    /// the less of the ambient light reaches the sample.
    /// </summary>
    public static float horizon(HeightField field, int ix, int iz)
    {
        var h = field.heights;
        float h0 = h[ix, iz], blocked = 0;
        int maxX = field.resolutionX - 1, maxZ = field.resolutionZ - 1;
        for (int w = 0; w < 8; w++)
        {
            int dx = waysX[w], dz = waysZ[w];
            float stepLength = (dx != 0 && dz != 0 ? 1.41421356f : 1f) * field.cellSize;
            float steepest = 0;
            for (int step = 1; step <= 8; step *= 2)
            {
                int sx = ix + dx * step, sz = iz + dz * step;
                if (sx < 0 || sz < 0 || sx > maxX || sz > maxZ) break;
                steepest = MathF.Max(steepest, (h[sx, sz] - h0) / (step * stepLength));
            }
            // The sine of the angle the land rises to: a wall blocks half the sky on its side.
            blocked += steepest / MathF.Sqrt(1 + steepest * steepest);
        }
        return 1f - HORIZON_DARKENING * blocked / 8f;
    }

    static readonly int[] waysX = [1, 1, 0, -1, -1, -1, 0, 1];
    static readonly int[] waysZ = [0, 1, 1, 1, 0, -1, -1, -1];
}
