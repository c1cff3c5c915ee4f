using System.Numerics;

namespace Engine;

/// <summary>
/// Builds a laid <see cref="Road"/>'s surface as vertex-coloured meshes: the asphalt ribbon a few centimetres above the
/// flattened ground, kerbs along both edges, a dashed centre line and solid edge lines painted just above the asphalt.
/// Everything is one material, so a road costs one draw call per mesh; a long road is split before 16-bit
/// indices run out. Where it runs over another road (<see cref="RoadJunctions"/>) it is plain asphalt.
/// </summary>
public static class RoadMesher
{
    public const float KERB_WIDTH = 0.4f;
    const float SURFACE_LIFT = 0.04f, PAINT_LIFT = 0.06f, KERB_HEIGHT = 0.1f, LINE_WIDTH = 0.15f, DASH_LENGTH = 3f, STRIPE_LENGTH = 4f;
    const int FLUSH_AT = Mesh.MAX_VERTICES - 64;

    public static readonly Color asphalt = Color.fromBytes(68, 70, 74);
    public static readonly Color paint = Color.fromBytes(236, 236, 228);
    public static readonly Color concrete = Color.fromBytes(184, 182, 176);
    public static readonly Color kerbRed = Color.fromBytes(196, 46, 40);

    /// <param name="plain">Per station, whether it lies on another road: segments touching one get no kerbs or lines.</param>
    public static List<Mesh> build(Road road, IReadOnlyList<bool>? plain = null)
    {
        var s = road.stations;
        if (s.Count < 2) throw new InvalidOperationException($"road '{road.name}' is not laid yet (call layOn first)");
        var meshes = new List<Mesh>();
        var b = new MeshBuilder();
        int count = road.loop ? s.Count : s.Count - 1;
        float half = road.width * 0.5f, travelled = 0;
        Span<Vector3> quad = stackalloc Vector3[4];
        for (int i = 0; i < count; i++)
        {
            if (b.vertexCount >= FLUSH_AT) { meshes.Add(b.build($"{road.name} {meshes.Count}")); b.clear(); }
            int j = (i + 1) % s.Count;
            Vector3 a = s[i], c = s[j];
            Vector3 sa = side(s, i, road.loop), sc = side(s, j, road.loop);
            float length = Vector2.Distance(new(a.X, a.Z), new(c.X, c.Z));

            b.color = asphalt;
            strip(b, quad, a, c, sa, sc, -half, half, SURFACE_LIFT);
            if (plain != null && (plain[i] || plain[j]))
            {
                travelled += length;
                continue;
            }
            if (road.edgeLines)
            {
                b.color = paint;
                strip(b, quad, a, c, sa, sc, -half + 0.3f, -half + 0.3f + LINE_WIDTH, PAINT_LIFT);
                strip(b, quad, a, c, sa, sc, half - 0.3f - LINE_WIDTH, half - 0.3f, PAINT_LIFT);
            }
            // Dashes and kerb stripes keep their own lengths whatever the stations' spacing: each is cut to its stretch of the segment.
            if (road.centreLine)
            {
                b.color = paint;
                foreach (var (t0, t1, on) in phases(travelled, length, DASH_LENGTH))
                    if (on) strip(b, quad, Vector3.Lerp(a, c, t0), Vector3.Lerp(a, c, t1), sa, sc, -LINE_WIDTH * 0.5f, LINE_WIDTH * 0.5f, PAINT_LIFT);
            }
            if (road.kerb == RoadKerb.STRIPED)
                foreach (var (t0, t1, white) in phases(travelled, length, STRIPE_LENGTH))
                {
                    b.color = white ? Color.white : kerbRed;
                    Vector3 k0 = Vector3.Lerp(a, c, t0), k1 = Vector3.Lerp(a, c, t1);
                    kerb(b, quad, k0, k1, sa, sc, half, 1);
                    kerb(b, quad, k0, k1, sa, sc, half, -1);
                }
            else if (road.kerb == RoadKerb.CONCRETE)
            {
                b.color = concrete;
                kerb(b, quad, a, c, sa, sc, half, 1);
                kerb(b, quad, a, c, sa, sc, half, -1);
            }
            travelled += length;
        }
        if (b.vertexCount > 0) meshes.Add(b.build($"{road.name} {meshes.Count}"));
        return meshes;
    }

    /// <summary>
    /// The stretches of a segment (as parts 0..1 of it) that fall in alternate periods of <paramref name="period"/>
    /// metres along the road, starting <paramref name="from"/> metres along it; the first period of the road is "on".
    /// </summary>
    static IEnumerable<(float t0, float t1, bool on)> phases(float from, float length, float period)
    {
        if (length <= 0) yield break;
        float at = from, end = from + length;
        while (at < end - 1e-4f)
        {
            int k = (int)MathF.Floor(at / period);
            float next = MathF.Min(end, (k + 1) * period);
            yield return ((at - from) / length, (next - from) / length, k % 2 == 0);
            at = next;
        }
    }

    /// <summary>Unit vector across the road at station i (in the ground plane).</summary>
    static Vector3 side(IReadOnlyList<Vector3> s, int i, bool loop)
    {
        int n = s.Count;
        Vector3 prev = loop ? s[(i - 1 + n) % n] : s[Math.Max(0, i - 1)];
        Vector3 next = loop ? s[(i + 1) % n] : s[Math.Min(n - 1, i + 1)];
        var t = new Vector2(next.X - prev.X, next.Z - prev.Z);
        if (t.LengthSquared() < 1e-8f) t = Vector2.UnitY;
        t = Vector2.Normalize(t);
        return new Vector3(t.Y, 0, -t.X);
    }

    /// <summary>A flat band from offset o0 to o1 across the road, lifted above the road height.</summary>
    static void strip(MeshBuilder b, Span<Vector3> q, Vector3 a, Vector3 c, Vector3 sa, Vector3 sc, float o0, float o1, float lift)
    {
        var up = new Vector3(0, lift, 0);
        q[0] = a + sa * o0 + up; q[1] = a + sa * o1 + up; q[2] = c + sc * o1 + up; q[3] = c + sc * o0 + up;
        b.addFace(q, Vector3.UnitY);
    }

    /// <summary>One kerb block on one side (+1 or -1): top, the face toward the road and the face toward the land.</summary>
    static void kerb(MeshBuilder b, Span<Vector3> q, Vector3 a, Vector3 c, Vector3 sa, Vector3 sc, float half, int sideSign)
    {
        float inner = half * sideSign, outer = (half + KERB_WIDTH) * sideSign;
        var low = new Vector3(0, SURFACE_LIFT, 0);
        var high = new Vector3(0, SURFACE_LIFT + KERB_HEIGHT, 0);
        q[0] = a + sa * inner + high; q[1] = a + sa * outer + high; q[2] = c + sc * outer + high; q[3] = c + sc * inner + high;
        b.addFace(q, Vector3.UnitY);
        q[0] = a + sa * inner + low; q[1] = a + sa * inner + high; q[2] = c + sc * inner + high; q[3] = c + sc * inner + low;
        b.addFace(q, -sa * sideSign);
        q[0] = a + sa * outer + low; q[1] = a + sa * outer + high; q[2] = c + sc * outer + high; q[3] = c + sc * outer + low;
        b.addFace(q, sa * sideSign);
    }
}
