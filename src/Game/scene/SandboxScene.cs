using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The `--sandbox` start: the world's building blocks on their own, with no game around them, to look at and to
/// measure. Rolling terrain with a ring road and a straight road crossing it, a car park with painted bays,
/// buildings, trees, lamp posts, barriers and cones, and a stack of boxes; an orbit camera turns on the mouse.
/// </summary>
public static class SandboxScene
{
    static readonly Vector3 carPark = new(10, 0, 34);

    public static Node compose(Scene scene)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Sandbox");
        var random = new Random(7);

        var field = TerrainGenerator.generate(new TerrainRecipe { sizeX = 768, sizeZ = 768, origin = new Vector3(-384, 0, -384), seed = 3, hillHeight = 14, hillSpacing = 170 });
        var ring = new Road(ringPoints(random)) { name = "ring road", loop = true, width = 8, kerb = RoadKerb.STRIPED };
        var cross = new Road([new(-330, -60), new(-150, -30), new(0, -20), new(150, 10), new(330, 40)]) { name = "cross road", width = 9 };
        ring.layOn(field);
        cross.layOn(field);
        float parkHeight = field.sampleHeight(carPark.X, carPark.Z);
        // Flat a cell beyond the asphalt on every side, so no grid triangle leans up through its edge.
        TerrainGenerator.flattenPad(field, carPark with { Y = parkHeight }, new Vector2(40, 26) + new Vector2(2 * field.cellSize), 0, 14);
        var buildings = buildingPlots(random);
        foreach (var b in buildings)
            TerrainGenerator.flattenPad(field, b.position with { Y = parkHeight }, new Vector2(b.scale!.Value.X, b.scale.Value.Z) + new Vector2(2 * field.cellSize), 0, 10);
        ring.flatten(field);
        cross.flatten(field);

        var terrain = root.createChild("Terrain").addComponent(new Terrain(field) { colourSeed = 3 });

        var roadMaterial = new Material("road");
        foreach (var road in new[] { ring, cross })
        {
            var roadNode = root.createChild(road.name);
            foreach (var mesh in RoadMesher.build(road)) roadNode.createChild(mesh.name).addComponent(new MeshRenderer(mesh, roadMaterial));
        }

        var pad = root.createChild("Car park");
        pad.addComponent(new MeshRenderer(carParkSurface(parkHeight), roadMaterial));
        var bays = Markings.parkingBays(new Vector2(carPark.X, carPark.Z - 7), 0, 12);
        bays.AddRange(Markings.parkingBays(new Vector2(carPark.X, carPark.Z + 7), 180, 12));
        pad.createChild("Bay lines").addComponent(new MeshRenderer(Markings.build("bay lines", bays, terrain, RoadMesher.paint), roadMaterial));

