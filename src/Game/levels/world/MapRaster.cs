using System.Numerics;

namespace Game;

/// <summary>
/// A grid of flags over a map's land, one cell every <see cref="cell"/> metres: what is built where, marked by
/// shape (road corridors, turned rectangles, discs). The builder keeps scattered props off what is marked; the
/// path search of the drivable area marks where a car may go and where it may not.
/// </summary>
public sealed class MapRaster
{
    readonly bool[] flags;

    public float cell { get; }
    public Vector2 origin { get; }
    public int width { get; }
    public int depth { get; }

    public MapRaster(MapTerrain terrain, float cell)
    {
        this.cell = cell;
        origin = new Vector2(-terrain.size.x * 0.5f, -terrain.size.z * 0.5f);
        width = Math.Max(1, (int)MathF.Ceiling(terrain.size.x / cell));
        depth = Math.Max(1, (int)MathF.Ceiling(terrain.size.z / cell));
        flags = new bool[width * depth];
    }

    public Vector2 centre(int ix, int iz) => origin + new Vector2((ix + 0.5f) * cell, (iz + 0.5f) * cell);

    public bool tryCell(Vector2 p, out int ix, out int iz)
    {
        ix = (int)MathF.Floor((p.X - origin.X) / cell);
        iz = (int)MathF.Floor((p.Y - origin.Y) / cell);
        return ix >= 0 && iz >= 0 && ix < width && iz < depth;
    }

    public bool this[int ix, int iz]
    {
        get => flags[iz * width + ix];
        set => flags[iz * width + ix] = value;
    }

    /// <summary>Whether the cell under a point is marked; outside the grid counts as marked.</summary>
    public bool isMarked(Vector2 p) => !tryCell(p, out int ix, out int iz) || this[ix, iz];

    /// <summary>Marks (or clears) every cell whose centre is within <paramref name="radius"/> of a polyline.</summary>
    public void markPath(IReadOnlyList<Vector2> path, float radius, bool loop, bool value = true)
    {
        int n = loop ? path.Count : path.Count - 1;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = path[i], b = path[(i + 1) % path.Count];
            forCells(Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius), (ix, iz, c) =>
            {
                if (distanceToSegment(a, b, c) <= radius) this[ix, iz] = value;
            });
        }
    }

    /// <summary>Marks (or clears) the cells whose centres lie in a rectangle turned by a heading, grown by a margin.</summary>
    public void markRect(Vector2 center, Vector2 size, float yawDegrees, float margin, bool value = true)
    {
        var half = size * 0.5f + new Vector2(margin);
        Vector2 f = MapGeometry.forward(yawDegrees), r = MapGeometry.right(yawDegrees);
        float reach = half.Length();
        forCells(center - new Vector2(reach), center + new Vector2(reach), (ix, iz, c) =>
        {
            var d = c - center;
            if (MathF.Abs(Vector2.Dot(d, r)) <= half.X && MathF.Abs(Vector2.Dot(d, f)) <= half.Y) this[ix, iz] = value;
        });
    }

    public void markDisc(Vector2 center, float radius, bool value = true) =>
        forCells(center - new Vector2(radius), center + new Vector2(radius), (ix, iz, c) =>
        {
            if (Vector2.DistanceSquared(c, center) <= radius * radius) this[ix, iz] = value;
        });

    void forCells(Vector2 min, Vector2 max, Action<int, int, Vector2> visit)
    {
        int x0 = Math.Max(0, (int)MathF.Floor((min.X - origin.X) / cell)), x1 = Math.Min(width - 1, (int)MathF.Floor((max.X - origin.X) / cell));
        int z0 = Math.Max(0, (int)MathF.Floor((min.Y - origin.Y) / cell)), z1 = Math.Min(depth - 1, (int)MathF.Floor((max.Y - origin.Y) / cell));
        for (int iz = z0; iz <= z1; iz++)
            for (int ix = x0; ix <= x1; ix++) visit(ix, iz, centre(ix, iz));
    }

    static float distanceToSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        Vector2 ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(a + ab * t, p);
    }
}
