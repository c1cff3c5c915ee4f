using System.Numerics;
using Engine;

namespace Game;

/// <summary>A square picture of a map's ground seen from straight above, north (+z) up, drawn in shapes measured in metres.</summary>
sealed class PictureCanvas(MapTerrain terrain, int size)
{
    public readonly int size = size;
    public readonly Color[] pixels = new Color[size * size];
    readonly float extent = MathF.Max(terrain.size.x, terrain.size.z);

    public float metresPerPixel => extent / size;

    /// <summary>The ground point at the middle of a pixel.</summary>
    public Vector2 world(int px, int py) => new(-extent * 0.5f + (px + 0.5f) * metresPerPixel, extent * 0.5f - (py + 0.5f) * metresPerPixel);

    Vector2 pixel(Vector2 w) => new((w.X + extent * 0.5f) / metresPerPixel - 0.5f, (extent * 0.5f - w.Y) / metresPerPixel - 0.5f);

    public void set(int px, int py, Color c) => pixels[py * size + px] = c;

    /// <summary>Fills the pixels whose middles lie in a rectangle turned by a heading (blended by <paramref name="alpha"/>).</summary>
    public void fillRect(Vector2 center, Vector2 rectSize, float yawDegrees, Color c, float alpha = 1f)
    {
        Vector2 f = MapGeometry.forward(yawDegrees), r = MapGeometry.right(yawDegrees), half = rectSize * 0.5f;
        float reach = half.Length();
        forPixels(center, reach, (px, py, w) =>
        {
            var d = w - center;
            if (MathF.Abs(Vector2.Dot(d, r)) <= half.X && MathF.Abs(Vector2.Dot(d, f)) <= half.Y) blend(px, py, c, alpha);
        });
    }

    /// <summary>A disc, at least a pixel across, so a tree far smaller than a pixel still shows.</summary>
    public void fillDisc(Vector2 center, float radius, Color c, float alpha = 1f)
    {
        float r = MathF.Max(radius, metresPerPixel * 0.6f);
        forPixels(center, r, (px, py, w) =>
        {
            if (Vector2.DistanceSquared(w, center) <= r * r) blend(px, py, c, alpha);
        });
    }

    /// <summary>A thick line (a road's width), at least a pixel wide.</summary>
    public void strokeLine(Vector2 a, Vector2 b, float width, Color c)
    {
        float half = MathF.Max(width * 0.5f, metresPerPixel * 0.5f);
        var ab = b - a;
        float len2 = ab.LengthSquared();
        forPixels((a + b) * 0.5f, MathF.Sqrt(len2) * 0.5f + half, (px, py, w) =>
        {
            float t = len2 > 0 ? Math.Clamp(Vector2.Dot(w - a, ab) / len2, 0f, 1f) : 0f;
            if (Vector2.DistanceSquared(a + ab * t, w) <= half * half) blend(px, py, c, 1f);
        });
    }

    void blend(int px, int py, Color c, float alpha)
    {
        ref var p = ref pixels[py * size + px];
        p = alpha >= 1f ? c : Color.lerp(p, c, alpha);
    }

    void forPixels(Vector2 center, float reach, Action<int, int, Vector2> visit)
    {
        var lo = pixel(center - new Vector2(reach, -reach));
        var hi = pixel(center + new Vector2(reach, -reach));
        int x0 = Math.Max(0, (int)MathF.Floor(lo.X)), x1 = Math.Min(size - 1, (int)MathF.Ceiling(hi.X));
        int y0 = Math.Max(0, (int)MathF.Floor(lo.Y)), y1 = Math.Min(size - 1, (int)MathF.Ceiling(hi.Y));
        for (int py = y0; py <= y1; py++)
            for (int px = x0; px <= x1; px++) visit(px, py, world(px, py));
    }
}
