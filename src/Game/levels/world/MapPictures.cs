using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A map's picture from its file: a top view, north (+z) up, of the land in its grass, the pads in their surfaces,
/// the solid blocks in their colours and the roads with their edges. The map page shows it; it is painted once per
/// map and kept.
/// </summary>
public static class MapPictures
{
    static readonly Color roadEdge = Color.fromBytes(40, 42, 46);
    const int SIZE = 256;

    public static MiniMapPicture paint(MapContent map)
    {
        var (min, metres) = builtArea(map);
        var land = MapColours.parse(map.terrain.palette.grass) ?? new TerrainPalette().grass;
        var painter = new MiniMapPainter(min, metres, SIZE, land);
        foreach (var pad in map.pads)
            if (MapSurfaces.colour(pad.surface) is { } surface) painter.rect(pad.at.vector, pad.size.vector, pad.yaw, surface);
        foreach (var block in map.blocks)
            painter.rect(block.at.vector, new Vector2(block.size.x, block.size.z), block.yaw, MapColours.of(block.color));
        foreach (var road in map.roads)
        {
            var points = road.points.Select(p => p.vector).ToList();
            painter.road(Spline.catmullRom(points, road.loop, road.step), road.width, road.loop, RoadMesher.asphalt.scaled(1.15f), roadEdge, 1.2f);
        }
        return painter.finish(map.id);
    }

    /// <summary>
    /// The square round what is built on the map (roads, pads, blocks) with a margin, so the picture shows the town
    /// rather than the empty land round it; the whole land when nothing is built.
    /// </summary>
    static (Vector2 min, float metres) builtArea(MapContent map)
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        void take(Vector2 p, float reach) { lo = Vector2.Min(lo, p - new Vector2(reach)); hi = Vector2.Max(hi, p + new Vector2(reach)); }
        foreach (var road in map.roads) foreach (var p in road.points) take(p.vector, road.width);
        foreach (var pad in map.pads) take(pad.at.vector, pad.size.vector.Length() * 0.5f);
        foreach (var block in map.blocks) take(block.at.vector, new Vector2(block.size.x, block.size.z).Length() * 0.5f);
        float land = MathF.Max(map.terrain.size.x, map.terrain.size.z);
        if (lo.X > hi.X) return (new Vector2(-land * 0.5f), land);
        float side = MathF.Min(land, MathF.Max(hi.X - lo.X, hi.Y - lo.Y) * 1.15f);
        var centre = (lo + hi) * 0.5f;
        return (centre - new Vector2(side * 0.5f), side);
    }
}
