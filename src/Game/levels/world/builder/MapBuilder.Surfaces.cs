using System.Numerics;
using Engine;

namespace Game;

public static partial class MapBuilder
{
    /// <summary>Surfaces sit this far above the levelled land, under the roads (4 cm) and the paint (7 cm).</summary>
    const float PAD_LIFT = 0.03f;
    /// <summary>Pads laid over pads: up to this many layers, each this much above the one under it (all under the roads).</summary>
    const int PAD_LAYERS = 3;
    const float PAD_LAYER_LIFT = 0.004f;
    /// <summary>What lies on the land is drawn before it, the top layer first: paint, then roads, then pads (the land is last).</summary>
    const int PAINT_ORDER = -3, ROAD_ORDER = -2, PAD_ORDER = -1;

    static void addRoads(Node root, MapWorld world, List<Road> roads)
    {
        var node = root.createChild("Roads");
        var junctions = RoadJunctions.find(roads);
        for (int r = 0; r < roads.Count; r++)
        {
            var road = roads[r];
            // Ribbons made quad by quad repeat the vertices where the quads meet: a third of them, shaded once welded.
            var meshes = RoadMesher.build(road, junctions[r]).Select(MeshWelder.weld).ToList();
            world.own(meshes);
            foreach (var mesh in meshes) node.createChild(mesh.name).addComponent(new MeshRenderer(mesh, world.kit.ground) { drawOrder = ROAD_ORDER, castShadows = false, isStatic = true });
        }
    }

    /// <summary>
    /// Each surfaced pad as a sheet on the land under it: sampled on a fine grid, and every square of that grid that
    /// is all one plane (the levelled pad, mostly) drawn as one quad; only where a road or a bank has cut it does the
    /// sheet keep its fine squares to follow the land, and where it darkens round a wall's foot.
    /// </summary>
    static void addPadSurfaces(Node root, MapWorld world, MapContent map, GroundOcclusion occlusion)
    {
        var node = root.createChild("Pads");
        var field = world.terrain.field;
        float step = MathF.Min(2f, field.cellSize * 0.5f);
        var laid = new List<(MapPad pad, int layer)>();
        foreach (var pad in map.pads)
        {
            if (MapSurfaces.colour(pad.surface) is not { } colour) continue;
            // A pad over one laid before it (a car park across a walk) lies a little above it, as sheets of the
            // same height drawn as quads of different sizes would show each other through in patches.
            int layer = Math.Min(PAD_LAYERS - 1, laid.Where(l => overlap(l.pad, pad)).Select(l => l.layer + 1).DefaultIfEmpty(0).Max());
            laid.Add((pad, layer));
            var sheet = new PadSheet(field, pad, step, occlusion);
            var b = new MeshBuilder { color = colour };
            sheet.addTo(b, PAD_LIFT + layer * PAD_LAYER_LIFT);
            var mesh = b.build("pad " + pad.name);
            world.own([mesh]);
            node.createChild(pad.name).addComponent(new MeshRenderer(mesh, world.kit.ground) { drawOrder = PAD_ORDER, castShadows = false, isStatic = true });
        }
    }

    /// <summary>Whether two pads' rectangles overlap (no side of either separates them).</summary>
    static bool overlap(MapPad a, MapPad b)
    {
        foreach (var axis in new[] { MapGeometry.right(a.yaw), MapGeometry.forward(a.yaw), MapGeometry.right(b.yaw), MapGeometry.forward(b.yaw) })
        {
            float d = MathF.Abs(Vector2.Dot(b.at.vector - a.at.vector, axis));
            if (d >= halfExtent(a, axis) + halfExtent(b, axis)) return false;
        }
        return true;
    }

