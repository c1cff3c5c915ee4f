using System.Numerics;
using Engine;

namespace Game;

public static partial class MapBuilder
{
    /// <summary>Metres of the grid of the ground's baked occlusion: fine enough for the band round a lamp post's foot.</summary>
    const float OCCLUSION_CELL = 1f;
    /// <summary>A solid whose underside stands higher than this above the ground (a sign, a deck) leaves it open, metres.</summary>
    const float OCCLUSION_CLEARANCE = 0.6f;

    /// <summary>The ground's baked occlusion round the fixed blocks and the solid props, in the land's space.</summary>
    static GroundOcclusion groundOcclusion(MapContent map, List<PropPlacement> placements)
    {
        var t = map.terrain;
        var grid = new GroundOcclusion(new Vector2(-t.size.x * 0.5f, -t.size.z * 0.5f), new Vector2(t.size.x, t.size.z), OCCLUSION_CELL);
        foreach (var block in map.blocks)
        {
            if (block.mass > 0 || block.y - block.size.y * 0.5f > OCCLUSION_CLEARANCE) continue;
            grid.addFootprint(block.at.vector, new Vector2(block.size.x, block.size.z) * 0.5f, MapGeometry.right(block.yaw), MapGeometry.forward(block.yaw), block.y + block.size.y * 0.5f);
        }
        var boxes = new List<PropBox>();
        foreach (var p in placements)
        {
            boxes.Clear();
            p.kind.solidBoxes(p.scale ?? Vector3.One, boxes);
            Vector2 right = MapGeometry.right(p.yawDegrees), forward = MapGeometry.forward(p.yawDegrees);
            foreach (var box in boxes)
            {
                float bottom = box.center.Y - box.size.Y * 0.5f + p.lift;
                if (bottom > OCCLUSION_CLEARANCE) continue;
                var at = new Vector2(p.position.X, p.position.Z) + right * box.center.X + forward * box.center.Z;
                grid.addFootprint(at, new Vector2(box.size.X, box.size.Z) * 0.5f, right, forward, box.center.Y + box.size.Y * 0.5f + p.lift);
            }
        }
        return grid;
    }

    /// <summary>The props of the file and of its scatters, as the engine places them.</summary>
    internal static List<PropPlacement> propPlacements(PropKinds kinds, HeightField field, MapContent map, List<Road> roads)
    {
        var placements = map.props.Select(p => placement(kinds, p)).ToList();
        foreach (var s in map.scatter) scatter(kinds, field, map, roads, s, placements);
        return placements;
    }
}
