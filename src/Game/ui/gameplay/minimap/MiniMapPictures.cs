using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The mini-map's picture of each map, painted from the map's own data the first time the map is played and kept:
/// the land (water where it lies below the sea), the surfaced pads, the buildings' footprints, and the roads.
/// </summary>
public sealed class MiniMapPictures
{
    public const int PIXELS = 512;
    /// <summary>Props placed by hand at least this tall are buildings and show as footprints.</summary>
    const float BUILDING_HEIGHT = 2.5f;

    static readonly Color land = Color.fromBytes(46, 62, 48), water = Color.fromBytes(38, 78, 112);
    static readonly Color building = Color.fromBytes(78, 84, 98), road = Color.fromBytes(226, 228, 234), roadEdge = Color.fromBytes(18, 20, 26);

    readonly Dictionary<MapContent, MiniMapPicture> painted = new();

    /// <summary>The picture of the world being played, or null when no map's world stands.</summary>
    public MiniMapPicture? of(MapWorld? world)
    {
        if (world == null) return null;
        if (!painted.TryGetValue(world.content, out var picture)) painted[world.content] = picture = paint(world);
        return picture;
    }

    public static MiniMapPicture paint(MapWorld world)
    {
        var map = world.content;
        float metres = MathF.Max(map.terrain.size.x, map.terrain.size.z);
        var painter = new MiniMapPainter(new Vector2(-metres / 2), metres, PIXELS, land);
        if (map.water is { } sea) painter.shade(p => world.terrain.heightAt(p.X, p.Y) < sea.height ? water : null);
        foreach (var pad in map.pads)
            if (MapSurfaces.colour(pad.surface) is { } surface) painter.rect(pad.at.vector, pad.size.vector, pad.yaw, Color.lerp(land, surface, 0.55f));
        foreach (var block in map.blocks) painter.rect(block.at.vector, new Vector2(block.size.x, block.size.z), block.yaw, building);
        foreach (var prop in map.props)
            if (prop.size is { } size && size.y >= BUILDING_HEIGHT) painter.rect(prop.at.vector, new Vector2(size.x, size.z), prop.yaw, building);
        foreach (var r in map.roads)
        {
            var stations = Spline.catmullRom(r.points.Select(p => p.vector).ToList(), r.loop, MathF.Max(1f, r.step));
            painter.road(stations, r.width, r.loop, road, roadEdge, 1.2f);
        }
        return painter.finish(map.id);
    }
}
