using System.Numerics;

namespace Engine;

/// <summary>
/// Builds a mesh whose vertices that agree in every attribute (position, normal, texture coordinate, colour) are
/// one vertex shared by the triangles that meet there. A software renderer shades every vertex it is handed, so a
/// mesh made face by face, or merged from pieces, draws the same picture for fewer vertices once welded.
/// </summary>
public static class MeshWelder
{
    readonly record struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color);

    /// <summary>Alike only when every attribute is; hashed on the position and colour alone, which seldom both repeat.</summary>
    sealed class Alike : IEqualityComparer<Vertex>
    {
        public static readonly Alike instance = new();
        public bool Equals(Vertex a, Vertex b) => a.position == b.position && a.normal == b.normal && a.uv == b.uv && a.color == b.color;
        public int GetHashCode(Vertex v) => HashCode.Combine(v.position.X, v.position.Y, v.position.Z, v.color.r, v.color.g, v.color.b);
    }

    /// <summary>The same triangles in the same order, each vertex that repeats another shared.</summary>
    public static Mesh weld(Mesh mesh)
    {
        var b = new MeshBuilder();
        var shared = new Dictionary<Vertex, ushort>(Alike.instance);
        ushort copy(int v)
        {
            var key = new Vertex(mesh.positions[v], mesh.normals[v], mesh.uvs[v], mesh.colors[v]);
            if (shared.TryGetValue(key, out ushort at)) return at;
            b.color = key.color;
            return shared[key] = b.addVertex(key.position, key.normal, key.uv);
        }
        var i = mesh.indices;
        for (int t = 0; t < i.Length; t += 3) b.addTriangle(copy(i[t]), copy(i[t + 1]), copy(i[t + 2]));
        return b.build(mesh.name);
    }
}
