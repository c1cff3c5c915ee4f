using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The showroom behind the home page: a tiled floor, a turntable plinth with a lit rim, walls with a door and an
/// accent band, ceiling lamps and some workshop clutter. It gives the garage its two anchor nodes: where the car on
/// show stands and where the camera looks from.
/// </summary>
public static class GarageShowroom
{
    public const float PLINTH_HEIGHT = 0.22f, PLINTH_RADIUS = 3.1f;

    /// <summary>Where the car stands, where the home page looks from, and where the workshop looks from.</summary>
    public sealed record Anchors(Node vehiclePositionRotation, Node cameraPoint, Node modificationCameraPoint);

    public static Anchors build(Node parent)
    {
        var room = parent.createChild("Showroom");
        // Laid out so the scene's sun, coming from behind the camera, lights the car's face and the back wall.
        room.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        addFloor(room);
        addPlinth(room);
        addWalls(room);
        addLamps(room);
        addClutter(room);

        var carSpot = room.createChild("VehiclePositionRotation");
        carSpot.localPosition = new Vector3(0, PLINTH_HEIGHT, 0);
        carSpot.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.15f);

        var cameraPoint = room.createChild("CameraPoint");
        var eye = new Vector3(-3.7f, 1.85f, 4.7f);
        cameraPoint.localPosition = eye;
        cameraPoint.localRotation = OrbitCamera.lookRotation(new Vector3(0.3f, 0.75f, 0) - eye);

