using System.Numerics;

namespace Game;

/// <summary>
/// The ground of a region cut into square cells, each free or blocked (a wall, a parked car, a drop the car must not
/// take), with each cell's clearance: the distance from its middle to the middle of the nearest blocked cell.
/// Everything outside the region counts as blocked. Build it, block what stands in the way, then
/// <see cref="updateClearance"/> once before planning on it.
/// </summary>
public sealed partial class OccupancyGrid
{
    public Vector2 origin { get; }
    public float cellSize { get; }
    public int width { get; }
    public int depth { get; }

    readonly bool[] blocked;
    readonly float[] clearance;

    /// <summary>A grid of free cells covering <paramref name="size"/> metres from <paramref name="origin"/> (the low x, z corner).</summary>
    public OccupancyGrid(Vector2 origin, Vector2 size, float cellSize)
    {
        if (!(cellSize > 0)) throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "a cell needs a size");
        this.origin = origin;
        this.cellSize = cellSize;
        width = Math.Max(1, (int)MathF.Ceiling(size.X / cellSize));
        depth = Math.Max(1, (int)MathF.Ceiling(size.Y / cellSize));
        blocked = new bool[width * depth];
        clearance = new float[width * depth];
        Array.Fill(clearance, float.PositiveInfinity);
    }

    public Vector2 size => new(width * cellSize, depth * cellSize);

    public bool contains(int i, int j) => (uint)i < (uint)width && (uint)j < (uint)depth;

    public bool isBlocked(int i, int j) => !contains(i, j) || blocked[i + j * width];

    public void block(int i, int j)
    {
        if (contains(i, j)) blocked[i + j * width] = true;
    }

    /// <summary>The cell a point falls in (possibly outside the grid).</summary>
    public (int i, int j) cellOf(Vector2 point)
    {
        var c = (point - origin) / cellSize;
        return ((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y));
    }

    public Vector2 centerOf(int i, int j) => origin + new Vector2((i + 0.5f) * cellSize, (j + 0.5f) * cellSize);

    /// <summary>Clearance of the cell a point is in, metres; 0 outside the grid.</summary>
    public float clearanceAt(Vector2 point)
    {
        var (i, j) = cellOf(point);
        return contains(i, j) ? clearance[i + j * width] : 0f;
    }

    public float clearanceOf(int i, int j) => contains(i, j) ? clearance[i + j * width] : 0f;

    /// <summary>Blocks every cell a turned rectangle overlaps (<paramref name="heading"/> as a pose's: its length along it).</summary>
    public void blockRectangle(Vector2 center, Vector2 size, float heading)
    {
        var frame = new Pose(center.X, center.Y, heading);
        // A cell overlaps the rectangle when its middle is within half a cell's diagonal of it.
        float grow = cellSize * 0.70710678f;
        var half = size / 2 + new Vector2(grow);
        float reach = half.Length();
        var (i0, j0) = cellOf(center - new Vector2(reach));
        var (i1, j1) = cellOf(center + new Vector2(reach));
        for (int j = Math.Max(0, j0); j <= Math.Min(depth - 1, j1); j++)
            for (int i = Math.Max(0, i0); i <= Math.Min(width - 1, i1); i++)
            {
                var local = frame.toLocal(centerOf(i, j));
                if (MathF.Abs(local.X) <= half.Y && MathF.Abs(local.Y) <= half.X) blocked[i + j * width] = true;
            }
    }

    /// <summary>Works out every cell's clearance from the blocked cells (an exact distance transform).</summary>
    public void updateClearance()
    {
        var squared = DistanceField.squaredDistances(blocked, width, depth);
        for (int k = 0; k < squared.Length; k++)
            clearance[k] = squared[k] >= DistanceField.FAR ? float.PositiveInfinity : MathF.Sqrt((float)squared[k]) * cellSize;
    }
}
