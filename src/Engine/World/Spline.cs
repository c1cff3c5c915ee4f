/*
 * Walks the control points pair by pair, sampling a cubic between each two that their outer
 * neighbours bend.
 */
using System.Numerics;

namespace Engine;

/// <summary>Smooth curves through control points, sampled at a near-even spacing.</summary>
public static class Spline
{
    /// <summary>A uniform Catmull-Rom curve through every point, a sample about every <paramref name="step"/> metres.</summary>
    public static List<Vector2> catmullRom(IReadOnlyList<Vector2> points, bool loop, float step)
    {
        var result = new List<Vector2>();
        int n = points.Count;
        int segments = loop ? n : n - 1;
        // Index -1 of four points wraps to 3 on a loop; an open line repeats its end point
        // instead.
        Vector2 at(int i) => loop ? points[((i % n) + n) % n] : points[Math.Clamp(i, 0, n - 1)];
        for (int s = 0; s < segments; s++)
        {
            Vector2 p0 = at(s - 1), p1 = at(s), p2 = at(s + 1), p3 = at(s + 2);
            // Counted along the straight chord: 5 m at step 2 gives 3 samples.
            int samples = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(p1, p2) / MathF.Max(0.1f, step)));
            for (int k = 0; k < samples; k++)
            {
                // Stays below 1, as the next segment starts on p2.
                float t = (float)k / samples;
                result.Add(point(p0, p1, p2, p3, t));
            }
        }
        if (!loop) result.Add(points[n - 1]);
        return result;
    }

    static Vector2 point(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        // Equals p1 at t = 0 and p2 at t = 1, so segments meet.
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
