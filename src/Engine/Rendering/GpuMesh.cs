using System.Numerics;
using RlMesh = Raylib_cs.Mesh;

namespace Engine;

/// <summary>A mesh's copy on the graphics card. Made and freed only by the renderer, with a live graphics context.</summary>
internal sealed class GpuMesh
{
    public RlMesh handle;

    public static unsafe GpuMesh upload(Mesh mesh)
    {
        var m = new RlMesh(mesh.vertexCount, mesh.triangleCount);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        m.AllocIndices();
        mesh.positions.AsSpan().CopyTo(m.VerticesAs<Vector3>());
        mesh.normals.AsSpan().CopyTo(m.NormalsAs<Vector3>());
        mesh.uvs.AsSpan().CopyTo(m.TexCoordsAs<Vector2>());
        mesh.indices.AsSpan().CopyTo(m.IndicesAs<ushort>());
        var colors = m.ColorsAs<byte>();
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            var c = mesh.colors[i];
            colors[i * 4] = c.rByte; colors[i * 4 + 1] = c.gByte; colors[i * 4 + 2] = c.bByte; colors[i * 4 + 3] = c.aByte;
        }
        Raylib_cs.Raylib.UploadMesh(ref m, false);
        return new GpuMesh { handle = m };
    }

    public void release() => Raylib_cs.Raylib.UnloadMesh(handle);
}
