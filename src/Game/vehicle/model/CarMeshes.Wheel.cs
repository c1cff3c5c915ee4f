using System.Numerics;
using Engine;

namespace Game;

public static partial class CarMeshes
{
    const int TYRE_SEGMENTS = 20;
    /// <summary>Times the tread pattern goes round the tyre.</summary>
    const float TREAD_REPEATS = 6f;

    /// <summary>
    /// A tyre round the X axis at the origin: the section (sidewall, shoulder, tread, shoulder, sidewall, inner lip)
    /// swept round in flat facets. Texture u runs round the tyre, v across the section: sidewalls at the edges of
    /// the texture, the tread in its middle, so one texture draws the whole tyre.
    /// </summary>
    static Mesh tyre(string name, CarBody body)
    {
        float r = body.wheelRadius, hw = body.wheelWidth / 2, inner = r * 0.66f;
        ReadOnlySpan<Vector2> section = [new(-hw, inner), new(-hw, r * 0.9f), new(-hw * 0.8f, r), new(hw * 0.8f, r), new(hw, r * 0.9f), new(hw, inner)];
        ReadOnlySpan<float> across = [0f, 0.2f, 0.25f, 0.75f, 0.8f, 1f];
        var b = new MeshBuilder();
        for (int j = 0; j < TYRE_SEGMENTS; j++)
        {
            float a0 = MathF.Tau * j / TYRE_SEGMENTS, a1 = MathF.Tau * (j + 1) / TYRE_SEGMENTS, am = (a0 + a1) / 2;
            float u0 = TREAD_REPEATS * j / TYRE_SEGMENTS, u1 = TREAD_REPEATS * (j + 1) / TYRE_SEGMENTS;
            for (int k = 0; k < section.Length; k++)
            {
                // The last edge closes the section along the inner lip, seen from the axle.
                int k1 = (k + 1) % section.Length;
                Vector2 p = section[k], q = section[k1];
                float v0 = across[k], v1 = k1 == 0 ? 0f : across[k1];
                Vector2 mid = (p + q) / 2, edge = q - p;
                Vector2 n2 = new(edge.Y, -edge.X);
                if (Vector2.Dot(n2, mid - new Vector2(0, (inner + r) / 2)) < 0) n2 = -n2;
                Vector3 normal = Vector3.Normalize(new Vector3(n2.X, n2.Y * MathF.Cos(am), n2.Y * MathF.Sin(am)));
                Vector3 pa = around(p, a0), pb = around(p, a1), qa = around(q, a0), qb = around(q, a1);
                int i0 = b.addVertex(pa, normal, new Vector2(u0, v0)), i1 = b.addVertex(pb, normal, new Vector2(u1, v0));
                int i2 = b.addVertex(qb, normal, new Vector2(u1, v1)), i3 = b.addVertex(qa, normal, new Vector2(u0, v1));
                if (Vector3.Dot(Vector3.Cross(pb - pa, qb - pa), normal) > 0) { b.addTriangle(i0, i1, i2); b.addTriangle(i0, i2, i3); }
                else { b.addTriangle(i0, i2, i1); b.addTriangle(i0, i3, i2); }
            }
        }
        return b.build(name + " tyre");

        static Vector3 around(Vector2 p, float angle) => new(p.X, p.Y * MathF.Cos(angle), p.Y * MathF.Sin(angle));
    }

    /// <summary>
    /// A five-spoke rim round the X axis, its face toward +X: a dark dish behind bright spokes and a hub, so a turning
    /// wheel shows that it turns. Left wheels wear it turned round.
    /// </summary>
    static Mesh rim(string name, CarBody body)
    {
        float r = body.wheelRadius * 0.66f, width = body.wheelWidth * 0.9f, face = body.wheelWidth * 0.42f;
        var b = new MeshBuilder();
        appendAlongX(b, MeshLibrary.cylinder(r, width, 16), Vector3.Zero, CarPalette.rimDish);
        appendAlongX(b, MeshLibrary.cylinder(r * 1.02f, 0.02f, 16), new Vector3(face, 0, 0), CarPalette.rimFace);
        appendAlongX(b, MeshLibrary.cylinder(r * 0.9f, 0.012f, 16), new Vector3(face + 0.012f, 0, 0), CarPalette.rimDish);
        appendAlongX(b, MeshLibrary.cylinder(r * 0.24f, 0.04f, 10), new Vector3(face + 0.02f, 0, 0), CarPalette.rimFace);
        b.color = CarPalette.rimFace;
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.Tau * i / 5;
            var dir = new Vector3(0, MathF.Cos(a), MathF.Sin(a));
            addBeam(b, new Vector3(face + 0.02f, 0, 0) + dir * r * 0.18f, new Vector3(face + 0.012f, 0, 0) + dir * r * 0.92f, r * 0.2f, 0.025f, Vector3.Cross(Vector3.UnitX, dir));
        }
        return b.build(name + " rim");
    }
}
