using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Where a car can drive on a built map, on a half-metre grid: on a road or a surfaced pad, at the top of the static
/// world, never up or down a step higher than a kerb between neighbouring cells (walls, props and quay edges are
/// such steps), and clear of parked cars; every blocked cell is grown by half the widest car, so a path found is one
/// the car's body fits along. A search then says whether a target can be reached from a start, and how long the
/// shortest way there is.
/// </summary>
sealed class DrivableArea
{
    public const float CELL = 0.5f;
    const float STEP = 0.3f;

    readonly MapRaster onSurface;
    readonly float[] height;
    readonly MapRaster walls;
    readonly MapWorld world;
    readonly float carHalfWidth;
    readonly int width, depth;
    bool[] blocked = [];

    /// <summary>The map's own ground and walls; <see cref="withParkedCars"/> adds the cars standing in it now.</summary>
    public DrivableArea(MapWorld world, float carHalfWidth)
    {
        this.world = world;
        this.carHalfWidth = carHalfWidth;
        var map = world.content;
        onSurface = new MapRaster(map.terrain, CELL);
        foreach (var r in map.roads)
            onSurface.markPath(Spline.catmullRom(r.points.Select(p => p.vector).ToList(), r.loop, 1f), r.width * 0.5f + RoadMesher.KERB_WIDTH, r.loop);
        foreach (var pad in map.pads)
            if (pad.surface != MapSurfaces.NONE) onSurface.markRect(pad.at.vector, pad.size.vector, pad.yaw, 0);
        width = onSurface.width;
        depth = onSurface.depth;
        height = new float[width * depth];
        var wall = new MapRaster(map.terrain, CELL);
        for (int iz = 0; iz < depth; iz++)
            for (int ix = 0; ix < width; ix++)
            {
                if (!onSurface[ix, iz]) continue;
                var c = onSurface.centre(ix, iz);
                height[iz * width + ix] = world.heightAt(c.X, c.Y);
            }
        for (int iz = 0; iz < depth; iz++)
            for (int ix = 0; ix < width; ix++)
            {
                if (!onSurface[ix, iz]) continue;
                float h = height[iz * width + ix];
                if (map.water is { } water && h < water.height + 0.2f) { wall[ix, iz] = true; continue; }
                for (int k = 0; k < 4; k++)
                {
                    int nx = ix + (k == 0 ? 1 : k == 1 ? -1 : 0), nz = iz + (k == 2 ? 1 : k == 3 ? -1 : 0);
                    if (nx < 0 || nz < 0 || nx >= width || nz >= depth || !onSurface[nx, nz]) continue;
                    if (MathF.Abs(height[nz * width + nx] - h) > STEP) wall[ix, iz] = true;
                }
            }
        walls = wall;
    }

    /// <summary>Blocks what the walls and the parked cars standing now (the map's and the level's) leave no room for.</summary>
    public DrivableArea withParkedCars()
    {
        var cars = new MapRaster(world.content.terrain, CELL);
        markParkedCars(world, cars);
        var all = new MapRaster(world.content.terrain, CELL);
        for (int iz = 0; iz < depth; iz++)
            for (int ix = 0; ix < width; ix++) all[ix, iz] = walls[ix, iz] || cars[ix, iz];
        blocked = grow(all, carHalfWidth);
        return this;
    }

    /// <summary>Parked cars are not ground (the ground's rays pass them by): their solid boxes are marked where they stand.</summary>
    static void markParkedCars(MapWorld world, MapRaster wall)
    {
        foreach (var box in world.scene.findAll<BoxCollider>())
        {
            if (box.node.layer != WorldLayers.VEHICLE || !box.node.activeInHierarchy || box.attachedRigidbody?.node.getComponent<Car>() != null) continue;
            var n = box.node;
            var corners = new Vector2[4];
            for (int k = 0; k < 4; k++)
            {
                var local = box.center + new Vector3((k & 1) == 0 ? -0.5f : 0.5f, 0, (k & 2) == 0 ? -0.5f : 0.5f) * box.size;
                var p = n.transformPoint(local);
                corners[k] = new Vector2(p.X, p.Z);
            }
            var middle = (corners[0] + corners[3]) * 0.5f;
            var along = Vector2.Normalize(corners[2] - corners[0]);
            float yaw = MathF.Atan2(along.X, along.Y) * 180f / MathF.PI;
            wall.markRect(middle, new Vector2(box.size.X, box.size.Z), yaw, 0);
        }
    }

