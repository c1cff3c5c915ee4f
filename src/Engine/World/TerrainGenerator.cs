using System.Numerics;

namespace Engine;

/// <summary>
/// Fills a <see cref="HeightField"/> from a <see cref="TerrainRecipe"/>, then cuts it to what the map needs:
/// road corridors levelled across at the road's own height, and flat pads for car parks and buildings.
/// Each cut blends back into the land over a shoulder, so there are no walls at its edge.
/// </summary>
public static class TerrainGenerator
{
    public static HeightField generate(TerrainRecipe recipe)
    {
        int nx = recipe.samplesX, nz = recipe.samplesZ;
        var h = new float[nx, nz];
        float inv = 1f / MathF.Max(1f, recipe.hillSpacing);
        for (int iz = 0; iz < nz; iz++)
        for (int ix = 0; ix < nx; ix++)
        {
            float x = ix * recipe.cellSize, z = iz * recipe.cellSize;
            float hills = Noise.fractal(x * inv, z * inv, recipe.seed, recipe.octaves) * recipe.hillHeight;
            h[ix, iz] = hills + rim(recipe, x, z);
        }
        return new HeightField(h, recipe.cellSize, recipe.origin);
    }

    static float rim(TerrainRecipe r, float x, float z)
    {
        if (r.rimWidth <= 0) return 0;
        float edge = MathF.Min(MathF.Min(x, r.sizeX - x), MathF.Min(z, r.sizeZ - z));
        float t = 1f - Math.Clamp(edge / r.rimWidth, 0f, 1f);
        return t * t * r.rimHeight;
    }

    /// <summary>
    /// Levels the ground under a path (x, y, z points; y is the road's height there): flat at the path's height
    /// within <paramref name="halfWidth"/> of the centre line, blending back to the land over <paramref name="shoulder"/>.
    /// Where two corridors meet, the nearer one wins.
    /// </summary>
    public static void flattenCorridor(HeightField field, IReadOnlyList<Vector3> path, float halfWidth, float shoulder)
    {
        if (path.Count < 2) return;
        float reach = halfWidth + shoulder;
        // First the nearest point of the whole path for every sample, then one blend from the land as it was:
        // overlapping segments at a bend must not blend twice.
        var nearest = new Dictionary<(int, int), (float distance, float height)>();
        for (int s = 0; s + 1 < path.Count; s++)
        {
            Vector3 a = path[s], b = path[s + 1];
            forSamplesNear(field, Vector2.Min(xz(a), xz(b)) - new Vector2(reach), Vector2.Max(xz(a), xz(b)) + new Vector2(reach), (ix, iz, p) =>
            {
                float t = closestOnSegment(xz(a), xz(b), p, out float d);
                if (d > reach) return;
                if (nearest.TryGetValue((ix, iz), out var prior) && prior.distance <= d) return;
                nearest[(ix, iz)] = (d, a.Y + (b.Y - a.Y) * t - field.origin.Y);
            });
        }
        var h = field.heights;
        foreach (var ((ix, iz), (d, roadHeight)) in nearest) h[ix, iz] = blend(h[ix, iz], roadHeight, d, halfWidth, shoulder);
    }

    /// <summary>Levels a rectangle (centre, size along its own x and z, turned by <paramref name="yawDegrees"/>) at a height.</summary>
    public static void flattenPad(HeightField field, Vector3 center, Vector2 size, float yawDegrees, float shoulder)
    {
        float yaw = yawDegrees * MathF.PI / 180f;
        float c = MathF.Cos(yaw), s = MathF.Sin(yaw);
        Vector2 half = size * 0.5f;
        float reach = half.Length() + shoulder;
        var h = field.heights;
        var at = xz(center);
        forSamplesNear(field, at - new Vector2(reach), at + new Vector2(reach), (ix, iz, p) =>
        {
            Vector2 d = p - at;
            // Into the pad's own frame (its +x and +z), where it is an axis-aligned rectangle.
            var local = new Vector2(d.X * c - d.Y * s, d.X * s + d.Y * c);
            var outside = Vector2.Max(Vector2.Abs(local) - half, Vector2.Zero);
            float dist = outside.Length();
            if (dist > shoulder) return;
            h[ix, iz] = blend(h[ix, iz], center.Y - field.origin.Y, dist, 0f, shoulder);
        });
    }

    static float blend(float land, float flat, float distance, float flatHalfWidth, float shoulder)
    {
        if (distance <= flatHalfWidth) return flat;
        float t = shoulder <= 0 ? 1f : Math.Clamp((distance - flatHalfWidth) / shoulder, 0f, 1f);
        t = t * t * (3 - 2 * t);
        return flat + (land - flat) * t;
    }

    static Vector2 xz(Vector3 v) => new(v.X, v.Z);

    /// <summary>Parameter 0..1 of the closest point of segment ab to p, and the distance to it.</summary>
    internal static float closestOnSegment(Vector2 a, Vector2 b, Vector2 p, out float distance)
    {
        Vector2 ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        distance = Vector2.Distance(a + ab * t, p);
        return t;
    }

    static void forSamplesNear(HeightField field, Vector2 min, Vector2 max, Action<int, int, Vector2> visit)
    {
        float cs = field.cellSize;
        int x0 = Math.Max(0, (int)MathF.Floor((min.X - field.origin.X) / cs));
        int x1 = Math.Min(field.resolutionX - 1, (int)MathF.Ceiling((max.X - field.origin.X) / cs));
        int z0 = Math.Max(0, (int)MathF.Floor((min.Y - field.origin.Z) / cs));
        int z1 = Math.Min(field.resolutionZ - 1, (int)MathF.Ceiling((max.Y - field.origin.Z) / cs));
        for (int iz = z0; iz <= z1; iz++)
        for (int ix = x0; ix <= x1; ix++)
            visit(ix, iz, new Vector2(field.origin.X + ix * cs, field.origin.Z + iz * cs));
    }
}
