using System.Numerics;

namespace Engine.Tests.Rendering;

/// <summary>Geometry checks shared by the mesh tests: closed surfaces, outward winding, sane normals.</summary>
internal static class MeshChecks
{
    static (long, long, long) weld(Vector3 p) =>
        ((long)MathF.Round(p.X * 1e4f), (long)MathF.Round(p.Y * 1e4f), (long)MathF.Round(p.Z * 1e4f));

    /// <summary>Every edge (by welded position) is used once in each direction: no holes, no flipped triangle.</summary>
    public static void assertClosed(Mesh mesh)
    {
        var edges = new Dictionary<((long, long, long), (long, long, long)), int>();
        for (int i = 0; i < mesh.indices.Length; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var a = weld(mesh.positions[mesh.indices[i + k]]);
                var b = weld(mesh.positions[mesh.indices[i + (k + 1) % 3]]);
                Assert.True(a != b, $"{mesh.name}: degenerate triangle {i / 3}");
                edges[(a, b)] = edges.GetValueOrDefault((a, b)) + 1;
            }
        }
        foreach (var ((a, b), count) in edges)
        {
            Assert.True(count == 1, $"{mesh.name}: edge {a}->{b} used {count} times in one direction");
            Assert.True(edges.ContainsKey((b, a)), $"{mesh.name}: edge {a}->{b} has no twin (hole or flipped face)");
        }
    }

    /// <summary>Signed volume by the divergence theorem: positive when the triangles face outward.</summary>
    public static float signedVolume(Mesh mesh)
    {
        double v = 0;
        for (int i = 0; i < mesh.indices.Length; i += 3)
        {
            Vector3 a = mesh.positions[mesh.indices[i]], b = mesh.positions[mesh.indices[i + 1]], c = mesh.positions[mesh.indices[i + 2]];
            v += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }
        return (float)v;
    }

    /// <summary>Normals are unit length and each triangle's winding agrees with its vertices' normals.</summary>
    public static void assertNormalsAgreeWithWinding(Mesh mesh)
    {
        foreach (var n in mesh.normals) Assert.InRange(n.Length(), 0.999f, 1.001f);
        for (int i = 0; i < mesh.indices.Length; i += 3)
        {
            int ia = mesh.indices[i], ib = mesh.indices[i + 1], ic = mesh.indices[i + 2];
            var geometric = Vector3.Cross(mesh.positions[ib] - mesh.positions[ia], mesh.positions[ic] - mesh.positions[ia]);
            var shading = mesh.normals[ia] + mesh.normals[ib] + mesh.normals[ic];
            Assert.True(Vector3.Dot(geometric, shading) > 0, $"{mesh.name}: triangle {i / 3} is wound against its normals");
        }
    }
}
