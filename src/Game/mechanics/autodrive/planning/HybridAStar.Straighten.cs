namespace Game;

/// <summary>
/// Straightening a found path: the search's moves zigzag between a few steering settings, so runs of moves in one
/// direction are replaced, where the sweep is clear and it drives quicker, by a turning-circle path between their
/// ends that keeps that direction (arcs and a straight), on the widest circle that pays: a wide bend is taken faster
/// than a tight one. What is left drives like a line a driver would take.
/// </summary>
public sealed partial class HybridAStar
{
    /// <summary>One piece of a path: from a pose along a circle, a signed distance.</summary>
    internal readonly record struct Move(Pose from, float curvature, float distance)
    {
        public Pose to => from.travel(curvature, distance);
        public int direction => distance > 0 ? 1 : -1;
    }

    static readonly int[] reaches = [40, 28, 20, 14, 10, 7, 5, 3, 2];

    internal List<Move> straightened(List<Move> moves, float margin)
    {
        var result = new List<Move>();
        var candidates = new ReedsShepp.Path[ReedsShepp.MAX_PATHS];
        int i = 0;
        while (i < moves.Count)
        {
            bool joined = false;
            foreach (int reach in reaches)
            {
                int j = i + reach;
                if (j > moves.Count || !sameDirection(moves, i, j)) continue;
                if (oneWayPath(moves[i].from, moves[j - 1].to, moves[i].direction, timeFor(moves, i, j), margin, candidates) is not { } shorter) continue;
                result.AddRange(shorter);
                i = j;
                joined = true;
                break;
            }
            if (!joined) result.Add(moves[i++]);
        }
        return result;
    }

    static bool sameDirection(List<Move> moves, int from, int to)
    {
        for (int k = from + 1; k < to; k++)
            if (moves[k].direction != moves[from].direction) return false;
        return true;
    }

    /// <summary>Circles tried for a straightened run, as multiples of the tightest.</summary>
    static readonly float[] widths = [5f, 3f, 2f, 1f];

    /// <summary>Rough time to drive a piece: at the cruising speed, or slower in a bend for the tyres' grip.</summary>
    float timeFor(float curvature, float distance)
    {
        float speed = settings.cruiseSpeed;
        if (MathF.Abs(curvature) > 1e-4f) speed = MathF.Min(speed, MathF.Sqrt(settings.cornering / MathF.Abs(curvature)));
        return MathF.Abs(distance) / speed;
    }

    float timeFor(List<Move> moves, int from, int to)
    {
        float sum = 0;
        for (int k = from; k < to; k++) sum += timeFor(moves[k].curvature, moves[k].distance);
        return sum;
    }

    /// <summary>The quickest clear path between two poses driven all one way, if one beats <paramref name="within"/> seconds.</summary>
    List<Move>? oneWayPath(Pose from, Pose to, int direction, float within, float margin, ReedsShepp.Path[] candidates)
    {
        List<Move>? best = null;
        float bestTime = within * 0.98f;
        foreach (float width in widths)
        {
            float radius = car.turningRadius * width;
            int n = ReedsShepp.paths(from, to, radius, candidates);
            for (int k = 0; k < n; k++)
            {
                ref var c = ref candidates[k];
                if (!allOneWay(c, direction)) continue;
                float time = 0;
                for (int p = 0; p < c.count; p++) time += timeFor(c.pieces[p].turn / radius, c.pieces[p].length * radius);
                if (time >= bestTime) continue;
                if (clearMoves(from, c, radius, margin) is not { } moves) continue;
                best = moves;
                bestTime = time;
            }
        }
        return best;
    }

    List<Move>? clearMoves(Pose from, in ReedsShepp.Path path, float radius, float margin)
    {
        var moves = new List<Move>();
        var pose = from;
        for (int p = 0; p < path.count; p++)
        {
            var piece = path.pieces[p];
            float curvature = piece.turn / radius, distance = piece.length * radius;
            if (MathF.Abs(distance) < 1e-4f) continue;
            if (!sweepIsFree(pose, curvature, distance, margin)) return null;
            moves.Add(new Move(pose, curvature, distance));
            pose = pose.travel(curvature, distance);
        }
        return moves;
    }

    static bool allOneWay(in ReedsShepp.Path path, int direction)
    {
        for (int p = 0; p < path.count; p++)
            if (MathF.Abs(path.pieces[p].length) > 1e-5f && MathF.Sign(path.pieces[p].length) != direction) return false;
        return true;
    }
}
