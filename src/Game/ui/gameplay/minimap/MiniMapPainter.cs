using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Paints a <see cref="MiniMapPicture"/> layer by layer: the land, then surfaces and buildings as turned rectangles,
/// then roads as strokes along their centre lines with a darker edge. Edges are smoothed over a pixel, and each
/// layer takes the strongest cover a pixel gets, so the pieces of one road never darken where they meet.
/// </summary>
public sealed class MiniMapPainter
{
    readonly Color[] pixels;
    readonly float[] cover;
    readonly int size;
    readonly Vector2 min;
    readonly float metres;
    readonly float pixel;
    // The pixels the layer being painted has touched, so finishing it visits only those.
    int layerX0, layerY0, layerX1, layerY1;

    /// <param name="min">South-west corner (x, z) of the square painted.</param>
    /// <param name="metres">Side of the square.</param>
    /// <param name="size">Pixels along a side.</param>
    public MiniMapPainter(Vector2 min, float metres, int size, Color land)
    {
        this.min = min;
        this.metres = metres;
        this.size = size;
        pixel = metres / size;
        pixels = new Color[size * size];
        cover = new float[size * size];
        Array.Fill(pixels, land);
    }

    /// <summary>The world point (x, z) at the middle of a pixel.</summary>
    public Vector2 at(int px, int py) => new(min.X + (px + 0.5f) * pixel, min.Y + metres - (py + 0.5f) * pixel);

    /// <summary>Colours every pixel the function gives a colour for (water below its line, say).</summary>
    public void shade(Func<Vector2, Color?> colourAt)
    {
        for (int py = 0; py < size; py++)
        for (int px = 0; px < size; px++)
            if (colourAt(at(px, py)) is { } c) pixels[py * size + px] = c;
    }

    /// <summary>A rectangle centred at (x, z), turned by a heading in degrees from +z toward +x.</summary>
    public void rect(Vector2 centre, Vector2 extent, float yawDegrees, Color colour)
    {
        float a = yawDegrees * MathF.PI / 180f;
        var forward = new Vector2(MathF.Sin(a), MathF.Cos(a));
        var right = new Vector2(forward.Y, -forward.X);
        var half = extent * 0.5f;
        float reach = half.Length();
        beginLayer();
        coverArea(centre - new Vector2(reach), centre + new Vector2(reach), p =>
        {
            var d = p - centre;
            float outside = MathF.Max(MathF.Abs(Vector2.Dot(d, right)) - half.X, MathF.Abs(Vector2.Dot(d, forward)) - half.Y);
            return -outside;
        });
        endLayer(colour);
    }

    /// <summary>A road: the centre line's stations, its width, and an edge of <paramref name="edgeWidth"/> each side.</summary>
    public void road(IReadOnlyList<Vector2> stations, float width, bool loop, Color fill, Color edge, float edgeWidth)
    {
        stroke(stations, width * 0.5f + edgeWidth, loop, edge);
        stroke(stations, width * 0.5f, loop, fill);
    }

    /// <summary>A line of the given half-width along the stations, with round ends and joints.</summary>
    public void stroke(IReadOnlyList<Vector2> stations, float halfWidth, bool loop, Color colour)
    {
        if (stations.Count == 0) return;
        beginLayer();
        int segments = loop ? stations.Count : Math.Max(1, stations.Count - 1);
        for (int i = 0; i < segments; i++)
        {
            Vector2 a = stations[i], b = stations[(i + 1) % stations.Count];
            var pad = new Vector2(halfWidth + pixel);
            coverArea(Vector2.Min(a, b) - pad, Vector2.Max(a, b) + pad, p => halfWidth - distanceToSegment(p, a, b));
        }
        endLayer(colour);
    }

    public MiniMapPicture finish(string name) =>
        new(Texture.fromPixels("MiniMap " + name, size, size, pixels, repeat: false), min, metres);

    void beginLayer()
    {
        layerX0 = layerY0 = size;
        layerX1 = layerY1 = -1;
    }

    /// <summary>Each pixel of the area takes the cover of a shape given as metres inside its edge (negative: outside).</summary>
    void coverArea(Vector2 from, Vector2 to, Func<Vector2, float> inside)
    {
        int x0 = Math.Max(0, (int)MathF.Floor((from.X - min.X) / pixel));
        int x1 = Math.Min(size - 1, (int)MathF.Ceiling((to.X - min.X) / pixel));
        int y0 = Math.Max(0, (int)MathF.Floor((min.Y + metres - to.Y) / pixel));
        int y1 = Math.Min(size - 1, (int)MathF.Ceiling((min.Y + metres - from.Y) / pixel));
        layerX0 = Math.Min(layerX0, x0); layerX1 = Math.Max(layerX1, x1);
        layerY0 = Math.Min(layerY0, y0); layerY1 = Math.Max(layerY1, y1);
        for (int py = y0; py <= y1; py++)
        for (int px = x0; px <= x1; px++)
        {
            float c = Math.Clamp(inside(at(px, py)) / pixel + 0.5f, 0f, 1f);
            int i = py * size + px;
            if (c > cover[i]) cover[i] = c;
        }
    }

    /// <summary>Lays the layer's colour over what is painted, as far as each pixel is covered, and clears the cover.</summary>
    void endLayer(Color colour)
    {
        for (int py = layerY0; py <= layerY1; py++)
        for (int px = layerX0; px <= layerX1; px++)
        {
            int i = py * size + px;
            if (cover[i] <= 0) continue;
            pixels[i] = Color.lerp(pixels[i], colour, cover[i] * colour.a).withAlpha(1);
            cover[i] = 0;
        }
    }

    static float distanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float l = ab.LengthSquared();
        float t = l > 1e-9f ? Math.Clamp(Vector2.Dot(p - a, ab) / l, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }
}
