namespace Game;

/// <summary>One run of the search: its nodes, its open list and its closed cells.</summary>
public sealed partial class HybridAStar
{
    struct Node
    {
        public Pose pose;
        public float cost;
        public int parent;
        /// <summary>The move that led here from the parent: curvature and signed distance.</summary>
        public float curvature, distance;
        public int direction;
        public float steer;
        /// <summary>Whether its estimate includes the turning-circle length (worked out only once it comes up).</summary>
        public bool refined;
    }

    sealed partial class Search(HybridAStar planner, Pose start, PlanGoal goal, List<Entry> entries, DistanceToGoal distances, float margin)
    {
        readonly List<Node> nodes = new();
        readonly PriorityQueue<int, float> open = new();
        readonly Dictionary<long, float> bestCost = new();
        readonly HashSet<long> closed = new();
        readonly PlannerSettings settings = planner.settings;
        readonly CarOutline car = planner.car;
        int expansions;
        int sinceAnalytic;
        /// <summary>The cheapest finish found so far: the node it leaves from and the analytic path after it.</summary>
        (int node, Finish finish)? best;
        float bestTotal = float.PositiveInfinity;
        int foundAt;

        PlanResult finished(int node, Finish finish) => new(PlanResult.Outcome.FOUND, pathTo(node, finish), expansions);

        public PlanResult run()
        {
            nodes.Add(new Node { pose = start, parent = -1, direction = 0 });
            open.Enqueue(0, distances.at(start.position));
            while (open.TryDequeue(out int index, out float priority))
            {
                // A finish found earlier beats everything still on the list: nothing left can lead to a cheaper way.
                // So does one found a while ago: the search looks on for a better finish only for so long.
                if (best is { } done && (priority >= bestTotal || expansions >= foundAt + settings.improvingExpansions)) return finished(done.node, done.finish);
                var node = nodes[index];
                long key = keyOf(node.pose, node.direction);
                if (closed.Contains(key)) continue;
                if (!node.refined && refine(index, priority)) continue;
                closed.Add(key);
                if (++expansions > settings.maxExpansions)
                    return best is { } late ? finished(late.node, late.finish) : new PlanResult(PlanResult.Outcome.GAVE_UP, null, expansions - 1);

                if (goal.isRegion)
                {
                    if (goal.isReachedBy(node.pose, car)) return new PlanResult(PlanResult.Outcome.FOUND, pathTo(index, null), expansions);
                }
                else if (shouldTryAnalytic(node) && tryAnalytic(node, out var finish) && node.cost + finish.cost < bestTotal)
                {
                    if (best == null) foundAt = expansions;
                    bestTotal = node.cost + finish.cost;
                    best = (index, finish);
                }

                expand(index, node);
            }
            return best is { } found ? finished(found.node, found.finish) : new PlanResult(PlanResult.Outcome.UNREACHABLE, null, expansions);
        }

        void expand(int index, in Node node)
        {
            var grid = planner.grid;
            // Longer moves where the car has room all round: fewer nodes on an open road.
            float room = grid.clearanceAt(car.middleOf(node.pose)) - MathF.Sqrt(car.length * car.length / 4 + car.halfWidth * car.halfWidth);
            float move = Math.Clamp(room, settings.shortestMove, settings.longestMove);
            int steerings = Math.Max(2, settings.steerings);
            // A car that stands closer than the margin to something (where a level put it) may still move off,
            // touching nothing; every other pose keeps the margin, so the search cannot creep closer that way.
            float kept = grid.isFree(node.pose, car, margin) ? margin : 0f;
            for (int direction = -1; direction <= 1; direction += 2)
                for (int s = 0; s < steerings; s++)
                {
                    float steer = -1f + 2f * s / (steerings - 1);
                    float curvature = steer * car.maxCurvature;
                    float distance = move * direction;
                    var pose = node.pose.travel(curvature, distance);
                    long key = keyOf(pose, direction);
                    if (closed.Contains(key)) continue;
                    float cost = node.cost + moveCost(node, pose, steer, direction, move);
                    if (bestCost.TryGetValue(key, out float known) && known <= cost) continue;
                    // The sweep, dearest of these, only for a move that would be kept.
                    if (!planner.sweepIsFree(node.pose, curvature, distance, kept)) continue;
                    bestCost[key] = cost;
                    nodes.Add(new Node { pose = pose, cost = cost, parent = index, curvature = curvature, distance = distance, direction = direction, steer = steer });
                    open.Enqueue(nodes.Count - 1, cost + settings.heuristicWeight * distances.at(pose.position));
                }
        }

