using System.Numerics;

namespace Game;

/// <summary>
/// How far the goal is from every cell for a car that could turn on the spot but not squeeze through less than its
/// own width: a Dijkstra flood from the goal over coarse cells whose clearance lets the car's middle through. The
/// search reads it as its estimate of the way left, so it heads round walls instead of into them, and a start the
/// flood never reaches is known to be cut off before any search begins. The flood stops a little past the start:
/// cells it did not reach are at least as far as where it stopped.
/// </summary>
public sealed class DistanceToGoal
{
    readonly OccupancyGrid grid;
    readonly float cell;
    readonly int width, depth;
    readonly float[] cost;
    float floodedTo;

    /// <summary>Distance to the goal from the start, metres; infinite when it cannot be reached.</summary>
    public float fromStart { get; }

    public DistanceToGoal(OccupancyGrid grid, float cell, float passableClearance, IEnumerable<Vector2> goals, Vector2 start, float slack)
    {
        this.grid = grid;
        this.cell = cell;
        width = Math.Max(1, (int)MathF.Ceiling(grid.size.X / cell));
        depth = Math.Max(1, (int)MathF.Ceiling(grid.size.Y / cell));
        cost = new float[width * depth];
        Array.Fill(cost, float.PositiveInfinity);

        var passable = new bool[width * depth];
        for (int j = 0; j < depth; j++)
            for (int i = 0; i < width; i++)
                passable[i + j * width] = grid.clearanceAt(centerOf(i, j)) >= passableClearance;
        var (si, sj) = cellOf(start);
        int startCell = contains(si, sj) ? si + sj * width : -1;
        if (startCell >= 0) passable[startCell] = true;

        var queue = new PriorityQueue<int, float>();
        foreach (var g in goals)
        {
            var (gi, gj) = cellOf(g);
            if (!contains(gi, gj)) continue;
            int k = gi + gj * width;
            cost[k] = 0;
            passable[k] = true;
            queue.Enqueue(k, 0);
        }

        float stopAt = float.PositiveInfinity;
        float diagonal = cell * MathF.Sqrt(2);
        while (queue.TryDequeue(out int k, out float c))
        {
            if (c > cost[k]) continue;
            floodedTo = c;
            if (k == startCell) stopAt = c + slack;
            if (c > stopAt) break;
            int i = k % width, j = k / width;
            for (int dj = -1; dj <= 1; dj++)
                for (int di = -1; di <= 1; di++)
                {
                    if (di == 0 && dj == 0) continue;
                    int ni = i + di, nj = j + dj;
                    if (!contains(ni, nj)) continue;
                    int n = ni + nj * width;
                    if (!passable[n]) continue;
                    // No cutting a blocked corner diagonally.
                    if (di != 0 && dj != 0 && (!passable[ni + j * width] || !passable[i + nj * width])) continue;
                    float next = c + (di != 0 && dj != 0 ? diagonal : cell);
                    if (next < cost[n])
                    {
                        cost[n] = next;
                        queue.Enqueue(n, next);
                    }
                }
        }
        fromStart = startCell >= 0 ? cost[startCell] : float.PositiveInfinity;
        if (float.IsPositiveInfinity(stopAt)) floodedTo = float.PositiveInfinity;
    }

    /// <summary>The distance from a point, metres; where the flood did not go, as far as it went.</summary>
    public float at(Vector2 point)
    {
        var (i, j) = cellOf(point);
        if (!contains(i, j)) return float.PositiveInfinity;
        float c = cost[i + j * width];
        return float.IsPositiveInfinity(c) ? floodedTo : c;
    }

    bool contains(int i, int j) => (uint)i < (uint)width && (uint)j < (uint)depth;

    (int, int) cellOf(Vector2 p)
    {
        var c = (p - grid.origin) / cell;
        return ((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y));
    }

    Vector2 centerOf(int i, int j) => grid.origin + new Vector2((i + 0.5f) * cell, (j + 0.5f) * cell);
}
