using System.Numerics;

namespace Engine;

public static partial class MeshLibrary
{
    /// <summary>A cylinder along Y, centred, with smooth sides and flat caps (wheels, posts, trunks).</summary>
    public static Mesh cylinder(float radius, float height, int segments = 16, Color? color = null)
    {
        var b = new MeshBuilder { color = color ?? Color.white };
        addCylinder(b, Vector3.Zero, radius, radius, height, segments);
        return b.build("cylinder");
    }

    /// <summary>
    /// Adds a (possibly tapered) cylinder along Y centred at <paramref name="center"/>. A top radius of 0 is a cone
    /// with a pointed tip.
    /// </summary>
    public static void addCylinder(MeshBuilder b, Vector3 center, float bottomRadius, float topRadius, float height, int segments)
    {
        segments = Math.Max(3, segments);
        float y0 = center.Y - height * 0.5f, y1 = center.Y + height * 0.5f;
        // Side normals lean with the taper: perpendicular to the slanted side line.
        float slope = (bottomRadius - topRadius) / height;
        Vector3 ring(int i, float r, float y)
        {
            float a = MathF.Tau * i / segments;
            return new Vector3(center.X + MathF.Cos(a) * r, y, center.Z + MathF.Sin(a) * r);
        }
        Vector3 sideNormal(float a) => Vector3.Normalize(new Vector3(MathF.Cos(a), slope, MathF.Sin(a)));

        if (topRadius <= 0f)
        {
            // A tip shared by all side normals looks pinched; give each face its own tip vertex and mid normal.
            for (int i = 0; i < segments; i++)
            {
                float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
                int p0 = b.addVertex(ring(i, bottomRadius, y0), sideNormal(a0), new Vector2((float)i / segments, 0));
                int p1 = b.addVertex(ring(i + 1, bottomRadius, y0), sideNormal(a1), new Vector2((float)(i + 1) / segments, 0));
                int tip = b.addVertex(new Vector3(center.X, y1, center.Z), sideNormal((a0 + a1) * 0.5f), new Vector2((i + 0.5f) / segments, 1));
                b.addTriangle(p0, tip, p1);
            }
        }
        else
        {
            int first = b.vertexCount;
            for (int i = 0; i <= segments; i++)
            {
                float a = MathF.Tau * i / segments;
                var n = sideNormal(a);
                b.addVertex(ring(i, bottomRadius, y0), n, new Vector2((float)i / segments, 0));
                b.addVertex(ring(i, topRadius, y1), n, new Vector2((float)i / segments, 1));
            }
            for (int i = 0; i < segments; i++)
            {
                int lo0 = first + i * 2, hi0 = lo0 + 1, lo1 = lo0 + 2, hi1 = lo0 + 3;
                // Angle grows from +X toward +Z, which is clockwise seen from above: (lo0, hi0, lo1) faces out.
                b.addTriangle(lo0, hi0, lo1);
                b.addTriangle(lo1, hi0, hi1);
            }
            var top = new Vector3[segments];
            for (int i = 0; i < segments; i++) top[i] = ring(i, topRadius, y1);
            b.addFace(top, Vector3.UnitY);
        }
        var bottom = new Vector3[segments];
        for (int i = 0; i < segments; i++) bottom[i] = ring(i, bottomRadius, y0);
        b.addFace(bottom, -Vector3.UnitY);
    }

    /// <summary>A cone along Y, centred on its bounding box, base down and tip up (traffic cones, tree tops, markers).</summary>
    public static Mesh cone(float radius, float height, int segments = 12, Color? color = null)
    {
        var b = new MeshBuilder { color = color ?? Color.white };
        addCylinder(b, Vector3.Zero, radius, 0f, height, segments);
        return b.build("cone");
    }

    /// <summary>A smooth sphere of <paramref name="rings"/> bands from pole to pole and <paramref name="segments"/> around.</summary>
    public static Mesh sphere(float radius, int rings = 8, int segments = 12, Color? color = null)
    {
        var b = new MeshBuilder { color = color ?? Color.white };
        addSphere(b, Vector3.Zero, radius, rings, segments);
        return b.build("sphere");
    }

    public static void addSphere(MeshBuilder b, Vector3 center, float radius, int rings, int segments)
    {
        rings = Math.Max(2, rings);
        segments = Math.Max(3, segments);
        int first = b.vertexCount;
        // Rows 1..rings-1 are latitude rings; the poles get one vertex per segment so the fans keep their texture.
        for (int r = 1; r < rings; r++)
        {
            float polar = MathF.PI * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float a = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(polar) * MathF.Cos(a), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(a));
                b.addVertex(center + n * radius, n, new Vector2((float)s / segments, (float)r / rings));
            }
        }
        int row(int r, int s) => first + (r - 1) * (segments + 1) + s;
        for (int r = 1; r < rings - 1; r++)
        for (int s = 0; s < segments; s++)
        {
            int a = row(r, s), c = row(r, s + 1), d = row(r + 1, s), e = row(r + 1, s + 1);
            b.addTriangle(a, c, d);
            b.addTriangle(c, e, d);
        }
        for (int s = 0; s < segments; s++)
        {
            int north = b.addVertex(center + Vector3.UnitY * radius, Vector3.UnitY, new Vector2((s + 0.5f) / segments, 0));
            b.addTriangle(north, row(1, s + 1), row(1, s));
            int south = b.addVertex(center - Vector3.UnitY * radius, -Vector3.UnitY, new Vector2((s + 0.5f) / segments, 1));
            b.addTriangle(south, row(rings - 1, s), row(rings - 1, s + 1));
        }
    }
}