    static float halfExtent(MapPad pad, Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(MapGeometry.right(pad.yaw), axis)) * pad.size.x + MathF.Abs(Vector2.Dot(MapGeometry.forward(pad.yaw), axis)) * pad.size.z) * 0.5f;

    /// <summary>Cell of the grid of land hidden under pads and roads, metres.</summary>
    const float COVER_CELL = 1f;
    /// <summary>How far inside a pad's or a road's edge the land counts as hidden: more than a cell's reach, metres.</summary>
    const float COVER_INSET = 1.5f;

    /// <summary>
    /// Where the land lies under a pad's sheet or a road's asphalt, well inside their edges: the terrain leaves those
    /// squares out, as nothing of them is ever seen.
    /// </summary>
    static Func<Vector2, bool> coveredLand(MapContent map, List<Road> roads)
    {
        var raster = new MapRaster(map.terrain, COVER_CELL);
        foreach (var pad in map.pads)
            if (MapSurfaces.colour(pad.surface) != null) raster.markRect(pad.at.vector, pad.size.vector, pad.yaw, -COVER_INSET);
        foreach (var road in roads)
        {
            if (road.width * 0.5f <= COVER_INSET) continue;
            // Station to station as flat-ended strips, since the asphalt ends flat where a road ends.
            var at = road.stations;
            for (int i = 0; i + 1 < at.Count + (road.loop ? 1 : 0); i++)
            {
                Vector2 a = new(at[i].X, at[i].Z), b = new(at[(i + 1) % at.Count].X, at[(i + 1) % at.Count].Z);
                float yaw = MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI;
                raster.markRect((a + b) / 2, new Vector2(road.width - 2 * COVER_INSET, Vector2.Distance(a, b)), yaw, 0);
            }
        }
        return p => raster.tryCell(p, out int ix, out int iz) && raster[ix, iz];
    }

    /// <summary>Fixed blocks are one mesh with a collider each; loose ones are bodies of their own that fall and can be pushed.</summary>
    static void addBlocks(Node root, MapWorld world, MapContent map, MapGround ground)
    {
        var node = root.createChild("Blocks");
        var field = world.terrain.field;
        var merged = new MeshBuilder();
        var looseMaterials = new Dictionary<string, Material>();
        foreach (var block in map.blocks)
        {
            var size = block.size.vector;
            var center = new Vector3(block.at.x, field.sampleHeight(block.at.x, block.at.z) + block.y, block.at.z);
            var rotation = MapGeometry.rotation(block.yaw) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -block.pitch * MathF.PI / 180f);
            var mesh = MeshLibrary.bevelledBox(size, MathF.Min(0.05f, MathF.Min(size.Y, MathF.Min(size.X, size.Z)) * 0.2f));
            var n = node.createChild(block.name);
            n.setPositionAndRotation(center, rotation);
            n.addComponent(new BoxCollider { size = size, friction = 0.8f });
            if (block.mass > 0)
            {
                if (!looseMaterials.TryGetValue(block.color, out var material))
                    looseMaterials[block.color] = material = new Material("block " + block.color, MapColours.of(block.color));
                n.addComponent(new MeshRenderer(mesh, material));
                world.addLooseBody(n.addComponent(new Rigidbody { mass = block.mass }));
                world.own([mesh]);
                continue;
            }
            ground.addBlock(center, rotation, size);
            if (merged.vertexCount + mesh.vertexCount > Mesh.MAX_VERTICES) flushBlocks(node, world, merged);
            int first = merged.vertexCount;
            merged.append(mesh, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center), MapColours.of(block.color));
            // Darker toward the land under each corner, which a pitched ramp meets at one end only.
            float reach = ContactOcclusion.reachFor(size.Y);
            merged.shade(first, (p, n) => ContactOcclusion.factor(p.Y - field.sampleHeight(p.X, p.Z), n, reach));
        }
        flushBlocks(node, world, merged);
    }

    static void flushBlocks(Node node, MapWorld world, MeshBuilder merged)
    {
        if (merged.vertexCount == 0) return;
        var mesh = merged.build("blocks");
        merged.clear();
        world.own([mesh]);
        node.createChild("Blocks mesh").addComponent(new MeshRenderer(mesh, world.kit.ground) { isStatic = true });
    }

    /// <summary>Side of the square areas whose painted lines share a mesh, metres.</summary>
    const float PAINT_CELL = 64f;
    /// <summary>
    /// Painted lines are drawn up to this far (to an area's nearest point, metres): beyond it a line is thinner than a
    /// pixel and would only flicker.
    /// </summary>
    const float PAINT_DISTANCE = 120f;

    /// <summary>Bay lines of every car park and the map's own lines, painted on the ground in one mesh per area.</summary>
    static void addMarkings(Node root, MapWorld world, MapContent map)
    {
        var lines = new List<Markings.Line>();
        foreach (var park in map.carParks)
            foreach (var row in park.rows)
                if (row.painted) BayLines.add(row, lines);
        foreach (var l in map.lines) lines.Add(new Markings.Line(l.from.vector, l.to.vector, l.width));
        if (lines.Count == 0) return;
        var node = root.createChild("Markings");
        foreach (var area in lines.GroupBy(l => (MathF.Floor((l.from.X + l.to.X) / 2 / PAINT_CELL), MathF.Floor((l.from.Y + l.to.Y) / 2 / PAINT_CELL))))
        {
            // Each line is made of its own quads, whose shared corners welding leaves half of.
            var mesh = MeshWelder.weld(Markings.build($"markings {area.Key.Item1},{area.Key.Item2}", area.ToList(), world.ground, RoadMesher.paint));
            world.own([mesh]);
            node.createChild(mesh.name).addComponent(new MeshRenderer(mesh, world.kit.ground)
            {
                drawOrder = PAINT_ORDER,
                castShadows = false,
                maxDrawDistance = PAINT_DISTANCE,
            });
        }
    }
}
