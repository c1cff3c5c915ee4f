using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// Reeds-Shepp paths: the shortest ways between two poses for a car that turns on circles of one radius and may
/// drive forwards and backwards, made of at most five pieces (arcs of full lock either way and straights) with at
/// most two changes of direction. Every family of such paths is tried with its mirror images (driven backwards,
/// turned the other way, both) and, where the family is not symmetric, read from the goal back; all that exist are
/// handed out, so a caller can take the best one whose sweep is clear of obstacles rather than only the shortest.
///
/// Lengths are worked out on a unit circle in the start's frame (x ahead, y toward the side a positive turn goes);
/// a turn's length is its angle in radians, and negative lengths are driven backwards.
/// </summary>
public static partial class ReedsShepp
{
    /// <summary>The most paths one query can give.</summary>
    public const int MAX_PATHS = 48;

    /// <summary>One piece: <see cref="turn"/> +1 at full lock toward positive curvature, −1 the other way, 0 straight.</summary>
    public readonly record struct Piece(sbyte turn, float length);

    [InlineArray(5)]
    public struct Pieces
    {
        Piece first;
    }

    /// <summary>A path of up to five pieces on the unit circle.</summary>
    public struct Path
    {
        public Pieces pieces;
        public int count;

        /// <summary>Total length driven, on the unit circle.</summary>
        public readonly float length
        {
            get
            {
                float sum = 0;
                for (int i = 0; i < count; i++) sum += MathF.Abs(pieces[i].length);
                return sum;
            }
        }

        /// <summary>How often the direction of travel changes.</summary>
        public readonly int reversals
        {
            get
            {
                int n = 0;
                float last = 0;
                for (int i = 0; i < count; i++)
                {
                    float l = pieces[i].length;
                    if (MathF.Abs(l) < 1e-6f) continue;
                    if (last != 0 && MathF.Sign(l) != MathF.Sign(last)) n++;
                    last = l;
                }
                return n;
            }
        }
    }

    /// <summary>
    /// Every path from <paramref name="from"/> to <paramref name="to"/> for a car turning on circles of
    /// <paramref name="radius"/> metres, into <paramref name="paths"/> (at least <see cref="MAX_PATHS"/> long); returns
    /// how many. The pieces stay on the unit circle: multiply their lengths by the radius for metres.
    /// </summary>
    public static int paths(Pose from, Pose to, float radius, Span<Path> paths)
    {
        var local = from.toLocal(to.position) / radius;
        var found = new Found(paths);
        allFamilies(local.X, local.Y, Pose.wrap(to.heading - from.heading), ref found);
        return found.count;
    }

    /// <summary>The length of the shortest path in metres, ignoring obstacles: a lower bound on any way between the poses.</summary>
    public static float shortestLength(Pose from, Pose to, float radius)
    {
        Span<Path> buffer = stackalloc Path[MAX_PATHS];
        int n = paths(from, to, radius, buffer);
        float best = float.PositiveInfinity;
        for (int i = 0; i < n; i++) best = MathF.Min(best, buffer[i].length);
        return best * radius;
    }

    /// <summary>The poses along a path from <paramref name="from"/>, one per piece end.</summary>
    public static Pose end(Pose from, in Path path, float radius)
    {
        var pose = from;
        for (int i = 0; i < path.count; i++)
        {
            var piece = path.pieces[i];
            pose = pose.travel(piece.turn / radius, piece.length * radius);
        }
        return pose;
    }

    /// <summary>The paths found so far, written into the caller's buffer with the mirror image undone.</summary>
    ref struct Found(Span<Path> buffer)
    {
        readonly Span<Path> buffer = buffer;
        public int count;

        public void add(bool backwards, bool mirrored, params scoped ReadOnlySpan<(sbyte turn, float length)> pieces)
        {
            if (count >= buffer.Length) return;
            ref var p = ref buffer[count++];
            p.count = pieces.Length;
            for (int i = 0; i < pieces.Length; i++)
            {
                var piece = pieces[i];
                p.pieces[i] = new Piece(mirrored ? (sbyte)-piece.turn : piece.turn, backwards ? -piece.length : piece.length);
            }
        }
    }
}
