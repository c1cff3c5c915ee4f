using System.Numerics;

namespace Engine;

/// <summary>
/// Static terrain from a <see cref="HeightField"/>, whose coordinates are this node's local space.
/// Two triangles per cell on the field's own diagonal, facing up, so ray casts and contacts meet the surface
/// that <see cref="HeightField.sampleHeight"/> describes. Call <see cref="refresh"/> after editing the heights.
/// </summary>
public sealed class HeightFieldCollider : TriangleCollider
{
    HeightField? source;

    public HeightField? heightField
    {
        get => source;
        set { source = value; shapeChanged(); }
    }

    /// <summary>Rebuilds the collision triangles from the current heights before the next step.</summary>
    public void refresh() => shapeChanged();

    // Built on demand: the triangles live in the physics world, there is no need to keep a second copy here.
    protected override void getTriangles(out ReadOnlySpan<Vector3> vertices, out ReadOnlySpan<int> indices)
    {
        if (source == null)
        {
            vertices = default;
            indices = default;
            return;
        }
        int nx = source.resolutionX, nz = source.resolutionZ;
        var v = new Vector3[nx * nz];
        for (int z = 0; z < nz; z++)
            for (int x = 0; x < nx; x++) v[z * nx + x] = source.vertex(x, z);
        var t = new int[(nx - 1) * (nz - 1) * 6];
        int k = 0;
        for (int z = 0; z < nz - 1; z++)
            for (int x = 0; x < nx - 1; x++)
            {
                // a = (x, z), b = (x+1, z), c = (x, z+1), d = (x+1, z+1): split along b-c, both triangles facing +Y.
                int a = z * nx + x, b = a + 1, c = a + nx, d = c + 1;
                t[k++] = a; t[k++] = c; t[k++] = b;
                t[k++] = b; t[k++] = c; t[k++] = d;
            }
        vertices = v;
        indices = t;
    }
}
