namespace Game;

/// <summary>
/// The exact squared distance, in cells, from every cell of a grid to the nearest marked cell: the lower envelope of
/// parabolas, one row at a time and then one column at a time, in time proportional to the cells.
/// </summary>
public static class DistanceField
{
    /// <summary>What a cell with nothing marked anywhere gets.</summary>
    public const double FAR = 1e20;

    public static double[] squaredDistances(bool[] marked, int width, int depth)
    {
        var result = new double[width * depth];
        int longest = Math.Max(width, depth);
        var f = new double[longest];
        var d = new double[longest];
        var v = new int[longest];
        var z = new double[longest + 1];

        // Along x within each row, then along z through what the rows found.
        for (int j = 0; j < depth; j++)
        {
            for (int i = 0; i < width; i++) f[i] = marked[i + j * width] ? 0 : FAR;
            envelope(f, width, d, v, z);
            for (int i = 0; i < width; i++) result[i + j * width] = d[i];
        }
        for (int i = 0; i < width; i++)
        {
            for (int j = 0; j < depth; j++) f[j] = result[i + j * width];
            envelope(f, depth, d, v, z);
            for (int j = 0; j < depth; j++) result[i + j * width] = Math.Min(d[j], FAR);
        }
        return result;
    }

    /// <summary>d[q] = min over p of (q − p)² + f[p].</summary>
    static void envelope(double[] f, int n, double[] d, int[] v, double[] z)
    {
        int k = 0;
        v[0] = 0;
        z[0] = double.NegativeInfinity;
        z[1] = double.PositiveInfinity;
        for (int q = 1; q < n; q++)
        {
            double s = intersection(f, v[k], q);
            while (s <= z[k])
            {
                k--;
                s = intersection(f, v[k], q);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            double dq = q - v[k];
            d[q] = dq * dq + f[v[k]];
        }
    }

    static double intersection(double[] f, int p, int q) => (f[q] + (double)q * q - (f[p] + (double)p * p)) / (2.0 * q - 2.0 * p);
}
