using System.Numerics;

namespace Engine;

/// <summary>
/// The widget layer of one frame as triangles and text runs in draw order, built on the CPU with no allocation
/// once its buffers have grown; a renderer submits it in as few batches as the textures allow.
/// Shapes are given in a widget's layout units with the matrix that maps them to the screen.
/// </summary>
public sealed class DrawList
{
    DrawVertex[] vertices = new DrawVertex[4096];
    DrawCommand[] commands = new DrawCommand[256];
    Vector2[] ring = new Vector2[96], inner = new Vector2[96], clipped = new Vector2[112];
    readonly DrawVertex[] outerVertices = new DrawVertex[112], innerVertices = new DrawVertex[112];
    bool hasClip;
    Rect clip;
    Rect uvArea = new(0, 0, 1, 1);
    (byte r, byte g, byte b, byte a) topBytes, bottomBytes;
    bool graded;
    float inverseWidth, inverseHeight;

    public int vertexCount { get; private set; }
    public int commandCount { get; private set; }

    internal ReadOnlySpan<DrawVertex> vertexSpan => vertices.AsSpan(0, vertexCount);
    internal ReadOnlySpan<DrawCommand> commandSpan => commands.AsSpan(0, commandCount);

    public void clear()
    {
        vertexCount = 0;
        commandCount = 0;
        hasClip = false;
    }

    /// <summary>Everything added after this is cut to the screen rectangle (none: no cut).</summary>
    internal void setClip(bool enabled, Rect screenRect)
    {
        hasClip = enabled;
        clip = screenRect;
    }

    /// <summary>A filled rectangle with rounded corners (radius 0: square) in one colour.</summary>
    public void addRect(in Matrix3x2 m, Rect r, float cornerRadius, Color color) =>
        addShape(m, r, cornerRadius, SpriteShape.RECT, color, color, FillMethod.NONE, 1f);

    static readonly Rect wholeImage = new(0, 0, 1, 1);

    /// <summary>
    /// A filled shape with a vertical gradient (top colour to bottom colour), showing only the filled share
    /// for a fill method other than <see cref="FillMethod.NONE"/>.
    /// </summary>
    public void addShape(in Matrix3x2 m, Rect r, float cornerRadius, SpriteShape shape, Color top, Color bottom, FillMethod fill, float amount) =>
        addShape(m, r, cornerRadius, shape, top, bottom, fill, amount, null, wholeImage);

    /// <summary>
    /// The same with an image stretched over the shape's rectangle (tinted by the colours); <paramref name="uv"/> is
    /// the part of the image shown, 0..1 across and down. Filled and rounded parts cut the image with the shape.
    /// </summary>
    public void addShape(in Matrix3x2 m, Rect r, float cornerRadius, SpriteShape shape, Color top, Color bottom, FillMethod fill, float amount, Texture? image, Rect uv)
    {
        if (r.width <= 0 || r.height <= 0 || (top.a <= 0 && bottom.a <= 0)) return;
        amount = Math.Clamp(amount, 0f, 1f);
        if (fill != FillMethod.NONE && amount <= 0f) return;
        int n = buildRing(ring, r, cornerRadius, shape, segmentsFor(m, cornerRadius, shape, r));
        beginTriangles(image);
        uvArea = uv;
        beginShape(r, top, bottom);
        switch (fill)
        {
            case FillMethod.HORIZONTAL when amount < 1f:
                fan(m, r, clipped, clipHalfPlane(ring, n, clipped, new Vector2(-1, 0), r.x + r.width * amount));
                break;
            case FillMethod.VERTICAL when amount < 1f:
                fan(m, r, clipped, clipHalfPlane(ring, n, clipped, new Vector2(0, 1), -(r.bottom - r.height * amount)));
                break;
            case FillMethod.RADIAL when amount < 1f:
                radial(m, r, n, amount);
                break;
            default:
                fan(m, r, ring, n);
                break;
        }
    }

