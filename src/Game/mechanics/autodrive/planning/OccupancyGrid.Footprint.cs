using System.Numerics;

namespace Game;

/// <summary>Whether a car standing somewhere overlaps anything blocked.</summary>
public sealed partial class OccupancyGrid
{
    /// <summary>
    /// True when the car's rectangle, grown by <paramref name="margin"/> on every side, holds the middle of no blocked
    /// cell. Blocked cells cover everything that overlaps them, so a margin of half a cell's diagonal or more keeps the
    /// car off the obstacles themselves. The clearance answers most poses at once (far from everything, or something within the car's own width);
    /// the rest are read cell by cell, row by row across the turned rectangle.
    /// </summary>
    public bool isFree(Pose rearAxle, in CarOutline car, float margin)
    {
        var middle = car.middleOf(rearAxle);
        var (ci, cj) = cellOf(middle);
        if (!contains(ci, cj)) return false;
        float grow = margin;
        float halfLength = car.length / 2 + grow, halfWidth = car.halfWidth + grow;
        float near = clearance[ci + cj * width];
        if (near > MathF.Sqrt(halfLength * halfLength + halfWidth * halfWidth) + cellSize) return true;
        if (near < car.halfWidth - cellSize) return false;

        var f = rearAxle.forward * halfLength;
        var r = rearAxle.right * halfWidth;
        Span<Vector2> corners = [middle + f + r, middle + f - r, middle - f - r, middle - f + r];
        float zMin = float.PositiveInfinity, zMax = float.NegativeInfinity;
        foreach (var c in corners) { zMin = MathF.Min(zMin, c.Y); zMax = MathF.Max(zMax, c.Y); }
        int j0 = (int)MathF.Floor((zMin - origin.Y) / cellSize), j1 = (int)MathF.Floor((zMax - origin.Y) / cellSize);
        for (int j = j0; j <= j1; j++)
        {
            float z = origin.Y + (j + 0.5f) * cellSize;
            if (!spanAt(corners, z, out float xMin, out float xMax)) continue;
            int i0 = (int)MathF.Floor((xMin - origin.X) / cellSize), i1 = (int)MathF.Floor((xMax - origin.X) / cellSize);
            if (!contains(i0, j) || !contains(i1, j)) return false;
            int row = j * width;
            for (int i = i0; i <= i1; i++)
                if (blocked[row + i]) return false;
        }
        return true;
    }

    /// <summary>Where the line at <paramref name="z"/> crosses a convex outline.</summary>
    static bool spanAt(ReadOnlySpan<Vector2> outline, float z, out float xMin, out float xMax)
    {
        xMin = float.PositiveInfinity;
        xMax = float.NegativeInfinity;
        for (int k = 0; k < outline.Length; k++)
        {
            var a = outline[k];
            var b = outline[(k + 1) % outline.Length];
            if ((z < a.Y && z < b.Y) || (z > a.Y && z > b.Y)) continue;
            float x = MathF.Abs(b.Y - a.Y) < 1e-6f ? a.X : a.X + (z - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            xMin = MathF.Min(xMin, x);
            xMax = MathF.Max(xMax, x);
            if (MathF.Abs(b.Y - a.Y) < 1e-6f) { xMin = MathF.Min(xMin, b.X); xMax = MathF.Max(xMax, b.X); }
        }
        return xMin <= xMax;
    }
}
