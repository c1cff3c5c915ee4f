using System.Numerics;

namespace Engine;

/// <summary>
/// Procedural meshes for the low-poly world: boxes (plain and bevelled), cylinders, cones, spheres, planes, arrows
/// and extruded outlines. Solids are closed, wound counter-clockwise from outside and centred on the origin unless
/// a method says otherwise; sizes are in metres. Each call builds a new mesh: build once, keep it, share it.
/// </summary>
public static partial class MeshLibrary
{
    /// <summary>A box with flat faces, sized <paramref name="size"/> (full extents).</summary>
    public static Mesh box(Vector3 size, Color? color = null)
    {
        var b = new MeshBuilder { color = color ?? Color.white };
        addBox(b, Vector3.Zero, size);
        return b.build("box");
    }

    /// <summary>Adds a box centred at <paramref name="center"/> to a builder (for composite meshes).</summary>
    public static void addBox(MeshBuilder b, Vector3 center, Vector3 size)
    {
        Vector3 h = size * 0.5f;
        Span<Vector3> face = stackalloc Vector3[4];
        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                for (int k = 0; k < 4; k++)
                {
                    // Walk the square of the other two axes in a ring: (-,-) (+,-) (+,+) (-,+).
                    float s1 = k is 1 or 2 ? 1 : -1, s2 = k >= 2 ? 1 : -1;
                    face[k] = center + axisPoint(axis, sign, s1, s2) * h;
                }
                b.addFace(face, axisPoint(axis, sign, 0, 0));
            }
        }
    }

    /// <summary>
    /// A box whose edges and corners are cut off by <paramref name="bevel"/> metres: the soft low-poly block that car
    /// bodies, cabins and buildings are made of.
    /// </summary>
    public static Mesh bevelledBox(Vector3 size, float bevel, Color? color = null)
    {
        var b = new MeshBuilder { color = color ?? Color.white };
        addBevelledBox(b, Vector3.Zero, size, bevel);
        return b.build("bevelled box");
    }

    public static void addBevelledBox(MeshBuilder b, Vector3 center, Vector3 size, float bevel)
    {
        Vector3 h = size * 0.5f;
        // At most half of the thinnest half-size, so the flat faces (and the look of a box) survive any bevel asked for.
        float cut = Math.Clamp(bevel, 0f, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.5f);
        if (cut <= 0f) { addBox(b, center, size); return; }

        // Each corner of the box becomes three points, one pulled in along each pair of the other axes:
        // corner(s, a) lies on the face of axis a.
        Vector3 corner(Vector3 s, int onAxis)
        {
            var p = new Vector3(s.X * (h.X - cut), s.Y * (h.Y - cut), s.Z * (h.Z - cut));
            if (onAxis == 0) p.X = s.X * h.X; else if (onAxis == 1) p.Y = s.Y * h.Y; else p.Z = s.Z * h.Z;
            return center + p;
        }

        Span<Vector3> quad = stackalloc Vector3[4];
        Span<Vector3> tri = stackalloc Vector3[3];
        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                for (int k = 0; k < 4; k++)
                {
                    float s1 = k is 1 or 2 ? 1 : -1, s2 = k >= 2 ? 1 : -1;
                    quad[k] = corner(axisPoint(axis, sign, s1, s2), axis);
                }
                b.addFace(quad, axisPoint(axis, sign, 0, 0));
            }
        }
        // Twelve edge strips: between the faces of axes a1 and a2, running along the third axis.
        for (int along = 0; along < 3; along++)
        {
            int a1 = (along + 1) % 3, a2 = (along + 2) % 3;
            for (int s1 = -1; s1 <= 1; s1 += 2)
            for (int s2 = -1; s2 <= 1; s2 += 2)
            {
                Vector3 lo = signs(along, -1, a1, s1, a2, s2), hi = signs(along, 1, a1, s1, a2, s2);
                quad[0] = corner(lo, a1); quad[1] = corner(lo, a2); quad[2] = corner(hi, a2); quad[3] = corner(hi, a1);
                b.addFace(quad, signs(along, 0, a1, s1, a2, s2));
            }
        }
        // Cutting the edges leaves a triangular hole at each of the eight corners; close them.
        for (int i = 0; i < 8; i++)
        {
            var s = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            tri[0] = corner(s, 0); tri[1] = corner(s, 1); tri[2] = corner(s, 2);
            b.addFace(tri, s);
        }
    }

    /// <summary>A point with <paramref name="sign"/> on one axis and s1, s2 on the next two (cyclic order).</summary>
    static Vector3 axisPoint(int axis, float sign, float s1, float s2) => signs(axis, sign, (axis + 1) % 3, s1, (axis + 2) % 3, s2);

    static Vector3 signs(int a, float sa, int b, float sb, int c, float sc)
    {
        Span<float> v = stackalloc float[3];
        v[a] = sa; v[b] = sb; v[c] = sc;
        return new Vector3(v[0], v[1], v[2]);
    }
}
