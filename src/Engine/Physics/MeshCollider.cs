using System.Numerics;

namespace Engine;

/// <summary>A static triangle mesh (buildings, kerbs, barriers): solid on the counter-clockwise side.</summary>
public sealed class MeshCollider : TriangleCollider
{
    Vector3[] meshVertices = [];
    int[] meshIndices = [];

    /// <summary>Sets the mesh (copied) in the node's space: vertices and triangle indices in threes.</summary>
    public void setMesh(Vector3[] vertices, int[] indices)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(indices);
        if (indices.Length % 3 != 0) throw new ArgumentException("triangle indices come in threes", nameof(indices));
        foreach (int i in indices)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentOutOfRangeException(nameof(indices), i, "index outside the vertex array");
        foreach (var v in vertices) checkFinite(v, nameof(vertices));
        meshVertices = (Vector3[])vertices.Clone();
        meshIndices = (int[])indices.Clone();
        shapeChanged();
    }

    public int triangleCount => meshIndices.Length / 3;

    protected override void getTriangles(out ReadOnlySpan<Vector3> vertices, out ReadOnlySpan<int> indices)
    {
        vertices = meshVertices;
        indices = meshIndices;
    }
}