        // The workshop's panels take both sides of the screen: the camera stands further back and higher, so the
        // turning car fits between them and shows its roof and wheels.
        var workshopPoint = room.createChild("ModificationCameraPoint");
        var workshopEye = new Vector3(-5.3f, 2.6f, 6.7f);
        workshopPoint.localPosition = workshopEye;
        workshopPoint.localRotation = OrbitCamera.lookRotation(new Vector3(0.55f, 0.5f, 0.45f) - workshopEye);
        return new Anchors(carSpot, cameraPoint, workshopPoint);
    }

    static void addFloor(Node room)
    {
        var tiles = Texture.generate("Showroom tiles", 128, 128, (u, v) =>
        {
            bool grout = u < 0.02f || v < 0.02f;
            bool alternate = (u < 0.5f) ^ (v < 0.5f);
            return grout ? new Color(0.30f, 0.31f, 0.33f) : alternate ? new Color(0.86f, 0.86f, 0.87f) : new Color(0.80f, 0.81f, 0.83f);
        });
        var floor = new Material("Showroom floor", new Color(0.62f, 0.63f, 0.66f)) { texture = tiles };
        // Texture coordinates run 0..1 across the plane: 16 repeats make 3 m tiles of four 1.5 m squares.
        var mesh = tiledPlane(48, 48, 16);
        room.createChild("Floor").addComponent(new MeshRenderer(mesh, floor));
    }

    static Mesh tiledPlane(float width, float depth, float repeats)
    {
        var b = new MeshBuilder();
        float hw = width / 2, hd = depth / 2;
        int a = b.addVertex(new Vector3(-hw, 0, -hd), Vector3.UnitY, new Vector2(0, 0));
        int c = b.addVertex(new Vector3(hw, 0, -hd), Vector3.UnitY, new Vector2(repeats, 0));
        int d = b.addVertex(new Vector3(hw, 0, hd), Vector3.UnitY, new Vector2(repeats, repeats));
        int e = b.addVertex(new Vector3(-hw, 0, hd), Vector3.UnitY, new Vector2(0, repeats));
        b.addTriangle(a, e, d);
        b.addTriangle(a, d, c);
        return b.build("Showroom floor");
    }

    static void addPlinth(Node room)
    {
        var plinth = room.createChild("Plinth");
        var b = new MeshBuilder { color = new Color(0.20f, 0.21f, 0.24f) };
        // The turntable's top is an inlaid disc standing a centimetre proud of the rim, the car stands on it.
        const float RIM_TOP = PLINTH_HEIGHT - 0.01f;
        MeshLibrary.addCylinder(b, new Vector3(0, RIM_TOP / 2, 0), PLINTH_RADIUS + 0.15f, PLINTH_RADIUS, RIM_TOP, 48);
        b.color = new Color(0.28f, 0.29f, 0.33f);
        MeshLibrary.addCylinder(b, new Vector3(0, PLINTH_HEIGHT - 0.01f, 0), PLINTH_RADIUS - 0.35f, PLINTH_RADIUS - 0.35f, 0.02f, 48);
        plinth.addComponent(new MeshRenderer(b.build("Plinth"), new Material("Plinth")));

        var glow = new MeshBuilder { color = new Color(0.55f, 0.85f, 1.0f) };
        MeshLibrary.addCylinder(glow, new Vector3(0, PLINTH_HEIGHT - 0.05f, 0), PLINTH_RADIUS + 0.045f, PLINTH_RADIUS + 0.01f, 0.035f, 48);
        plinth.addComponent(new MeshRenderer(glow.build("Plinth light"), new Material("Plinth light") { unlit = true }));
    }

    static void addWalls(Node room)
    {
        var walls = room.createChild("Walls");
        var b = new MeshBuilder();
        var wall = new Color(0.80f, 0.79f, 0.76f);
        var skirting = new Color(0.22f, 0.23f, 0.26f);
        var accent = new Color(0.95f, 0.45f, 0.10f);
        const float HEIGHT = 8f, BACK = -9f, SIDE = 13f;
        box(b, wall, new Vector3(0, HEIGHT / 2, BACK - 0.15f), new Vector3(SIDE * 2, HEIGHT, 0.3f));
        box(b, wall, new Vector3(-SIDE - 0.15f, HEIGHT / 2, 3), new Vector3(0.3f, HEIGHT, 24));
        box(b, wall, new Vector3(SIDE + 0.15f, HEIGHT / 2, 3), new Vector3(0.3f, HEIGHT, 24));
        box(b, new Color(0.55f, 0.55f, 0.56f), new Vector3(0, HEIGHT + 0.15f, 3), new Vector3(SIDE * 2 + 0.6f, 0.3f, 24.6f));
        box(b, skirting, new Vector3(0, 0.2f, BACK + 0.02f), new Vector3(SIDE * 2, 0.4f, 0.1f));
        box(b, skirting, new Vector3(-SIDE + 0.02f, 0.2f, 3), new Vector3(0.1f, 0.4f, 24));
        box(b, accent, new Vector3(0, 2.9f, BACK + 0.03f), new Vector3(SIDE * 2, 0.35f, 0.08f));
        box(b, accent, new Vector3(-SIDE + 0.03f, 2.9f, 3), new Vector3(0.08f, 0.35f, 24));

        // A roller door in the back wall: a dark frame and a slatted shutter.
        box(b, skirting, new Vector3(4.5f, 2.3f, BACK + 0.04f), new Vector3(6.4f, 4.6f, 0.1f));
        for (int i = 0; i < 14; i++)
        {
            float y = 0.18f + i * 0.3f;
            box(b, new Color(0.62f, 0.64f, 0.67f), new Vector3(4.5f, y, BACK + 0.1f), new Vector3(6f, 0.26f, 0.06f));
        }
        // Display panels on the left of the back wall.
        for (int i = 0; i < 3; i++)
            box(b, new Color(0.18f, 0.30f, 0.45f), new Vector3(-8.5f + i * 3.2f, 4.6f, BACK + 0.06f), new Vector3(2.6f, 1.6f, 0.08f));
        // The room's key light shines in through its walls and roof: only what stands inside casts shadows.
        walls.addComponent(new MeshRenderer(b.build("Showroom walls"), new Material("Showroom walls")) { castShadows = false });
    }

    static void addLamps(Node room)
    {
        var b = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
        {
            box(b, new Color(1, 0.98f, 0.92f), new Vector3(i * 4.5f, 7.9f, -1.5f), new Vector3(0.5f, 0.1f, 9f));
        }
        room.createChild("Lamps").addComponent(new MeshRenderer(b.build("Ceiling lamps"), new Material("Ceiling lamps") { unlit = true }) { castShadows = false });
    }

    static void addClutter(Node room)
    {
        var b = new MeshBuilder();
        // A red tool chest and a workbench by the right wall.
        box(b, new Color(0.72f, 0.10f, 0.08f), new Vector3(10.6f, 0.65f, -6.6f), new Vector3(1.6f, 1.3f, 0.7f));
        for (int i = 0; i < 5; i++) box(b, new Color(0.85f, 0.85f, 0.86f), new Vector3(10.6f, 0.25f + i * 0.24f, -6.23f), new Vector3(1.2f, 0.03f, 0.03f));
        box(b, new Color(0.45f, 0.33f, 0.22f), new Vector3(7.6f, 0.9f, -7.9f), new Vector3(3.2f, 0.08f, 1.0f));
        foreach (float x in stackalloc float[] { 6.2f, 9.0f })
            box(b, new Color(0.25f, 0.26f, 0.28f), new Vector3(x, 0.43f, -7.9f), new Vector3(0.08f, 0.86f, 0.9f));
        // Tyre stacks on the left.
        var tyre = MeshLibrary.cylinder(0.36f, 0.25f, 18);
        foreach (var (x, z, count) in new[] { (-9.8f, -6.5f, 4), (-8.9f, -7.3f, 3), (-10.6f, 1.0f, 2) })
            for (int i = 0; i < count; i++)
                b.append(tyre, Matrix4x4.CreateTranslation(x, 0.125f + i * 0.26f, z), new Color(0.09f, 0.09f, 0.10f));
        var cone = MeshLibrary.cone(0.2f, 0.55f, 12);
        foreach (var (x, z) in new[] { (5.0f, 4.0f), (5.8f, 3.2f), (-6.2f, -3.0f) })
        {
            b.append(cone, Matrix4x4.CreateTranslation(x, 0.3f, z), new Color(1.0f, 0.45f, 0.05f));
            box(b, new Color(1.0f, 0.45f, 0.05f), new Vector3(x, 0.02f, z), new Vector3(0.45f, 0.04f, 0.45f));
        }
        room.createChild("Clutter").addComponent(new MeshRenderer(b.build("Showroom clutter"), new Material("Showroom clutter")));
    }

    static void box(MeshBuilder b, Color color, Vector3 centre, Vector3 size)
    {
        b.color = color;
        MeshLibrary.addBox(b, centre, size);
    }
}
