using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The surface of a pad on the land: the land's heights on a grid over the pad's rectangle, and that grid drawn as
/// few quads as the land allows (a square of it that is all one plane and one shade of the ground's baked occlusion
/// is one quad, found by halving squares).
/// </summary>
sealed class PadSheet
{
    /// <summary>Heights this close to a square's plane are on it, metres.</summary>
    const float PLANAR = 0.01f;

    /// <summary>Occlusion factors this close are one shade; a square whose corners differ more keeps its fine squares.</summary>
    const float EVEN_SHADE = 0.03f;

    readonly int nx, nz;
    readonly Vector3[,] points;
    /// <summary>The ground's baked occlusion at each point of the grid.</summary>
    readonly float[,] open;
    Color colour;
    /// <summary>Each grid point's vertex in the builder plus one, 0 while it has none.</summary>
    int[,] vertices = new int[0, 0];

    public PadSheet(HeightField field, MapPad pad, float step, GroundOcclusion? occlusion = null)
    {
        nx = Math.Max(1, (int)MathF.Ceiling(pad.size.x / step));
        nz = Math.Max(1, (int)MathF.Ceiling(pad.size.z / step));
        Vector2 r = MapGeometry.right(pad.yaw), f = MapGeometry.forward(pad.yaw), c = pad.at.vector;
        points = new Vector3[nx + 1, nz + 1];
        open = new float[nx + 1, nz + 1];
        for (int j = 0; j <= nz; j++)
            for (int i = 0; i <= nx; i++)
            {
                var p = c + r * (pad.size.x * (i / (float)nx - 0.5f)) + f * (pad.size.z * (j / (float)nz - 0.5f));
                points[i, j] = new Vector3(p.X, field.sampleHeight(p.X, p.Y), p.Y);
                open[i, j] = occlusion?.at(p.X, p.Y) ?? 1f;
            }
    }

    /// <summary>Adds the sheet in the builder's colour, darkened where the ground is occluded.</summary>
    public void addTo(MeshBuilder b, float lift)
    {
        colour = b.color;
        vertices = new int[nx + 1, nz + 1];
        int size = 1;
        while (size < Math.Max(nx, nz)) size *= 2;
        addSquare(b, 0, 0, size, lift);
    }

    void addSquare(MeshBuilder b, int i0, int j0, int size, float lift)
    {
        if (i0 >= nx || j0 >= nz) return;
        int i1 = Math.Min(i0 + size, nx), j1 = Math.Min(j0 + size, nz);
        if (size > 1 && !(isPlanar(i0, j0, i1, j1) && isEvenlyShaded(i0, j0, i1, j1)))
        {
            int half = size / 2;
            addSquare(b, i0, j0, half, lift);
            addSquare(b, i0 + half, j0, half, lift);
            addSquare(b, i0, j0 + half, half, lift);
            addSquare(b, i0 + half, j0 + half, half, lift);
            return;
        }
        int a = corner(b, i0, j0, lift), e = corner(b, i1, j0, lift), c = corner(b, i0, j1, lift), d = corner(b, i1, j1, lift);
        b.addTriangle(a, c, e);
        b.addTriangle(e, c, d);
    }

    /// <summary>A point of the grid as a vertex, made once and shared by every square that has it as a corner.</summary>
    int corner(MeshBuilder b, int i, int j, float lift)
    {
        ref int index = ref vertices[i, j];
        if (index > 0) return index - 1;
        b.color = colour.scaled(open[i, j]);
        index = b.addVertex(points[i, j] + new Vector3(0, lift, 0), Vector3.UnitY, uv(points[i, j])) + 1;
        return index - 1;
    }

    bool isEvenlyShaded(int i0, int j0, int i1, int j1)
    {
        float lo = open[i0, j0], hi = lo;
        for (int j = j0; j <= j1; j++)
            for (int i = i0; i <= i1; i++) { lo = MathF.Min(lo, open[i, j]); hi = MathF.Max(hi, open[i, j]); }
        return hi - lo <= EVEN_SHADE;
    }

    static Vector2 uv(Vector3 p) => new(p.X / 4f, p.Z / 4f);

    /// <summary>Whether every point of the block lies on the plane through three of its corners.</summary>
    bool isPlanar(int i0, int j0, int i1, int j1)
    {
        float h00 = points[i0, j0].Y, gi = (points[i1, j0].Y - h00) / (i1 - i0), gj = (points[i0, j1].Y - h00) / (j1 - j0);
        for (int j = j0; j <= j1; j++)
            for (int i = i0; i <= i1; i++)
                if (MathF.Abs(points[i, j].Y - (h00 + gi * (i - i0) + gj * (j - j0))) > PLANAR) return false;
        return true;
    }
}
