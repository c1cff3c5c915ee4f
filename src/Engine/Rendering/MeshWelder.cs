using System.Numerics;

namespace Engine;

/// <summary>
/// Builds a mesh whose vertices that agree in every attribute (position, normal, texture coordinate, colour) are
/// one vertex shared by the triangles that meet there. A software renderer shades every vertex it is handed, so a
/// mesh made face by face, or merged from pieces, draws the same picture for fewer vertices once welded.
/// </summary>
public sealed class MeshWelder
{
    readonly record struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color);

    /// <summary>Alike only when every attribute is; hashed on the position and colour alone, which seldom both repeat.</summary>
    sealed class Alike : IEqualityComparer<Vertex>
    {
        public static readonly Alike instance = new();
        public bool Equals(Vertex a, Vertex b) => a.position == b.position && a.normal == b.normal && a.uv == b.uv && a.color == b.color;
        public int GetHashCode(Vertex v) => HashCode.Combine(v.position.X, v.position.Y, v.position.Z, v.color.r, v.color.g, v.color.b);
    }

    readonly Dictionary<Vertex, ushort> shared = new(Alike.instance);
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<ushort> indices = new();

    public int vertexCount => positions.Count;
    public int triangleCount => indices.Count / 3;

    /// <summary>The index of a vertex with these attributes, added if none has them yet.</summary>
    public ushort add(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        var key = new Vertex(position, normal, uv, color);
        if (shared.TryGetValue(key, out ushort at)) return at;
        if (positions.Count >= Mesh.MAX_VERTICES) throw new InvalidOperationException($"a mesh holds at most {Mesh.MAX_VERTICES} vertices");
        at = (ushort)positions.Count;
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        shared[key] = at;
        return at;
    }

    public void addTriangle(ushort a, ushort b, ushort c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public Mesh build(string name) =>
        new(name, positions.ToArray(), normals.ToArray(), uvs.ToArray(), colors.ToArray(), indices.ToArray());

    public void clear()
    {
        shared.Clear();
        positions.Clear(); normals.Clear(); uvs.Clear(); colors.Clear(); indices.Clear();
    }

    /// <summary>The same triangles in the same order, each vertex that repeats another shared.</summary>
    public static Mesh weld(Mesh mesh)
    {
        var w = new MeshWelder();
        var i = mesh.indices;
        for (int t = 0; t < i.Length; t += 3)
            w.addTriangle(w.copy(mesh, i[t]), w.copy(mesh, i[t + 1]), w.copy(mesh, i[t + 2]));
        return w.build(mesh.name);
    }

    ushort copy(Mesh m, int v) => add(m.positions[v], m.normals[v], m.uvs[v], m.colors[v]);
}
