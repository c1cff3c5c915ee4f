using System.Numerics;
using Engine;

namespace Game;

public static partial class MapBuilder
{
    /// <summary>Metres of the grid the scatter keeps clear of what is built.</summary>
    const float CLEARANCE_CELL = 2f;
    /// <summary>Cell of the grid of paved ground, metres: a tyre on the kerb's edge may count either way.</summary>
    const float PAVED_CELL = 1f;

    static void addProps(Node root, List<PropPlacement> placements)
    {
        if (placements.Count == 0) return;
        root.createChild("Props").addComponent(new PropField(placements) { drawDistance = 320, colliderTag = DetectorTags.CRASHABLE });
    }

    /// <summary>A prop of the file as the engine places it (the kind was checked when the file was read).</summary>
    internal static PropPlacement placement(PropKinds kinds, MapProp p)
    {
        var size = p.size?.vector ?? (p.scale is { } s ? new Vector3(s) : null);
        return new PropPlacement(kinds.find(p.kind)!, new Vector3(p.at.x, 0, p.at.z), p.yaw, size, p.tint != null ? MapColours.of(p.tint) : null, p.lift);
    }

    /// <summary>Seeded, so the same map grows the same woods every time; each prop lands only where nothing is built.</summary>
    internal static void scatter(PropKinds propKinds, HeightField field, MapContent map, List<Road> roads, MapScatter s, List<PropPlacement> into)
    {
        var clear = clearance(map, roads, s.clearance);
        var kinds = s.kinds.Select(k => propKinds.find(k)!).ToArray();
        var tints = s.tints.Select(MapColours.of).ToArray();
        var t = map.terrain;
        Vector2 centre = s.at?.vector ?? Vector2.Zero;
        Vector2 extent = s.size?.vector ?? new Vector2(t.size.x - t.rimWidth, t.size.z - t.rimWidth);
        var random = new Random(s.seed);
        int placed = 0;
        for (int attempt = 0; attempt < s.count * 4 && placed < s.count; attempt++)
        {
            var p = centre + new Vector2(((float)random.NextDouble() - 0.5f) * extent.X, ((float)random.NextDouble() - 0.5f) * extent.Y);
            var kind = kinds[random.Next(kinds.Length)];
            float scale = s.scaleMin + (float)random.NextDouble() * (s.scaleMax - s.scaleMin);
            float yaw = random.Next(360);
            Color? tint = tints.Length > 0 ? tints[random.Next(tints.Length)] : null;
            if (clear.isMarked(p)) continue;
            float h = field.sampleHeight(p.X, p.Y);
            if (s.minHeight is { } lo && h < lo || s.maxHeight is { } hi && h > hi) continue;
            if (map.water is { } water && h < water.height + 0.3f) continue;
            into.Add(new PropPlacement(kind, new Vector3(p.X, 0, p.Y), yaw, new Vector3(scale), tint));
            placed++;
        }
    }

    /// <summary>What is paved: the roads with their kerbs, the pads, the car parks' bays and the blocks' tops.</summary>
    static MapRaster pavedGround(MapContent map, List<Road> roads)
    {
        var raster = new MapRaster(map.terrain, PAVED_CELL);
        markBuilt(raster, map, roads, 0f);
        return raster;
    }

    static void markBuilt(MapRaster raster, MapContent map, List<Road> roads, float margin)
    {
        foreach (var road in roads)
            raster.markPath(road.stations.Select(s => new Vector2(s.X, s.Z)).ToList(), road.width * 0.5f + RoadMesher.KERB_WIDTH + margin, road.loop);
        foreach (var pad in map.pads) raster.markRect(pad.at.vector, pad.size.vector, pad.yaw, margin);
        foreach (var block in map.blocks) raster.markRect(block.at.vector, new Vector2(block.size.x, block.size.z), block.yaw, margin);
        foreach (var park in map.carParks)
            foreach (var row in park.rows)
                foreach (var bay in MapGeometry.bays(row))
                    raster.markRect(bay.center, new Vector2(bay.width, bay.length), bay.yaw, margin);
    }

    /// <summary>Everything a scattered prop keeps clear of, grown by the scatter's clearance.</summary>
    static MapRaster clearance(MapContent map, List<Road> roads, float margin)
    {
        var raster = new MapRaster(map.terrain, CLEARANCE_CELL);
        markBuilt(raster, map, roads, margin);
        foreach (var prop in map.props)
        {
            var size = prop.size is { } z ? new Vector2(z.x, z.z) : new Vector2(2 * (prop.scale ?? 1f));
            raster.markRect(prop.at.vector, size, prop.yaw, margin);
        }
        foreach (var point in MapPointsOfPlay.all(map)) raster.markDisc(point, margin + 4f);
        return raster;
    }
}