        float moveCost(in Node from, Pose to, float steer, int direction, float move)
        {
            float cost = move * (direction < 0 ? settings.reverseCost : planner.turnSlowdown(steer * car.maxCurvature));
            if (from.direction != 0 && from.direction != direction) cost += settings.reversalCost;
            if (from.direction != 0) cost += settings.steerChangeCost * MathF.Abs(steer - from.steer);
            float clearance = planner.grid.clearanceAt(car.middleOf(to)) - car.halfWidth;
            if (clearance < settings.comfortableClearance) cost += settings.proximityCost * (settings.comfortableClearance - clearance) * move;
            return cost;
        }

        /// <summary>
        /// Nodes go on the open list with the distance round the obstacles as their estimate; for a pose goal the
        /// cheapest turning-circle path (which counts the turning round that the distance leaves out) is often
        /// dearer, and it costs a few microseconds, so it is worked out only for a node that comes up. When it raises the node behind the next one, the node goes back on the list.
        /// </summary>
        bool refine(int index, float priority)
        {
            var node = nodes[index];
            node.refined = true;
            nodes[index] = node;
            float around = distances.at(node.pose.position);
            // Far from the goal the way round the obstacles is as good an estimate: the turning only tells near it.
            if (goal.isRegion || around > settings.turningReach * car.turningRadius) return false;
            float turning = cheapestAnalytic(node);
            if (turning <= around) return false;
            float raised = node.cost + settings.heuristicWeight * turning;
            if (open.TryPeek(out _, out float next) && raised <= next) return false;
            open.Enqueue(index, raised);
            return true;
        }

        long keyOf(Pose pose, int direction)
        {
            var grid = planner.grid;
            long i = (long)MathF.Floor((pose.x - grid.origin.X) / settings.searchCell);
            long j = (long)MathF.Floor((pose.z - grid.origin.Y) / settings.searchCell);
            int bins = settings.headingBins;
            long h = (long)MathF.Floor((Pose.wrap(pose.heading) + MathF.PI) / MathF.Tau * bins) % bins;
            return ((i * 65536 + j) * bins + h) * 3 + direction + 1;
        }

        /// <summary>The path from the start through the chain of moves to a node, the finishing path after it, straightened.</summary>
        PlannedPath pathTo(int index, Finish? finish)
        {
            var chain = new List<int>();
            for (int k = index; k > 0; k = nodes[k].parent) chain.Add(k);
            chain.Reverse();
            var moves = new List<Move>();
            foreach (int k in chain)
            {
                var n = nodes[k];
                moves.Add(new Move(nodes[n.parent].pose, n.curvature, n.distance));
            }
            if (finish is { } f)
            {
                var pose = nodes[index].pose;
                for (int p = 0; p < f.path.count; p++)
                {
                    var piece = f.path.pieces[p];
                    float curvature = piece.turn / car.turningRadius, distance = piece.length * car.turningRadius;
                    if (MathF.Abs(distance) < 1e-4f) continue;
                    moves.Add(new Move(pose, curvature, distance));
                    pose = pose.travel(curvature, distance);
                }
                if (f.lead != 0) moves.Add(new Move(pose, 0, f.lead));
            }
            var path = new PlannedPath();
            foreach (var move in planner.straightened(moves, margin)) path.add(move.from, move.curvature, move.distance);
            foreach (var segment in path.segments) segment.measureBends();
            return path;
        }
    }
}
