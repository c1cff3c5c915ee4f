using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A small top view of the way the car went: the path as a line from the start (a green dot) to where the game
/// ended (white), the crashes as red dots and the target as a yellow ring, fitted into the widget's square with north
/// up. It draws a copy of the trace taken when the results were prepared, since the trace itself is cleared for the
/// next game.
/// </summary>
public class UI_DrivenPath : Widget
{
    public Color lineColor = new(0.95f, 0.96f, 0.98f, 0.9f);
    public Color startColor = Color.fromBytes(76, 214, 96);
    public Color crashColor = Color.fromBytes(236, 64, 52);
    public Color targetColor = Color.fromBytes(255, 198, 26);
    public float lineWidth = 3f;

    readonly Vector2[] path = new Vector2[DriveTrace.PATH_CAPACITY];
    readonly Vector2[] crashes = new Vector2[DriveTrace.CRASH_CAPACITY];
    int pathCount, crashCount;
    Vector2 target;
    bool hasTarget;
    Vector2 centre;
    float scale;

    public int pointCount => pathCount;
    public int crashPointCount => crashCount;

    /// <summary>Copies the trace and fits its extent (path, crashes and target) into the square with a margin.</summary>
    public void show(DriveTrace trace)
    {
        pathCount = trace.pathCount;
        Array.Copy(trace.path, path, pathCount);
        crashCount = trace.crashCount;
        Array.Copy(trace.crashes, crashes, crashCount);
        hasTarget = trace.hasTarget;
        target = trace.target;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void grow(Vector2 p) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        for (int i = 0; i < pathCount; i++) grow(path[i]);
        for (int i = 0; i < crashCount; i++) grow(crashes[i]);
        if (hasTarget) grow(target);
        if (min.X > max.X) { min = max = Vector2.Zero; }
        centre = (min + max) * 0.5f;
        // At least 30 m across, so a short manoeuvre is not blown up into a scribble.
        float extent = MathF.Max(30f, MathF.Max(max.X - min.X, max.Y - min.Y));
        scale = 1f / extent;
    }

    /// <summary>A ground point (x, z) in the widget's layout units: north up, with a margin of a tenth each side.</summary>
    public Vector2 toWidget(Vector2 ground)
    {
        float side = MathF.Min(rect.width, rect.height) * 0.8f;
        var d = (ground - centre) * scale * side;
        return rect.center + new Vector2(d.X, -d.Y);
    }

    protected override void emit(DrawList list)
    {
        float alpha = worldAlpha;
        for (int i = 1; i < pathCount; i++) segment(list, toWidget(path[i - 1]), toWidget(path[i]), lineColor.withAlpha(lineColor.a * alpha));
        if (hasTarget) dot(list, toWidget(target), 14, targetColor, alpha, ring: true);
        if (pathCount > 0)
        {
            dot(list, toWidget(path[0]), 10, startColor, alpha);
            dot(list, toWidget(path[pathCount - 1]), 10, Color.white, alpha);
        }
        for (int i = 0; i < crashCount; i++) dot(list, toWidget(crashes[i]), 11, crashColor, alpha);
    }

    /// <summary>A line from a to b: a thin rectangle along it, turned into place.</summary>
    void segment(DrawList list, Vector2 a, Vector2 b, Color colour)
    {
        var d = b - a;
        float length = d.Length();
        if (length < 0.01f) return;
        var m = Matrix3x2.CreateRotation(MathF.Atan2(d.Y, d.X)) * Matrix3x2.CreateTranslation(a) * toScreen;
        list.addRect(m, new Rect(-lineWidth * 0.5f, -lineWidth * 0.5f, length + lineWidth, lineWidth), lineWidth * 0.5f, colour);
    }

    void dot(DrawList list, Vector2 at, float size, Color colour, float alpha, bool ring = false)
    {
        var r = new Rect(at.X - size * 0.5f, at.Y - size * 0.5f, size, size);
        var outline = new Color(0.02f, 0.03f, 0.05f, 0.85f * alpha);
        list.addShape(toScreen, r.inflate(2), 0, SpriteShape.ELLIPSE, outline, outline, FillMethod.NONE, 1f);
        var c = colour.withAlpha(colour.a * alpha);
        if (ring) list.addOutline(toScreen, r, 0, SpriteShape.ELLIPSE, 3, c);
        else list.addShape(toScreen, r, 0, SpriteShape.ELLIPSE, c, c, FillMethod.NONE, 1f);
    }
}
