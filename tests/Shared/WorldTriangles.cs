using System.Numerics;
using Engine;

namespace Vexamond.Testing;

/// <summary>What renderers draw, as a sorted list of triangles in the world, so two ways of drawing one world can be compared.</summary>
static class WorldTriangles
{
    /// <summary>Each triangle as its three corners in the world, rounded to a millimetre and turned to start at its least corner.</summary>
    public static List<string> of(IEnumerable<MeshRenderer> renderers)
    {
        var all = new List<string>();
        foreach (var r in renderers)
        {
            var m = r.mesh!;
            var w = r.node.worldMatrix;
            for (int t = 0; t < m.indices.Length; t += 3)
            {
                var c = Enumerable.Range(0, 3).Select(k => Vector3.Transform(m.positions[m.indices[t + k]], w))
                    .Select(p => $"{MathF.Round(p.X, 3):0.000} {MathF.Round(p.Y, 3):0.000} {MathF.Round(p.Z, 3):0.000}").ToArray();
                int first = Array.IndexOf(c, c.Min(StringComparer.Ordinal));
                all.Add(string.Join(" | ", Enumerable.Range(0, 3).Select(k => c[(first + k) % 3])));
            }
        }
        all.Sort(StringComparer.Ordinal);
        return all;
    }
}
