using System.Numerics;

namespace Engine;

/// <summary>
/// Painted lines on the ground (parking bays, stop lines, arrows' shafts) as thin decals: flat quads a few centimetres
/// above the ground they follow, in one vertex-coloured mesh.
/// </summary>
public static class Markings
{
    const float LIFT = 0.07f;

    public readonly record struct Line(Vector2 from, Vector2 to, float width);

    /// <summary>
    /// The lines of a row of parking bays: <paramref name="count"/> bays side by side, each
    /// <paramref name="bayWidth"/> wide and <paramref name="bayLength"/> deep, the row centred on
    /// <paramref name="center"/> and turned by <paramref name="yawDegrees"/> (bays open toward the row's -z).
    /// </summary>
    public static List<Line> parkingBays(Vector2 center, float yawDegrees, int count, float bayWidth = 2.6f, float bayLength = 5.2f, float lineWidth = 0.12f)
    {
        var lines = new List<Line>();
        float yaw = yawDegrees * MathF.PI / 180f;
        float c = MathF.Cos(yaw), s = MathF.Sin(yaw);
        Vector2 world(float x, float z) => center + new Vector2(x * c + z * s, -x * s + z * c);
        float left = -count * bayWidth * 0.5f;
        for (int i = 0; i <= count; i++)
        {
            float x = left + i * bayWidth;
            lines.Add(new Line(world(x, -bayLength * 0.5f), world(x, bayLength * 0.5f), lineWidth));
        }
        // The back line closes the row.
        lines.Add(new Line(world(left, bayLength * 0.5f), world(-left, bayLength * 0.5f), lineWidth));
        return lines;
    }

    /// <summary>One mesh of all the lines laid on the ground (followed every metre, so paint stays on a slope).</summary>
    public static Mesh build(string name, IReadOnlyList<Line> lines, IGroundSurface ground, Color color)
    {
        var b = new MeshBuilder { color = color };
        Span<Vector3> q = stackalloc Vector3[4];
        foreach (var l in lines)
        {
            Vector2 d = l.to - l.from;
            float len = d.Length();
            if (len < 1e-4f) continue;
            Vector2 dir = d / len, across = new Vector2(dir.Y, -dir.X) * (l.width * 0.5f);
            int pieces = Math.Max(1, (int)MathF.Ceiling(len));
            for (int k = 0; k < pieces; k++)
            {
                Vector2 p0 = l.from + dir * (len * k / pieces), p1 = l.from + dir * (len * (k + 1) / pieces);
                q[0] = onGround(ground, p0 - across); q[1] = onGround(ground, p0 + across);
                q[2] = onGround(ground, p1 + across); q[3] = onGround(ground, p1 - across);
                b.addFace(q, Vector3.UnitY);
            }
        }
        return b.build(name);
    }

    static Vector3 onGround(IGroundSurface ground, Vector2 p)
    {
        ground.tryGround(p.X, p.Y, out float h, out _);
        return new Vector3(p.X, h + LIFT, p.Y);
    }
}