    /// <summary>Every cell within <paramref name="radius"/> of a wall is blocked too (a chamfer distance, in cells).</summary>
    bool[] grow(MapRaster wall, float radius)
    {
        var distance = new float[width * depth];
        for (int i = 0; i < distance.Length; i++) distance[i] = wall[i % width, i / width] ? 0 : float.MaxValue;
        const float D = 1f, DD = 1.41421356f;
        for (int iz = 0; iz < depth; iz++)
            for (int ix = 0; ix < width; ix++)
            {
                int i = iz * width + ix;
                if (ix > 0) distance[i] = MathF.Min(distance[i], distance[i - 1] + D);
                if (iz > 0) distance[i] = MathF.Min(distance[i], distance[i - width] + D);
                if (ix > 0 && iz > 0) distance[i] = MathF.Min(distance[i], distance[i - width - 1] + DD);
                if (ix + 1 < width && iz > 0) distance[i] = MathF.Min(distance[i], distance[i - width + 1] + DD);
            }
        for (int iz = depth - 1; iz >= 0; iz--)
            for (int ix = width - 1; ix >= 0; ix--)
            {
                int i = iz * width + ix;
                if (ix + 1 < width) distance[i] = MathF.Min(distance[i], distance[i + 1] + D);
                if (iz + 1 < depth) distance[i] = MathF.Min(distance[i], distance[i + width] + D);
                if (ix + 1 < width && iz + 1 < depth) distance[i] = MathF.Min(distance[i], distance[i + width + 1] + DD);
                if (ix > 0 && iz + 1 < depth) distance[i] = MathF.Min(distance[i], distance[i + width - 1] + DD);
            }
        var result = new bool[distance.Length];
        float cells = radius / CELL;
        for (int i = 0; i < distance.Length; i++) result[i] = distance[i] < cells;
        return result;
    }

    public bool isDrivable(Vector2 p) => onSurface.tryCell(p, out int ix, out int iz) && onSurface[ix, iz] && !blocked[iz * width + ix];

    /// <summary>
    /// The length of the shortest way over drivable cells from a start to within <paramref name="reach"/> of a target,
    /// metres (null when there is none): a lower bound of what any car drives, which keeps wider of corners.
    /// </summary>
    public float? routeLength(Vector2 from, Vector2 to, float reach)
    {
        if (!onSurface.tryCell(from, out int sx, out int sz) || !isDrivable(from)) return null;
        var distance = new float[width * depth];
        Array.Fill(distance, float.MaxValue);
        var queue = new PriorityQueue<int, float>();
        distance[sz * width + sx] = 0;
        queue.Enqueue(sz * width + sx, 0);
        while (queue.TryDequeue(out int i, out float d))
        {
            if (d > distance[i]) continue;
            int ix = i % width, iz = i / width;
            if (Vector2.Distance(onSurface.centre(ix, iz), to) <= reach) return d * CELL;
            for (int k = 0; k < 8; k++)
            {
                int nx = ix + (k is 0 or 4 or 5 ? 1 : k is 1 or 6 or 7 ? -1 : 0);
                int nz = iz + (k is 2 or 4 or 6 ? 1 : k is 3 or 5 or 7 ? -1 : 0);
                if (nx < 0 || nz < 0 || nx >= width || nz >= depth) continue;
                int j = nz * width + nx;
                if (!onSurface[nx, nz] || blocked[j]) continue;
                float next = d + (k < 4 ? 1f : 1.41421356f);
                if (next >= distance[j]) continue;
                distance[j] = next;
                queue.Enqueue(j, next);
            }
        }
        return null;
    }

    /// <summary>Every cell a path over drivable cells reaches from a start (none when the start is not drivable).</summary>
    public Reached reachedFrom(Vector2 from)
    {
        return new Reached(this, flood(from));
    }

    /// <summary>The cells reached by one search.</summary>
    public readonly record struct Reached(DrivableArea area, bool[] seen)
    {
        public bool near(Vector2 p, float reach)
        {
            var grid = area.onSurface;
            for (float dz = -reach; dz <= reach; dz += CELL)
                for (float dx = -reach; dx <= reach; dx += CELL)
                    if (dx * dx + dz * dz <= reach * reach && grid.tryCell(p + new Vector2(dx, dz), out int ix, out int iz) && seen[iz * area.width + ix]) return true;
            return false;
        }
    }

    /// <summary>A breadth-first search from a start over every drivable cell it leads to.</summary>
    bool[] flood(Vector2 from)
    {
        var seen = new bool[width * depth];
        if (!onSurface.tryCell(from, out int sx, out int sz) || !isDrivable(from)) return seen;
        var queue = new Queue<int>();
        queue.Enqueue(sz * width + sx);
        seen[sz * width + sx] = true;
        while (queue.Count > 0)
        {
            int i = queue.Dequeue();
            int ix = i % width, iz = i / width;
            for (int k = 0; k < 8; k++)
            {
                int nx = ix + (k is 0 or 4 or 5 ? 1 : k is 1 or 6 or 7 ? -1 : 0);
                int nz = iz + (k is 2 or 4 or 6 ? 1 : k is 3 or 5 or 7 ? -1 : 0);
                if (nx < 0 || nz < 0 || nx >= width || nz >= depth) continue;
                int j = nz * width + nx;
                if (seen[j] || !onSurface[nx, nz] || blocked[j]) continue;
                seen[j] = true;
                queue.Enqueue(j);
            }
        }
        return seen;
    }
}
