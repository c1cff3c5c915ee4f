namespace Game;

/// <summary>Finishing a search with a Reeds-Shepp path straight onto a goal pose.</summary>
public sealed partial class HybridAStar
{
    /// <summary>An analytic path onto an entry, the straight after it, and what both cost.</summary>
    readonly record struct Finish(ReedsShepp.Path path, float lead, float cost);

    sealed partial class Search
    {
        readonly ReedsShepp.Path[] candidates = new ReedsShepp.Path[ReedsShepp.MAX_PATHS];
        readonly List<Finish> ranked = new();

        /// <summary>
        /// Within reach of the goal, tried more often the nearer the node (every expansion in the last metres), and
        /// only from a node from which the shortest analytic path could still beat the best finish found.
        /// </summary>
        bool shouldTryAnalytic(in Node node)
        {
            float around = distances.at(node.pose.position);
            if (around > settings.analyticReach || node.cost + around >= bestTotal) return false;
            int every = Math.Clamp((int)(around / 2f), 1, 12);
            if (++sinceAnalytic < every) return false;
            sinceAnalytic = 0;
            return true;
        }

        /// <summary>The cheapest few paths onto any goal pose, by the search's own costs, checked against the obstacles in that order.</summary>
        bool tryAnalytic(in Node node, out Finish finish)
        {
            ranked.Clear();
            float radius = car.turningRadius;
            foreach (var e in entries)
            {
                int n = ReedsShepp.paths(node.pose, e.pose, radius, candidates);
                for (int k = 0; k < n; k++) ranked.Add(new Finish(candidates[k], e.lead, costOf(node, candidates[k], e.lead)));
            }
            ranked.Sort((a, b) => a.cost.CompareTo(b.cost));
            int tries = Math.Min(settings.analyticTries, ranked.Count);
            for (int k = 0; k < tries; k++)
                if (isClear(node.pose, ranked[k].path))
                {
                    finish = ranked[k];
                    return true;
                }
            finish = default;
            return false;
        }

        /// <summary>The cost of the cheapest analytic path onto any goal pose, obstacles left out.</summary>
        float cheapestAnalytic(in Node node)
        {
            float cheapest = float.PositiveInfinity;
            foreach (var e in entries)
            {
                int n = ReedsShepp.paths(node.pose, e.pose, car.turningRadius, candidates);
                for (int k = 0; k < n; k++) cheapest = MathF.Min(cheapest, costOf(node, candidates[k], e.lead));
            }
            return cheapest;
        }

        float costOf(in Node node, in ReedsShepp.Path path, float lead)
        {
            float radius = car.turningRadius, cost = 0;
            int direction = node.direction;
            for (int p = 0; p < path.count; p++)
            {
                var piece = path.pieces[p];
                float metres = MathF.Abs(piece.length) * radius;
                if (metres < 1e-4f) continue;
                int d = piece.length > 0 ? 1 : -1;
                if (direction != 0 && d != direction) cost += settings.reversalCost;
                direction = d;
                cost += metres * (d < 0 ? settings.reverseCost : planner.turnSlowdown(piece.turn / radius));
            }
            if (lead != 0)
            {
                int d = lead > 0 ? 1 : -1;
                if (direction != 0 && d != direction) cost += settings.reversalCost;
                cost += MathF.Abs(lead) * (d < 0 ? settings.reverseCost : 1f);
            }
            return cost;
        }

        bool isClear(Pose from, in ReedsShepp.Path path)
        {
            float radius = car.turningRadius;
            var pose = from;
            for (int p = 0; p < path.count; p++)
            {
                var piece = path.pieces[p];
                float curvature = piece.turn / radius, distance = piece.length * radius;
                if (!planner.sweepIsFree(pose, curvature, distance, margin)) return false;
                pose = pose.travel(curvature, distance);
            }
            return true;
        }
    }
}
