using System.Numerics;

namespace Engine;

public static partial class MeshLibrary
{
    /// <summary>
    /// A surface lofted through closed rings of <paramref name="ringSize"/> points each (<paramref name="rings"/> holds
    /// them one ring after another), smooth where neighbouring faces meet at less than <paramref name="creaseDegrees"/>
    /// and hard where they meet at more: a panel that curves reads as one, its creases stay sharp. Each ring must turn
    /// so that, walking from one ring to the next, the outside lies on the right of the ring's direction (the quad
    /// ring[k + 1], ring[k], next[k], next[k + 1] faces out). Quads of no area (two rings meeting in a point) are left out.
    /// The ends are left open.
    /// </summary>
    public static void addSmoothLoft(MeshBuilder b, ReadOnlySpan<Vector3> rings, int ringSize, float creaseDegrees)
    {
        int stations = rings.Length / ringSize;
        if (stations < 2 || ringSize < 3) return;
        int quads = (stations - 1) * ringSize;
        var normals = new Vector3[quads];
        for (int i = 0; i + 1 < stations; i++)
            for (int k = 0; k < ringSize; k++)
            {
                corners(rings, ringSize, i, k, out var q0, out var q1, out var q2, out var q3);
                // Twice the quad's area along its normal: larger faces weigh more in the smooth normals.
                normals[i * ringSize + k] = Vector3.Cross(q1 - q0, q2 - q0) + Vector3.Cross(q2 - q0, q3 - q0);
            }

        float cosCrease = MathF.Cos(creaseDegrees * MathF.PI / 180f);
        for (int i = 0; i + 1 < stations; i++)
            for (int k = 0; k < ringSize; k++)
            {
                var own = normals[i * ringSize + k];
                if (own.LengthSquared() < 1e-12f) continue;
                var ownUnit = Vector3.Normalize(own);
                corners(rings, ringSize, i, k, out var q0, out var q1, out var q2, out var q3);
                int k1 = (k + 1) % ringSize;
                // Each corner's grid vertex, as (station, ring index).
                ushort v0 = b.addVertex(q0, cornerNormal(normals, ringSize, stations, i, k1, ownUnit, cosCrease), Vector2.Zero);
                ushort v1 = b.addVertex(q1, cornerNormal(normals, ringSize, stations, i, k, ownUnit, cosCrease), Vector2.Zero);
                ushort v2 = b.addVertex(q2, cornerNormal(normals, ringSize, stations, i + 1, k, ownUnit, cosCrease), Vector2.Zero);
                ushort v3 = b.addVertex(q3, cornerNormal(normals, ringSize, stations, i + 1, k1, ownUnit, cosCrease), Vector2.Zero);
                // A quad with one edge of no length is a triangle; its other half is left out.
                if (Vector3.Cross(q1 - q0, q2 - q0).LengthSquared() > 1e-14f) b.addTriangle(v0, v1, v2);
                if (Vector3.Cross(q2 - q0, q3 - q0).LengthSquared() > 1e-14f) b.addTriangle(v0, v2, v3);
            }
    }

    static void corners(ReadOnlySpan<Vector3> rings, int ringSize, int i, int k, out Vector3 q0, out Vector3 q1, out Vector3 q2, out Vector3 q3)
    {
        int k1 = (k + 1) % ringSize;
        q0 = rings[i * ringSize + k1];
        q1 = rings[i * ringSize + k];
        q2 = rings[(i + 1) * ringSize + k];
        q3 = rings[(i + 1) * ringSize + k1];
    }

    /// <summary>The normal at grid vertex (station, index) of a face: the faces round it that meet this one smoothly, averaged.</summary>
    static Vector3 cornerNormal(Vector3[] normals, int ringSize, int stations, int station, int index, Vector3 ownUnit, float cosCrease)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = station - 1; i <= station; i++)
        {
            if (i < 0 || i + 1 >= stations) continue;
            for (int k = index - 1; k <= index; k++)
            {
                var n = normals[i * ringSize + (k + ringSize) % ringSize];
                if (n.LengthSquared() < 1e-12f || Vector3.Dot(Vector3.Normalize(n), ownUnit) < cosCrease) continue;
                sum += n;
            }
        }
        return sum.LengthSquared() < 1e-12f ? ownUnit : Vector3.Normalize(sum);
    }
}
