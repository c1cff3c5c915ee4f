using System.Numerics;

namespace Engine;

public static partial class MeshLibrary
{
    /// <summary>A flat grid facing +Y, centred, with texture coordinates 0..1 across it.</summary>
    public static Mesh plane(float width, float depth, int divisionsX = 1, int divisionsZ = 1, Color? color = null)
    {
        divisionsX = Math.Max(1, divisionsX);
        divisionsZ = Math.Max(1, divisionsZ);
        var b = new MeshBuilder { color = color ?? Color.white };
        for (int z = 0; z <= divisionsZ; z++)
        for (int x = 0; x <= divisionsX; x++)
        {
            float u = (float)x / divisionsX, v = (float)z / divisionsZ;
            b.addVertex(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
        }
        int stride = divisionsX + 1;
        for (int z = 0; z < divisionsZ; z++)
        for (int x = 0; x < divisionsX; x++)
        {
            int a = z * stride + x, c = a + stride;
            // +Z toward the viewer's bottom when seen from above: (a, c, a+1) turns counter-clockwise around +Y.
            b.addTriangle(a, c, a + 1);
            b.addTriangle(a + 1, c, c + 1);
        }
        return b.build("plane");
    }

    /// <summary>
    /// A prism: the outline (points on the ground as x, z; either turning sense; no self-crossings) lifted from
    /// y = 0 to y = <paramref name="height"/>. Footprints of buildings, walls, arrows.
    /// </summary>
    public static Mesh extrudedOutline(ReadOnlySpan<Vector2> outline, float height, Color? color = null)
    {
        var b = new MeshBuilder { color = color ?? Color.white };
        addExtrudedOutline(b, outline, 0f, height);
        return b.build("extruded outline");
    }

    public static void addExtrudedOutline(MeshBuilder b, ReadOnlySpan<Vector2> outline, float bottom, float top)
    {
        int n = outline.Length;
        if (n < 3) throw new ArgumentException("an outline needs at least three points");
        var lower = new Vector3[n];
        var upper = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            lower[i] = new Vector3(outline[i].X, bottom, outline[i].Y);
            upper[i] = new Vector3(outline[i].X, top, outline[i].Y);
        }
        b.addPolygon(upper, Vector3.UnitY);
        b.addPolygon(lower, -Vector3.UnitY);
        // Outward side of an edge: to the right of the direction of travel when the outline turns positively in (x, z).
        float turn = Triangulator.signedArea(outline) > 0 ? 1 : -1;
        Span<Vector3> side = stackalloc Vector3[4];
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vector2 d = outline[j] - outline[i];
            if (d.LengthSquared() < 1e-12f) continue;
            var outward = new Vector3(d.Y, 0, -d.X) * turn;
            side[0] = lower[i]; side[1] = lower[j]; side[2] = upper[j]; side[3] = upper[i];
            b.addFace(side, outward);
        }
    }

    /// <summary>
    /// A flat 3D arrow pointing along +Z, centred on its bounding box: a narrow shaft and a head taking 40 % of the
    /// length. The guidance arrow and direction signs.
    /// </summary>
    public static Mesh arrow(float length, float width, float thickness, Color? color = null)
    {
        var b = new MeshBuilder { color = color ?? Color.white };
        float half = length * 0.5f, head = length * 0.4f, shaft = width * 0.22f, wing = width * 0.5f;
        Span<Vector2> outline =
        [
            new(-shaft, -half), new(shaft, -half), new(shaft, half - head), new(wing, half - head),
            new(0, half), new(-wing, half - head), new(-shaft, half - head),
        ];
        addExtrudedOutline(b, outline, -thickness * 0.5f, thickness * 0.5f);
        return b.build("arrow");
    }
}
