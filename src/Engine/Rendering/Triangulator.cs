/*
 * Cuts an outline into triangles of indices into the caller's points, adding no points of its own.
 * signedArea settles the walking direction, then earClip repeatedly removes the first corner isEar
 * accepts from a shrinking index list. The last three corners become a triangle without that test.
 */
using System.Numerics;

namespace Engine;

/// <summary>Cuts a simple polygon into triangles by ear clipping; the triangles turn the same way as the outline's front (counter-clockwise).</summary>
internal static class Triangulator
{
    public static List<(int a, int b, int c)> earClip(ReadOnlySpan<Vector2> outline)
    {
        int n = outline.Length;
        var result = new List<(int, int, int)>(Math.Max(0, n - 2));
        if (n < 3) return result;
        var pts = outline.ToArray();
        var order = new List<int>(n);
        // Work counter-clockwise; a clockwise outline is walked backwards.
        bool ccw = signedArea(pts) > 0;
        // A clockwise outline of four is walked 3, 2, 1, 0, so convex corners give a positive
        // cross product in isEar.
        for (int i = 0; i < n; i++) order.Add(ccw ? i : n - 1 - i);

        int guard = 0;
        while (order.Count > 3 && guard++ < n * n)
        {
            bool clipped = false;
            for (int i = 0; i < order.Count; i++)
            {
                int ip = order[(i + order.Count - 1) % order.Count], ic = order[i], inx = order[(i + 1) % order.Count];
                if (!isEar(pts, order, ip, ic, inx)) continue;
                result.Add((ip, ic, inx));
                // The neighbours of later corners have changed, so the search restarts from the
                // front.
                order.RemoveAt(i);
                clipped = true;
                break;
            }
            // Degenerate (collinear) leftovers: drop a middle point so the loop always ends.
            if (!clipped) order.RemoveAt(0);
        }
        if (order.Count == 3) result.Add((order[0], order[1], order[2]));
        return result;
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise with y up: the square (0,0), (1,0), (1,1),
    /// (0,1) sums to 2 and returns 1.
    /// </summary>
    public static float signedArea(ReadOnlySpan<Vector2> p)
    {
        float a = 0;
        for (int i = 0; i < p.Length; i++)
        {
            var q = p[(i + 1) % p.Length];
            a += p[i].X * q.Y - q.X * p[i].Y;
        }
        return a * 0.5f;
    }

    static float cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    static bool isEar(Vector2[] pts, List<int> order, int ip, int ic, int inx)
    {
        Vector2 a = pts[ip], b = pts[ic], c = pts[inx];
        // Reflex and flat corners are no ears.
        if (cross(a, b, c) <= 1e-9f) return false;
        foreach (int k in order)
        {
            if (k == ip || k == ic || k == inx) continue;
            var p = pts[k];
            // Zero counts as inside, so a point on an edge also blocks the ear.
            if (cross(a, b, p) >= 0 && cross(b, c, p) >= 0 && cross(c, a, p) >= 0) return false;
        }
        return true;
    }
}
