using System.Numerics;

namespace Engine;

/// <summary>
/// Collects vertices and triangles for a <see cref="Mesh"/>. Faces added through <see cref="addFace"/> and
/// <see cref="addPolygon"/> get their own vertices and a flat normal: that is the faceted low-poly look, and it keeps
/// hard edges hard without a smoothing pass. <see cref="color"/> tints everything added after it is set, so one
/// mesh can carry several colours and be drawn in one call.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<ushort> indices = new();

    /// <summary>Vertex colour of what is added next.</summary>
    public Color color { get; set; } = Color.white;

    public int vertexCount => positions.Count;
    public int indexCount => indices.Count;

    public ushort addVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        if (positions.Count >= Mesh.MAX_VERTICES) throw new InvalidOperationException($"a mesh holds at most {Mesh.MAX_VERTICES} vertices");
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return (ushort)(positions.Count - 1);
    }

    /// <summary>One triangle of existing vertices, counter-clockwise seen from the front.</summary>
    public void addTriangle(int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }

    /// <summary>
    /// A flat convex face. The points may come in either order: the face is turned so that its front looks along
    /// <paramref name="outward"/>. Texture coordinates are the points projected on the face's own plane, in metres.
    /// </summary>
    public void addFace(ReadOnlySpan<Vector3> points, Vector3 outward)
    {
        Vector3 n = faceNormal(points);
        bool flip = Vector3.Dot(n, outward) < 0;
        if (flip) n = -n;
        var (u, v) = planeAxes(n);
        int first = positions.Count;
        foreach (var p in points) addVertex(p, n, new Vector2(Vector3.Dot(p, u), Vector3.Dot(p, v)));
        for (int i = 1; i + 1 < points.Length; i++)
        {
            if (flip) addTriangle(first, first + i + 1, first + i);
            else addTriangle(first, first + i, first + i + 1);
        }
    }

    /// <summary>
    /// A flat face of any simple outline (convex or not, no holes), cut into triangles by ear clipping and turned to
    /// look along <paramref name="outward"/>.
    /// </summary>
    public void addPolygon(ReadOnlySpan<Vector3> points, Vector3 outward)
    {
        var n = Vector3.Normalize(outward);
        var (u, v) = planeAxes(n);
        var flat = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) flat[i] = new Vector2(Vector3.Dot(points[i], u), Vector3.Dot(points[i], v));
        int first = positions.Count;
        for (int i = 0; i < points.Length; i++) addVertex(points[i], n, flat[i]);
        foreach (var (a, b, c) in Triangulator.earClip(flat)) addTriangle(first + a, first + b, first + c);
    }

    /// <summary>Copies a whole mesh in, moved by a row-vector transform and tinted (its vertex colours times the tint).</summary>
    public void append(Mesh mesh, in Matrix4x4 transform, Color tint)
    {
        if (positions.Count + mesh.vertexCount > Mesh.MAX_VERTICES) throw new InvalidOperationException($"a mesh holds at most {Mesh.MAX_VERTICES} vertices");
        Matrix4x4.Invert(transform, out var inv);
        var normalMatrix = Matrix4x4.Transpose(inv);
        bool mirrored = transform.GetDeterminant() < 0;
        int first = positions.Count;
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            positions.Add(Vector3.Transform(mesh.positions[i], transform));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.normals[i], normalMatrix)));
            uvs.Add(mesh.uvs[i]);
            colors.Add(mesh.colors[i] * tint);
        }
        var src = mesh.indices;
        for (int i = 0; i < src.Length; i += 3)
        {
            // A mirroring transform turns the winding inside out; swap two corners to keep the front outside.
            if (mirrored) addTriangle(first + src[i], first + src[i + 2], first + src[i + 1]);
            else addTriangle(first + src[i], first + src[i + 1], first + src[i + 2]);
        }
    }

    /// <summary>
    /// Scales the colours of the vertices from one on by a factor of each vertex's position and normal: light baked
    /// into the colours (<see cref="ContactOcclusion"/>).
    /// </summary>
    public void shade(int fromVertex, Func<Vector3, Vector3, float> factor)
    {
        for (int i = fromVertex; i < positions.Count; i++) colors[i] = colors[i].scaled(factor(positions[i], normals[i]));
    }

    public Mesh build(string name) =>
        new(name, positions.ToArray(), normals.ToArray(), uvs.ToArray(), colors.ToArray(), indices.ToArray());

    public void clear()
    {
        positions.Clear(); normals.Clear(); uvs.Clear(); colors.Clear(); indices.Clear();
        color = Color.white;
    }

    /// <summary>Newell's normal: robust for any planar polygon, whatever its first corners look like.</summary>
    internal static Vector3 faceNormal(ReadOnlySpan<Vector3> points)
    {
        Vector3 n = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 a = points[i], b = points[(i + 1) % points.Length];
            n += new Vector3((a.Y - b.Y) * (a.Z + b.Z), (a.Z - b.Z) * (a.X + b.X), (a.X - b.X) * (a.Y + b.Y));
        }
        return n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
    }

    /// <summary>Two axes spanning the plane with normal n, with u × v = n so flat outlines keep their turning sense.</summary>
    internal static (Vector3 u, Vector3 v) planeAxes(Vector3 n)
    {
        Vector3 helper = MathF.Abs(n.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 u = Vector3.Normalize(Vector3.Cross(helper, n));
        Vector3 v = Vector3.Cross(n, u);
        return (u, v);
    }
}
