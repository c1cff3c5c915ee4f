using System.Numerics;
using Engine;

namespace Game;

/// <summary>The test ground: the pad and what stands on it, in a ring of rolling country.</summary>
public static partial class DriveScene
{
    const float PAD_TOP = 0.02f, PAD_HALF = 78f;
    static readonly Color concrete = Color.fromBytes(178, 174, 166);
    static readonly Color kerbYellow = Color.fromBytes(232, 190, 40);

    static HeightField addGround(Node root, Random random)
    {
        var field = TerrainGenerator.generate(new TerrainRecipe { sizeX = 640, sizeZ = 640, origin = new Vector3(-320, 0, -320), seed = 5, hillHeight = 16, hillSpacing = 150 });
        TerrainGenerator.flattenPad(field, Vector3.Zero, new Vector2(PAD_HALF * 2 + 8, PAD_HALF * 2 + 8), 0, 30);
        var terrain = root.createChild("Terrain").addComponent(new Terrain(field) { colourSeed = 5 });

        var ground = root.createChild("Test pad");
        var asphalt = new Material("asphalt", RoadMesher.asphalt.scaled(1.1f));
        solid(ground, "Pad", new Vector3(0, PAD_TOP - 0.5f, 0), new Vector3(PAD_HALF * 2, 1f, PAD_HALF * 2), asphalt, flatTop: true);

        var painted = new Material("concrete", concrete);
        var yellow = new Material("kerb", kerbYellow);
        addRamp(ground, painted);
        addBumps(ground, yellow);
        solid(ground, "Crash wall", new Vector3(0, PAD_TOP + 1f, 70f), new Vector3(24, 2, 0.8f), painted);
        solid(ground, "Side wall", new Vector3(PAD_HALF - 2f, PAD_TOP + 0.6f, 10f), new Vector3(0.6f, 1.2f, 80), painted);

        var lines = Markings.parkingBays(new Vector2(38, -36), 0, 7);
        lines.AddRange(Markings.parkingBays(new Vector2(38, -24), 180, 7));
        // A stop line across the runway, to brake for and measure against.
        lines.Add(new Markings.Line(new Vector2(-4, 0), new Vector2(4, 0), 0.3f));
        for (int i = -3; i <= 3; i++) lines.Add(new Markings.Line(new Vector2(i * 1.2f, -60), new Vector2(i * 1.2f + 0.6f, -60), 0.3f));
        // Shadows, paint and props sit on whatever solid is below them: the pad, the ramp or the terrain.
        var surface = new SolidGround(root.scene.system<PhysicsWorld>(), terrain);
        root.scene.system<Renderer>().ground = surface;
        ground.createChild("Markings").addComponent(new MeshRenderer(Markings.build("markings", lines, surface, RoadMesher.paint), asphalt));

        root.createChild("Props").addComponent(new PropField(props(random)) { drawDistance = 300 });
        return field;
    }

    /// <summary>A 10 % ramp up to a plateau two metres high and back down, beside the runway.</summary>
    static void addRamp(Node ground, Material material)
    {
        const float X = -46f, WIDTH = 9f, RUN = 20f, RISE = 2f, TOP = 12f, START = -40f;
        float angle = MathF.Atan(RISE / RUN), slope = MathF.Sqrt(RUN * RUN + RISE * RISE);
        var up = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        var down = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        // Each slab hangs its top face on the line between its ends; 0.5 m thick, so its centre is half that below.
        Vector3 rampMid(float z0, Quaternion q) => new Vector3(X, PAD_TOP + RISE * 0.5f, z0 + RUN * 0.5f) - Vector3.Transform(new Vector3(0, 0.25f, 0), q);
        solid(ground, "Ramp up", rampMid(START, up), new Vector3(WIDTH, 0.5f, slope), material, up);
        solid(ground, "Plateau", new Vector3(X, PAD_TOP + RISE * 0.5f, START + RUN + TOP * 0.5f), new Vector3(WIDTH, RISE, TOP), material);
        solid(ground, "Ramp down", rampMid(START + RUN + TOP, down), new Vector3(WIDTH, 0.5f, slope), material, down);
    }

    /// <summary>Speed bumps of two heights across a lane beside the runway.</summary>
    static void addBumps(Node ground, Material material)
    {
        for (int i = 0; i < 7; i++)
        {
            float height = i % 2 == 0 ? 0.1f : 0.06f;
            solid(ground, "Bump " + i, new Vector3(24f, PAD_TOP + height * 0.5f, -40f + i * 7f), new Vector3(7f, height, 0.7f), material);
        }
    }

    /// <summary>A static box that is seen and collided with as one.</summary>
    static Node solid(Node parent, string name, Vector3 center, Vector3 size, Material material, Quaternion? rotation = null, bool flatTop = false)
    {
        var n = parent.createChild(name);
        n.setPositionAndRotation(center, rotation ?? Quaternion.Identity);
        var mesh = flatTop ? MeshLibrary.box(size) : MeshLibrary.bevelledBox(size, MathF.Min(0.05f, size.Y * 0.2f));
        n.addComponent(new MeshRenderer(mesh, material));
        var box = n.addComponent<BoxCollider>();
        box.size = size;
        box.friction = 0.8f;
        return n;
    }

    /// <summary>Layer of the cars, which the ground under shadows and paint leaves out.</summary>
    const int VEHICLE_LAYER = 8;

    /// <summary>The top of the static world under a point, found with a ray from above; the terrain where that misses.</summary>
    sealed class SolidGround(PhysicsWorld world, IGroundSurface fallback) : IGroundSurface
    {
        const float FROM = 60f;

        public bool tryGround(float x, float z, out float height, out Vector3 normal)
        {
            if (world.raycast(new Vector3(x, FROM, z), -Vector3.UnitY, FROM * 2f, ~(1 << VEHICLE_LAYER), out RaycastHit hit) && hit.rigidbody == null)
            {
                height = hit.point.Y;
                normal = hit.normal;
                return true;
            }
            return fallback.tryGround(x, z, out height, out normal);
        }
    }

    static List<PropPlacement> props(Random random)
    {
        var list = new List<PropPlacement>();
        // A ring of cones 22 m across the middle, for steady circles.
        for (int i = 0; i < 28; i++)
        {
            float a = MathF.Tau * i / 28;
            list.Add(new PropPlacement(PropKind.CONE, new Vector3(-12 + MathF.Sin(a) * 22, 0, 30 + MathF.Cos(a) * 22)));
        }
        // Lamp posts along the pad's edges, woods and rocks beyond them.
        for (int i = -3; i <= 3; i++)
        {
            list.Add(new PropPlacement(PropKind.LAMP_POST, new Vector3(-PAD_HALF - 2, 0, i * 24f), 90));
            list.Add(new PropPlacement(PropKind.LAMP_POST, new Vector3(i * 24f, 0, -PAD_HALF - 2), 0));
        }
        for (int i = 0; i < 240; i++)
        {
            var p = new Vector2((float)random.NextDouble() * 560 - 280, (float)random.NextDouble() * 560 - 280);
            if (MathF.Abs(p.X) < PAD_HALF + 10 && MathF.Abs(p.Y) < PAD_HALF + 10) continue;
            var kind = random.Next(7) == 0 ? PropKind.ROCK : random.Next(2) == 0 ? PropKind.PINE : PropKind.TREE;
            float s = 0.8f + (float)random.NextDouble() * 0.7f;
            list.Add(new PropPlacement(kind, new Vector3(p.X, 0, p.Y), random.Next(360), new Vector3(s)));
        }
        return list;
    }
}
