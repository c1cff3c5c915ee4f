using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// An occupancy grid of a region of the world, drawn from the scene's colliders. Each cell gets the height of the
/// surface a car would stand on there (the terrain, raised by any solid that reaches down to it: a pad, a kerb, a
/// block's top) and is blocked where something solid hangs in the car's height band (a car's body, a barrier's rail),
/// where the surface steps up or down more than a car drives over (a kerb, or a steep slope: a wall's face, a quay's edge: the higher side is
/// blocked, so the car keeps off the edge as well as off the wall), or where there is no surface at all. A tilted solid
/// is a ramp: its top is a surface wherever it lies, so a car drives up it and the step rule fences its sides. Triggers,
/// the car being planned for and anything above a car's roof are left out. Solids are taken lowest first, so a prop
/// on a block stands on the block.
/// </summary>
public static class WorldRaster
{
    /// <summary>What counts as a step, a wall and overhead, in metres.</summary>
    public sealed record Heights
    {
        /// <summary>A solid whose bottom is within this of the surface stands on it and becomes the surface.</summary>
        public float standing { get; init; } = 0.25f;
        /// <summary>The most the surface may rise or fall from one cell to the next and still be driven over: a kerb.</summary>
        public float step { get; init; } = 0.12f;
        /// <summary>The steepest slope driven up or down (rise over run); on coarse cells it allows more than a kerb.</summary>
        public float slope { get; init; } = 0.45f;
        /// <summary>Anything whose bottom is this far above the surface passes over a car's roof.</summary>
        public float headroom { get; init; } = 2.2f;
        /// <summary>Land under this height is water: no car goes there. Null where a map has none.</summary>
        public float? water { get; init; }
    }

    /// <summary>
    /// The grid over the rectangle from <paramref name="min"/> to <paramref name="max"/> (x, z) at
    /// <paramref name="cellSize"/>, with clearances worked out; <paramref name="driven"/> is the car the plan is for.
    /// </summary>
    public static OccupancyGrid build(Scene scene, Vector2 min, Vector2 max, float cellSize, Node? driven, Heights heights)
    {
        var grid = new OccupancyGrid(min, max - min, cellSize);
        int w = grid.width, d = grid.depth;
        var surface = new float[w * d];
        var solid = new bool[w * d];
        Array.Fill(surface, float.NegativeInfinity);
        layTerrain(scene, grid, surface);

        var boxes = new List<Solid>();
        foreach (var collider in scene.findAll<Collider>())
        {
            if (!collider.isActiveAndEnabled || collider.isTrigger || collider is HeightFieldCollider) continue;
            if (driven != null && isUnder(collider.node, driven)) continue;
            if (Solid.of(collider) is { } s && s.overlaps(min, max)) boxes.Add(s);
        }
        boxes.Sort((a, b) => a.bottom.CompareTo(b.bottom));
        foreach (var box in boxes) lay(grid, box, surface, solid, heights);

        float rise = MathF.Max(heights.step, heights.slope * cellSize);
        for (int j = 0; j < d; j++)
            for (int i = 0; i < w; i++)
            {
                int k = i + j * w;
                float h = surface[k];
                if (solid[k] || float.IsNegativeInfinity(h) || (heights.water is { } water && h < water)) { grid.block(i, j); continue; }
                // Blocked where a neighbour lies lower by more than a step: this cell is the top of a wall or an edge.
                if ((i > 0 && h - surface[k - 1] > rise) || (i < w - 1 && h - surface[k + 1] > rise) ||
                    (j > 0 && h - surface[k - w] > rise) || (j < d - 1 && h - surface[k + w] > rise))
                    grid.block(i, j);
            }
        grid.updateClearance();
        return grid;
    }

    /// <summary>A region cut down to the land of the scene's terrains (beyond it nothing can be driven); as it is without a terrain.</summary>
    public static (Vector2 min, Vector2 max) clipToLand(Scene scene, Vector2 min, Vector2 max)
    {
        var lo = new Vector2(float.PositiveInfinity);
        var hi = new Vector2(float.NegativeInfinity);
        foreach (var terrain in scene.findAll<HeightFieldCollider>())
        {
            if (!terrain.isActiveAndEnabled || terrain.heightField is not { } field) continue;
            var a = terrain.node.transformPoint(field.origin);
            var b = terrain.node.transformPoint(field.origin + new Vector3(field.sizeX, 0, field.sizeZ));
            lo = Vector2.Min(lo, Vector2.Min(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)));
            hi = Vector2.Max(hi, Vector2.Max(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)));
        }
        if (lo.X > hi.X) return (min, max);
        var from = Vector2.Max(min, lo);
        var to = Vector2.Min(max, hi);
        return from.X < to.X && from.Y < to.Y ? (from, to) : (min, max);
    }

    static bool isUnder(Node node, Node root)
    {
        for (var n = node; n != null; n = n.parent)
            if (n == root) return true;
        return false;
    }

    static void layTerrain(Scene scene, OccupancyGrid grid, float[] surface)
    {
        foreach (var terrain in scene.findAll<HeightFieldCollider>())
        {
            if (!terrain.isActiveAndEnabled || terrain.heightField is not { } field) continue;
            var node = terrain.node;
            var lo = field.origin;
            var hi = lo + new Vector3(field.sizeX, 0, field.sizeZ);
            // A terrain is almost always only moved, not turned or scaled: then its frame is an offset.
            var m = node.worldMatrix;
            bool moved = m.M11 == 1 && m.M22 == 1 && m.M33 == 1 && m.M12 == 0 && m.M13 == 0 && m.M21 == 0 && m.M23 == 0 && m.M31 == 0 && m.M32 == 0;
            var offset = node.position;
            for (int j = 0; j < grid.depth; j++)
                for (int i = 0; i < grid.width; i++)
                {
                    var c = grid.centerOf(i, j);
                    var local = moved ? new Vector3(c.X - offset.X, 0, c.Y - offset.Z) : node.inverseTransformPoint(new Vector3(c.X, 0, c.Y));
                    if (local.X < lo.X || local.X > hi.X || local.Z < lo.Z || local.Z > hi.Z) continue;
                    float height = field.sampleHeight(local.X, local.Z);
                    float h = moved ? height + offset.Y : node.transformPoint(new Vector3(local.X, height, local.Z)).Y;
                    int k = i + j * grid.width;
                    surface[k] = MathF.Max(surface[k], h);
                }
        }
    }

    /// <summary>One solid's part in each cell it covers: a new surface, a thing in the way, or nothing.</summary>
    static void lay(OccupancyGrid grid, in Solid box, float[] surface, bool[] solid, Heights heights)
    {
        var (i0, j0) = grid.cellOf(box.lowCorner);
        var (i1, j1) = grid.cellOf(box.highCorner);
        for (int j = Math.Max(0, j0); j <= Math.Min(grid.depth - 1, j1); j++)
            for (int i = Math.Max(0, i0); i <= Math.Min(grid.width - 1, i1); i++)
            {
                if (!box.spanAt(grid.centerOf(i, j), grid.cellSize / 2, out float lo, out float hi)) continue;
                int k = i + j * grid.width;
                float h = surface[k];
                if (float.IsNegativeInfinity(h) || lo <= h + heights.standing || (box.isTilted && hi < h + heights.headroom))
                {
                    if (hi > h) surface[k] = hi;
                }
                else if (lo < h + heights.headroom) solid[k] = true;
            }
    }
}