        root.createChild("Props").addComponent(new PropField(props(random, field, new[] { ring, cross }, buildings)) { drawDistance = 260 });
        addBoxStack(root, parkHeight);
        addCamera(root, parkHeight);
        return root;
    }

    static List<Vector2> ringPoints(Random random)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.Tau * i / 10;
            float r = 150 + (float)random.NextDouble() * 40;
            points.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r * 0.85f));
        }
        return points;
    }

    /// <summary>The asphalt of the car park: a flat slab on the levelled pad.</summary>
    static Mesh carParkSurface(float height)
    {
        var b = new MeshBuilder { color = RoadMesher.asphalt.scaled(1.08f) };
        Span<Vector3> q = stackalloc Vector3[4];
        float y = height + 0.04f;
        q[0] = new(carPark.X - 20, y, carPark.Z - 13); q[1] = new(carPark.X + 20, y, carPark.Z - 13);
        q[2] = new(carPark.X + 20, y, carPark.Z + 13); q[3] = new(carPark.X - 20, y, carPark.Z + 13);
        b.addFace(q, Vector3.UnitY);
        return b.build("car park");
    }

    /// <summary>A row of buildings behind the car park, each on its own levelled plot.</summary>
    static List<PropPlacement> buildingPlots(Random random)
    {
        var wallColours = new[] { Color.fromBytes(214, 200, 170), Color.fromBytes(190, 110, 90), Color.fromBytes(170, 186, 196), Color.fromBytes(226, 218, 204) };
        var list = new List<PropPlacement>();
        for (int i = 0; i < 5; i++)
        {
            var size = new Vector3(10 + random.Next(5), 7 + random.Next(4) * 3, 10 + random.Next(6));
            list.Add(new PropPlacement(PropKind.BUILDING, new Vector3(carPark.X - 34 + i * 17, 0, carPark.Z + 34), 0, size, wallColours[i % wallColours.Length]));
        }
        return list;
    }

    static List<PropPlacement> props(Random random, HeightField field, Road[] roads, List<PropPlacement> buildings)
    {
        var list = new List<PropPlacement>();
        bool clear(Vector2 p, float margin)
        {
            if (MathF.Abs(p.X - carPark.X) < 26 + margin && MathF.Abs(p.Y - carPark.Z) < 20 + margin) return false;
            foreach (var r in roads)
                foreach (var s in r.stations)
                    if (Vector2.DistanceSquared(p, new Vector2(s.X, s.Z)) < (r.width * 0.5f + margin) * (r.width * 0.5f + margin)) return false;
            return true;
        }
        // Woods in clumps, pines on the higher ground.
        for (int clump = 0; clump < 46; clump++)
        {
            var c = new Vector2((float)random.NextDouble() * 640 - 320, (float)random.NextDouble() * 640 - 320);
            for (int k = 0; k < 9; k++)
            {
                var p = c + new Vector2((float)random.NextDouble() * 36 - 18, (float)random.NextDouble() * 36 - 18);
                if (!clear(p, 4)) continue;
                var kind = field.sampleHeight(p.X, p.Y) > 6 ? PropKind.PINE : random.Next(3) == 0 ? PropKind.PINE : PropKind.TREE;
                float s = 0.8f + (float)random.NextDouble() * 0.6f;
                list.Add(new PropPlacement(kind, new Vector3(p.X, 0, p.Y), random.Next(360), new Vector3(s), new Color(0.9f + (float)random.NextDouble() * 0.2f, 1, 0.9f + (float)random.NextDouble() * 0.2f)));
            }
        }
        list.AddRange(buildings);
        // Lamp posts along the cross road, barriers and cones at the car park's open side.
        var crossRoad = roads[1];
        for (int i = 6; i < crossRoad.stations.Count - 6; i += 14)
        {
            var s = crossRoad.stations[i];
            var next = crossRoad.stations[i + 1];
            var dir = Vector2.Normalize(new Vector2(next.X - s.X, next.Z - s.Z));
            var side = new Vector2(dir.Y, -dir.X) * (crossRoad.width * 0.5f + 1.2f);
            float yaw = MathF.Atan2(-side.X, -side.Y) * 180f / MathF.PI;
            list.Add(new PropPlacement(PropKind.LAMP_POST, new Vector3(s.X + side.X, 0, s.Z + side.Y), yaw));
        }
        for (int i = 0; i < 4; i++) list.Add(new PropPlacement(PropKind.BARRIER, new Vector3(carPark.X - 24, 0, carPark.Z - 9 + i * 6), 90));
        for (int i = 0; i < 6; i++) list.Add(new PropPlacement(PropKind.CONE, new Vector3(carPark.X - 15 + i * 1.6f, 0, carPark.Z), 0));
        for (int i = 0; i < 30; i++)
        {
            var p = new Vector2((float)random.NextDouble() * 600 - 300, (float)random.NextDouble() * 600 - 300);
            if (clear(p, 3)) list.Add(new PropPlacement(PropKind.ROCK, new Vector3(p.X, 0, p.Y), random.Next(360), new Vector3(0.6f + (float)random.NextDouble() * 1.4f)));
        }
        return list;
    }

    static void addBoxStack(Node root, float ground)
    {
        var stack = root.createChild("Box stack");
        var crate = MeshLibrary.bevelledBox(new Vector3(1.2f, 1.2f, 1.2f), 0.08f);
        var colours = new[] { Color.fromBytes(200, 150, 80), Color.fromBytes(70, 120, 190), Color.fromBytes(190, 70, 60) };
        var materials = colours.Select((c, i) => new Material("crate " + i, c)).ToArray();
        int n = 0;
        // Dropped from a little above their places, so the stack settles under physics when the sandbox starts.
        for (int layer = 0; layer < 4; layer++)
        for (int i = 0; i < 4 - layer; i++)
        {
            var box = stack.createChild("Box " + n);
            box.position = new Vector3(carPark.X + 4 + i * 1.3f + layer * 0.65f, 0, carPark.Z) + new Vector3(0, ground + 2.5f + layer * 1.6f, 0);
            box.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.1f * (n % 3 - 1));
            box.addComponent(new MeshRenderer(crate, materials[n++ % materials.Length]));
            box.addComponent(new Rigidbody { mass = 40 });
            box.addComponent(new BoxCollider { size = new Vector3(1.2f) });
            box.addComponent(new BlobShadow { size = new Vector2(1.9f, 1.9f) });
        }
    }

    static void addCamera(Node root, float ground)
    {
        var cameraNode = root.createChild("Camera");
        cameraNode.addComponent(new Camera { fieldOfView = 55, farClipPlane = 320 });
        cameraNode.addComponent(new OrbitCamera { target = carPark + new Vector3(0, ground + 2, 0), distance = 48, yaw = 210, pitch = 20, idleSpin = 4 });
    }
}