    /// <summary>A band of the given width just inside the shape's edge.</summary>
    public void addOutline(in Matrix3x2 m, Rect r, float cornerRadius, SpriteShape shape, float width, Color color)
    {
        if (width <= 0 || color.a <= 0 || r.width <= 0 || r.height <= 0) return;
        int segments = segmentsFor(m, cornerRadius, shape, r);
        int n = buildRing(ring, r, cornerRadius, shape, segments);
        buildRing(inner, r.inflate(-width), MathF.Max(0, cornerRadius - width), shape, segments);
        beginTriangles(null);
        beginShape(r, color, color);
        prepare(m, r, ring, n, outerVertices);
        prepare(m, r, inner, n, innerVertices);
        reserve(6 * n);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            put(outerVertices[i]); put(outerVertices[j]); put(innerVertices[j]);
            put(outerVertices[i]); put(innerVertices[j]); put(innerVertices[i]);
        }
    }

    /// <summary>
    /// A soft drop shadow: the shape moved by the offset, solid inside and fading to nothing across a band as wide
    /// as the softness around its edge. When an opaque shape will be drawn over it, <paramref name="covered"/> leaves
    /// out the middle it would hide.
    /// </summary>
    public void addShadow(in Matrix3x2 m, Rect r, float cornerRadius, SpriteShape shape, Vector2 offset, float softness, Color color, bool covered = false)
    {
        if (color.a <= 0 || r.width <= 0 || r.height <= 0) return;
        var moved = new Rect(r.x + offset.X, r.y + offset.Y, r.width, r.height);
        float half = softness * 0.5f;
        var outer = moved.inflate(half);
        float shrink = MathF.Min(half, MathF.Min(r.width, r.height) * 0.5f - 0.5f);
        var core = moved.inflate(-shrink);
        int segments = segmentsFor(m, cornerRadius + half, shape, outer);
        int n = buildRing(ring, outer, cornerRadius + half, shape, segments);
        buildRing(inner, core, MathF.Max(0, cornerRadius - shrink), shape, segments);

        beginTriangles(null);
        beginShape(outer, color.withAlpha(0), color.withAlpha(0));
        prepare(m, outer, ring, n, outerVertices);
        beginShape(outer, color, color);
        prepare(m, outer, inner, n, innerVertices);
        bool fillMiddle = !covered || offset.Length() > shrink;
        reserve(6 * n + (fillMiddle ? 3 * (n - 2) : 0));
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            put(outerVertices[i]); put(outerVertices[j]); put(innerVertices[j]);
            put(outerVertices[i]); put(innerVertices[j]); put(innerVertices[i]);
        }
        for (int i = 1; fillMiddle && i + 1 < n; i++)
        {
            put(innerVertices[0]); put(innerVertices[i]); put(innerVertices[i + 1]);
        }
    }

    /// <summary>A run of text placed with the matrix (its origin is the top-left of the text's box).</summary>
    public void addText(GlyphRun run, in Matrix3x2 m, Color color)
    {
        if (run.count == 0 || run.font == null || color.a <= 0) return;
        ref var c = ref nextCommand();
        c.kind = DrawCommandKind.TEXT;
        c.text = run;
        c.matrix = m;
        c.color = color;
    }

    ref DrawCommand nextCommand()
    {
        if (commandCount == commands.Length) Array.Resize(ref commands, commandCount * 2);
        ref var c = ref commands[commandCount++];
        c = default;
        c.hasClip = hasClip;
        c.clip = clip;
        c.firstVertex = vertexCount;
        return ref c;
    }

    /// <summary>Continues the last triangle run when image and clip are the same, so consecutive shapes share one batch.</summary>
    void beginTriangles(Texture? image)
    {
        uvArea = wholeImage;
        if (commandCount > 0)
        {
            ref var last = ref commands[commandCount - 1];
            if (last.kind == DrawCommandKind.TRIANGLES && last.texture == image && last.hasClip == hasClip && (!hasClip || last.clip == clip)) return;
        }
        ref var c = ref nextCommand();
        c.kind = DrawCommandKind.TRIANGLES;
        c.texture = image;
    }

    /// <summary>One vertex of the current shape: position mapped to the screen, image coordinate, graded colour.</summary>
    DrawVertex make(in Matrix3x2 m, in Rect r, Vector2 local)
    {
        float t = Math.Clamp((local.Y - r.y) * inverseHeight, 0f, 1f);
        float u = (local.X - r.x) * inverseWidth;
        var v = new DrawVertex { position = Vector2.Transform(local, m), uv = new Vector2(uvArea.x + u * uvArea.width, uvArea.y + t * uvArea.height) };
        if (!graded || t == 0) { v.r = topBytes.r; v.g = topBytes.g; v.b = topBytes.b; v.a = topBytes.a; }
        else
        {
            v.r = mix(topBytes.r, bottomBytes.r, t); v.g = mix(topBytes.g, bottomBytes.g, t);
            v.b = mix(topBytes.b, bottomBytes.b, t); v.a = mix(topBytes.a, bottomBytes.a, t);
        }
        return v;
    }

    /// <summary>Makes the vertices of an outline once, since every point serves several triangles.</summary>
    void prepare(in Matrix3x2 m, in Rect r, Vector2[] points, int n, DrawVertex[] into)
    {
        for (int i = 0; i < n; i++) into[i] = make(m, r, points[i]);
    }

    void reserve(int count)
    {
        if (vertexCount + count > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + count));
        commands[commandCount - 1].vertexCount += count;
    }

    /// <summary>Appends a vertex; <see cref="reserve"/> made room and counted it.</summary>
    void put(in DrawVertex v) => vertices[vertexCount++] = v;

    static byte mix(byte a, byte b, float t) => (byte)(a + (b - a) * t + 0.5f);

    /// <summary>Works out once per shape what every vertex needs: colours as bytes, and the rectangle's inverse size.</summary>
    void beginShape(in Rect r, Color top, Color bottom)
    {
        topBytes = (top.rByte, top.gByte, top.bByte, top.aByte);
        bottomBytes = (bottom.rByte, bottom.gByte, bottom.bByte, bottom.aByte);
        graded = topBytes != bottomBytes;
        inverseWidth = r.width > 0 ? 1f / r.width : 0f;
        inverseHeight = r.height > 0 ? 1f / r.height : 0f;
    }

    void fan(in Matrix3x2 m, in Rect r, Vector2[] points, int n)
    {
        if (n < 3) return;
        prepare(m, r, points, n, outerVertices);
        reserve(3 * (n - 2));
        for (int i = 1; i + 1 < n; i++)
        {
            put(outerVertices[0]);
            put(outerVertices[i]);
            put(outerVertices[i + 1]);
        }
    }

    void radial(in Matrix3x2 m, in Rect r, int n, float amount)
    {
        Vector2 c = r.center;
        float limit = amount * MathF.Tau;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = ring[i], b = ring[(i + 1) % n];
            float angA = sweep(c, a), angB = i + 1 == n ? MathF.Tau : sweep(c, b);
            if (angA >= limit) break;
            if (angB > limit)
            {
                var d = new Vector2(MathF.Sin(limit), -MathF.Cos(limit));
                float den = cross(d, b - a);
                b = MathF.Abs(den) < 1e-6f ? b : a + (b - a) * (cross(d, c - a) / den);
            }
            reserve(3);
            put(make(m, r, c)); put(make(m, r, a)); put(make(m, r, b));
            if (angB > limit) break;
        }
    }

    /// <summary>Angle from straight up, clockwise on a y-down screen, 0..2π.</summary>
    static float sweep(Vector2 c, Vector2 p)
    {
        float a = MathF.Atan2(p.X - c.X, c.Y - p.Y);
        return a < -1e-5f ? a + MathF.Tau : MathF.Max(a, 0f);
    }

    static float cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Keeps the part of a convex polygon where dot(normal, p) + d ≥ 0 (one Sutherland–Hodgman pass).</summary>
    static int clipHalfPlane(Vector2[] src, int n, Vector2[] dst, Vector2 normal, float d)
    {
        int k = 0;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = src[i], b = src[(i + 1) % n];
            float da = Vector2.Dot(normal, a) + d, db = Vector2.Dot(normal, b) + d;
            if (da >= 0) dst[k++] = a;
            if ((da >= 0) != (db >= 0)) dst[k++] = a + (b - a) * (da / (da - db));
        }
        return k;
    }

    static int segmentsFor(in Matrix3x2 m, float radius, SpriteShape shape, Rect r)
    {
        float pixels = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        float rad = shape == SpriteShape.ELLIPSE ? MathF.Max(r.width, r.height) * 0.5f : radius;
        return Math.Clamp((int)MathF.Ceiling(rad * pixels / 3f), 1, shape == SpriteShape.ELLIPSE ? 22 : 10);
    }

    /// <summary>The outline clockwise from the top centre, so radial fills can sweep it in order.</summary>
    static int buildRing(Vector2[] into, Rect r, float radius, SpriteShape shape, int segments)
    {
        Vector2 c = r.center;
        if (shape == SpriteShape.ELLIPSE)
        {
            var arc = quarterArcs[segments];
            var half = r.size * 0.5f;
            int count = 0;
            for (int q = 0; q < 4; q++)
            {
                // From the top clockwise: up→right, right→down, down→left, left→up; each quarter without its last point.
                for (int i = 0; i < segments; i++)
                {
                    var p = arc[i];
                    var turned = q switch { 0 => new Vector2(p.Y, -p.X), 1 => p, 2 => new Vector2(-p.Y, p.X), _ => -p };
                    into[count++] = c + turned * half;
                }
            }
            return count;
        }
        radius = Math.Clamp(radius, 0f, MathF.Min(r.width, r.height) * 0.5f);
        int k = 0;
        into[k++] = new Vector2(c.X, r.y);
        corner(into, ref k, new Vector2(r.right - radius, r.y + radius), radius, 3, segments);
        corner(into, ref k, new Vector2(r.right - radius, r.bottom - radius), radius, 0, segments);
        corner(into, ref k, new Vector2(r.x + radius, r.bottom - radius), radius, 1, segments);
        corner(into, ref k, new Vector2(r.x + radius, r.y + radius), radius, 2, segments);
        return k;
    }

    /// <summary>Points of a quarter circle per segment count, worked out once: the outline is built for every shape each frame.</summary>
    static readonly Vector2[][] quarterArcs = Enumerable.Range(0, 23).Select(n =>
        Enumerable.Range(0, n + 1).Select(i => n == 0 ? Vector2.UnitX : new Vector2(MathF.Cos(MathF.PI / 2 * i / n), MathF.Sin(MathF.PI / 2 * i / n))).ToArray()).ToArray();

    /// <summary>A quarter arc starting at a multiple of 90° (0 right, 1 down, 2 left, 3 up on a y-down screen).</summary>
    static void corner(Vector2[] into, ref int k, Vector2 centre, float radius, int quarter, int segments)
    {
        var arc = quarterArcs[segments];
        for (int i = 0; i <= segments; i++)
        {
            var p = arc[i];
            var turned = quarter switch { 0 => p, 1 => new Vector2(-p.Y, p.X), 2 => -p, _ => new Vector2(p.Y, -p.X) };
            into[k++] = centre + turned * radius;
        }
    }
}
