/*
 * Mirrors a mesh's arrays in native buffers allocated through raylib and sends them to the
 * graphics card. The buffers outlive the upload, so a refresh rewrites them in place, and release
 * ends their life.
 */
using System.Numerics;
using RlMesh = Raylib_cs.Mesh;

namespace Engine;

/// <summary>A mesh's copy on the graphics card. Made and freed only by the renderer, with a live graphics context.</summary>
internal sealed class GpuMesh
{
    public RlMesh handle;
    /// <summary>The <see cref="Mesh.changes"/> this copy holds.</summary>
    public int changes;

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
        copyColors(mesh, m);
        // A mesh already changed before its first upload gets dynamic buffers; UploadMesh writes
        // the buffer ids into m, so the handle is stored only afterwards.
        Raylib_cs.Raylib.UploadMesh(ref m, mesh.changes > 0);
        return new GpuMesh { handle = m, changes = mesh.changes };
    }

    /// <summary>Copies the positions, normals and colours again after <see cref="Mesh.markChanged"/>; allocates nothing.</summary>
    public unsafe void refresh(Mesh mesh)
    {
        // The buffers keep their uploaded size, so a longer array makes CopyTo throw; texture
        // coordinates and indices stay as first uploaded.
        mesh.positions.AsSpan().CopyTo(handle.VerticesAs<Vector3>());
        mesh.normals.AsSpan().CopyTo(handle.NormalsAs<Vector3>());
        copyColors(mesh, handle);
        int n = mesh.vertexCount;
        // Slots 0, 2 and 3 are raylib's positions, normals and colours; sizes are in bytes, so 100
        // vertices send 1200, 1200 and 400.
        Raylib_cs.Raylib.UpdateMeshBuffer(handle, 0, handle.Vertices, n * 3 * sizeof(float), 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(handle, 2, handle.Normals, n * 3 * sizeof(float), 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(handle, 3, handle.Colors, n * 4, 0);
        changes = mesh.changes;
    }

    static void copyColors(Mesh mesh, RlMesh m)
    {
        var colors = m.ColorsAs<byte>();
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            var c = mesh.colors[i];
            colors[i * 4] = c.rByte; colors[i * 4 + 1] = c.gByte; colors[i * 4 + 2] = c.bByte; colors[i * 4 + 3] = c.aByte;
        }
    }

    /// <summary>
    /// Frees the native arrays along with the card's buffers, so neither refresh nor a second
    /// release may follow.
    /// </summary>
    public void release() => Raylib_cs.Raylib.UnloadMesh(handle);
}
