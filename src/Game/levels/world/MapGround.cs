using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The ground of a built map: the land, or the top of a fixed block standing on it (a quay, a ramp, a test pad),
/// whichever is higher. Worked out from the map's own shapes rather than by asking the physics, so building the
/// world needs no ray casts; props, paint, shadows and the points of play stand on it (under a canopy or a crane
/// they stand on the ground, not on the roof).
/// </summary>
public sealed class MapGround : IGroundSurface
{
    readonly Terrain terrain;
    readonly List<(Vector3 center, Quaternion rotation, Quaternion inverse, Vector3 half)> blocks = new();

    public MapGround(Terrain terrain) => this.terrain = terrain;

    /// <summary>Where the map is paved (roads with their kerbs, pads, car parks, block tops); null: all of it.</summary>
    public MapRaster? paved { get; set; }

    public bool isPaved(float x, float z) => paved == null || paved.isMarked(new Vector2(x, z));

    /// <summary>A fixed block, as it stands in the world.</summary>
    public void addBlock(Vector3 center, Quaternion rotation, Vector3 size) =>
        blocks.Add((center, rotation, Quaternion.Inverse(rotation), size * 0.5f));

    public bool tryGround(float x, float z, out float height, out Vector3 normal)
    {
        bool found = terrain.tryGround(x, z, out height, out normal);
        foreach (var (center, rotation, inverse, half) in blocks)
        {
            var up = Vector3.Transform(Vector3.UnitY, rotation);
            if (up.Y < 0.1f) continue;
            var top = center + up * half.Y;
            float y = top.Y - (up.X * (x - top.X) + up.Z * (z - top.Z)) / up.Y;
            var local = Vector3.Transform(new Vector3(x, y, z) - center, inverse);
            if (MathF.Abs(local.X) > half.X || MathF.Abs(local.Z) > half.Z) continue;
            if (found && y <= height) continue;
            height = y;
            normal = up;
            found = true;
        }
        return found;
    }
}
