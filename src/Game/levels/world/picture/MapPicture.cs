using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The picture of a map on the map page, drawn from the map itself seen from straight above: the land shaded by its
/// slopes in the map's own colours, the water, the pads, the roads, the blocks, the painted bays, the buildings'
/// footprints and the woods, all where the world puts them (the land is grown and cut as the builder grows it).
/// </summary>
public static class MapPicture
{
    public const int SIZE = 256;

    static readonly Color roadColour = RoadMesher.asphalt, bayColour = Color.fromBytes(236, 236, 228);
    static readonly Vector3 light = Vector3.Normalize(new Vector3(-0.5f, 1.2f, 0.7f));

    public static Color[] render(MapContent map, PropKinds kinds, int size = SIZE)
    {
        var field = MapBuilder.shapeLand(map, out var roads);
        var canvas = new PictureCanvas(map.terrain, size);
        var palette = MapBuilder.palette(map.terrain.palette);
        var water = map.water is { } w ? MapColours.of(w.color) : Color.black;
        for (int py = 0; py < size; py++)
            for (int px = 0; px < size; px++)
            {
                var at = canvas.world(px, py);
                float h = field.sampleHeight(at.X, at.Y);
                var n = field.sampleNormal(at.X, at.Y);
                if (map.water != null && h < map.water.height) { canvas.set(px, py, water.scaled(1f + MathF.Max(-0.25f, (h - map.water.height) * 0.03f))); continue; }
                float slope = 1f - n.Y;
                var ground = Color.lerp(palette.grass, palette.earth, Math.Clamp((slope - palette.earthSlope) * 6f, 0f, 1f));
                ground = Color.lerp(ground, palette.rock, Math.Clamp((slope - palette.rockSlope) * 4f, 0f, 1f));
                canvas.set(px, py, ground.scaled(0.72f + 0.36f * MathF.Max(0f, Vector3.Dot(n, light))));
            }
        foreach (var pad in map.pads)
            if (MapSurfaces.colour(pad.surface) is { } c) canvas.fillRect(pad.at.vector, pad.size.vector, pad.yaw, c);
        foreach (var road in roads)
            for (int i = 0; i + 1 < road.stations.Count; i++)
                canvas.strokeLine(flat(road.stations[i]), flat(road.stations[i + 1]), road.width, roadColour);
        foreach (var b in map.blocks)
            canvas.fillRect(b.at.vector, new Vector2(b.size.x, b.size.z), b.yaw, MapColours.of(b.color));
        foreach (var park in map.carParks)
            foreach (var row in park.rows)
                foreach (var bay in MapGeometry.bays(row))
                    canvas.fillRect(bay.center, new Vector2(bay.width, bay.length) * 0.8f, bay.yaw, bayColour, 0.35f);
        drawProps(canvas, map, kinds, field, roads);
        return canvas.pixels;
    }

    /// <summary>Props by what they cover: the solid boxes of buildings and the like as dark footprints, trees as dots.</summary>
    static void drawProps(PictureCanvas canvas, MapContent map, PropKinds kinds, HeightField field, List<Road> roads)
    {
        var placements = MapBuilder.propPlacements(kinds, field, map, roads);
        var boxes = new List<PropBox>();
        foreach (var p in placements)
        {
            boxes.Clear();
            var size = p.scale ?? Vector3.One;
            p.kind.solidBoxes(size, boxes);
            var at = new Vector2(p.position.X, p.position.Z);
            if (boxes.Count == 0 || boxes.All(b => b.size.X * b.size.Z < 1.5f))
            {
                canvas.fillDisc(at, 1.8f * size.X, Color.fromBytes(52, 92, 50), 0.9f);
                continue;
            }
            var roof = (p.tint ?? Color.fromBytes(120, 112, 104)).scaled(0.75f);
            foreach (var b in boxes)
            {
                var offset = MapGeometry.right(p.yawDegrees) * b.center.X + MapGeometry.forward(p.yawDegrees) * b.center.Z;
                canvas.fillRect(at + offset, new Vector2(b.size.X, b.size.Z), p.yawDegrees, roof);
            }
        }
    }

    static Vector2 flat(Vector3 v) => new(v.X, v.Z);
}
