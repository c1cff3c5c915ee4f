using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned rectangle with y growing downwards, as on the screen.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static Rect fromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public float left => x;
    public float top => y;
    public float right => x + width;
    public float bottom => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    public bool contains(Vector2 p) => p.X >= x && p.Y >= y && p.X < x + width && p.Y < y + height;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public Rect intersect(Rect o)
    {
        float l = MathF.Max(x, o.x), t = MathF.Max(y, o.y);
        float r = MathF.Min(right, o.right), b = MathF.Min(bottom, o.bottom);
        return r > l && b > t ? new Rect(l, t, r - l, b - t) : new Rect(l, t, 0, 0);
    }

    /// <summary>Grown by the amount on every side (shrunk when negative).</summary>
    public Rect inflate(float amount) => new(x - amount, y - amount, width + 2 * amount, height + 2 * amount);

    /// <summary>The point at a fraction of the rectangle: (0,0) top-left, (1,1) bottom-right.</summary>
    public Vector2 pointAt(Vector2 fraction) => new(x + width * fraction.X, y + height * fraction.Y);

    /// <summary>The smallest rectangle holding the four corners of this one mapped by the matrix.</summary>
    public Rect transformBounds(in Matrix3x2 m)
    {
        var a = Vector2.Transform(min, m);
        var b = Vector2.Transform(new Vector2(right, y), m);
        var c = Vector2.Transform(max, m);
        var d = Vector2.Transform(new Vector2(x, bottom), m);
        return fromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
