using System.Numerics;

namespace Engine;

/// <summary>
/// Triangle geometry on the CPU: positions, normals, texture coordinates, vertex colours and 16-bit indices,
/// wound counter-clockwise seen from the front. A mesh is built once (<see cref="MeshBuilder"/>,
/// <see cref="MeshLibrary"/>, the terrain and road builders) and shared by every renderer that shows it;
/// the renderer copies it to the graphics card the first time it is drawn, and only a host with a window does that.
/// A mesh whose positions, normals and colours are rewritten in place (tyre marks, particles: pools that never grow)
/// says so with <see cref="markChanged"/>, and the renderer copies those arrays again before it next draws it.
/// </summary>
public sealed class Mesh
{
    /// <summary>Indices are 16-bit, so one mesh holds at most this many vertices.</summary>
    public const int MAX_VERTICES = 65535;

    public string name { get; }
    public Vector3[] positions { get; }
    public Vector3[] normals { get; }
    public Vector2[] uvs { get; }
    public Color[] colors { get; }
    public ushort[] indices { get; }
    public Bounds bounds { get; private set; }

    public int vertexCount => positions.Length;
    public int triangleCount => indices.Length / 3;

    /// <summary>The copy on the graphics card, owned by the renderer that uploaded it.</summary>
    internal GpuMesh? gpu;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[] colors, ushort[] indices)
    {
        if (positions.Length > MAX_VERTICES) throw new ArgumentException($"mesh '{name}' has {positions.Length} vertices; 16-bit indices allow {MAX_VERTICES}");
        if (normals.Length != positions.Length || uvs.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException($"mesh '{name}': every vertex needs a position, a normal, a texture coordinate and a colour");
        if (indices.Length % 3 != 0) throw new ArgumentException($"mesh '{name}': the index count is not a multiple of 3");
        foreach (var i in indices)
            if (i >= positions.Length) throw new ArgumentException($"mesh '{name}': index {i} is past the last vertex");
        this.name = name;
        this.positions = positions;
        this.normals = normals;
        this.uvs = uvs;
        this.colors = colors;
        this.indices = indices;
        bounds = Bounds.of(positions);
        boundingRadius = radiusAround(bounds.center, positions);
    }

    /// <summary>Radius of the sphere around <see cref="Bounds.center"/> holding every vertex; the culling test uses it.</summary>
    public float boundingRadius { get; private set; }

    /// <summary>How many times the arrays were rewritten; the copy on the graphics card remembers the count it holds.</summary>
    public int changes { get; private set; }

    /// <summary>
    /// The positions, normals or colours were rewritten in place: the bounds are worked out again and the renderer
    /// copies the arrays to the graphics card before it next draws the mesh. The indices and texture coordinates stay.
    /// </summary>
    public void markChanged()
    {
        bounds = Bounds.of(positions);
        boundingRadius = radiusAround(bounds.center, positions);
        changes++;
    }

    static float radiusAround(Vector3 c, Vector3[] points)
    {
        float r2 = 0;
        foreach (var p in points) r2 = MathF.Max(r2, Vector3.DistanceSquared(c, p));
        return MathF.Sqrt(r2);
    }

    public override string ToString() => $"{name} ({vertexCount} vertices, {triangleCount} triangles)";
}
