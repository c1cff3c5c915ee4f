using System.Numerics;

namespace Engine;

/// <summary>
/// The shapes of the engine's own prop kinds (<see cref="PropKind.builtIn"/>), in their own colours (vertex colours,
/// so a whole field of them shares one material). Each is built standing on y = 0 and facing +Z, one metre to the unit
/// of its scale.
/// </summary>
public static class PropLibrary
{
    static readonly Color bark = Color.fromBytes(110, 78, 52);
    static readonly Color leaves = Color.fromBytes(74, 132, 58);
    static readonly Color needles = Color.fromBytes(46, 98, 62);
    static readonly Color metal = Color.fromBytes(88, 92, 98);
    static readonly Color lampGlass = Color.fromBytes(255, 236, 170);
    static readonly Color barrierWhite = Color.fromBytes(222, 222, 216);
    static readonly Color barrierRed = Color.fromBytes(200, 44, 36);
    static readonly Color coneOrange = Color.fromBytes(240, 110, 24);
    static readonly Color stone = Color.fromBytes(132, 128, 122);
    static readonly Color windowDark = Color.fromBytes(52, 66, 84);
    static readonly Color roof = Color.fromBytes(96, 90, 86);

    public static void tree(MeshBuilder b, Vector3 size, Color? tint)
    {
        b.color = bark; MeshLibrary.addCylinder(b, new Vector3(0, 1.1f, 0) * size, 0.22f * size.X, 0.16f * size.X, 2.2f * size.Y, 6);
        b.color = leaves; MeshLibrary.addSphere(b, new Vector3(0, 3.0f, 0) * size, 1.6f * size.X, 4, 7);
        b.color = leaves.scaled(1.12f); MeshLibrary.addSphere(b, new Vector3(0.5f, 4.0f, 0.2f) * size, 1.05f * size.X, 4, 6);
    }

    public static void pine(MeshBuilder b, Vector3 size, Color? tint)
    {
        b.color = bark; MeshLibrary.addCylinder(b, new Vector3(0, 0.8f, 0) * size, 0.2f * size.X, 0.14f * size.X, 1.6f * size.Y, 6);
        for (int i = 0; i < 3; i++)
        {
            b.color = needles.scaled(1f + i * 0.08f);
            MeshLibrary.addCylinder(b, new Vector3(0, (2.2f + i * 1.3f) * size.Y, 0), (1.9f - i * 0.5f) * size.X, 0f, 2.4f * size.Y, 7);
        }
    }

    public static void lampPost(MeshBuilder b, Vector3 size, Color? tint)
    {
        b.color = metal;
        MeshLibrary.addCylinder(b, new Vector3(0, 2.75f, 0) * size, 0.09f * size.X, 0.07f * size.X, 5.5f * size.Y, 8);
        MeshLibrary.addBox(b, new Vector3(0, 5.45f, 0.55f) * size, new Vector3(0.1f, 0.1f, 1.2f) * size);
        b.color = lampGlass; MeshLibrary.addBevelledBox(b, new Vector3(0, 5.35f, 1.05f) * size, new Vector3(0.35f, 0.16f, 0.6f) * size, 0.04f);
    }

    public static void barrier(MeshBuilder b, Vector3 size, Color? tint)
    {
        b.color = barrierWhite; MeshLibrary.addBevelledBox(b, new Vector3(0, 0.45f, 0) * size, new Vector3(3f, 0.9f, 0.5f) * size, 0.08f);
        b.color = barrierRed;
        for (int i = -1; i <= 1; i += 2)
            MeshLibrary.addBox(b, new Vector3(i * 0.9f, 0.6f, 0) * size, new Vector3(0.7f, 0.3f, 0.54f) * size);
    }

    public static void cone(MeshBuilder b, Vector3 size, Color? tint)
    {
        b.color = Color.fromBytes(30, 30, 32); MeshLibrary.addBox(b, new Vector3(0, 0.02f, 0) * size, new Vector3(0.42f, 0.04f, 0.42f) * size);
        b.color = coneOrange; MeshLibrary.addCylinder(b, new Vector3(0, 0.38f, 0) * size, 0.17f * size.X, 0.03f * size.X, 0.68f * size.Y, 10);
        b.color = Color.white; MeshLibrary.addCylinder(b, new Vector3(0, 0.42f, 0) * size, 0.118f * size.X, 0.098f * size.X, 0.1f * size.Y, 10);
    }

    public static void rock(MeshBuilder b, Vector3 size, Color? tint)
    {
        b.color = stone; MeshLibrary.addSphere(b, new Vector3(0, 0.3f, 0) * size, 0.8f * size.X, 3, 5);
    }

    /// <summary>
    /// A building's walls (of a size in metres, standing on y = 0) on a plinth a little proud of them and a shade
    /// darker: the base reads as one, and the darkening baked toward the ground falls on the plinth's own corners,
    /// where a wall whose only corners are at its foot and its top would fade over its whole height.
    /// </summary>
    public static void addWalls(MeshBuilder b, Color wall, Vector3 size, float bevel)
    {
        float plinth = MathF.Min(0.9f, size.Y * 0.2f);
        b.color = wall;
        MeshLibrary.addBevelledBox(b, new Vector3(0, (size.Y + plinth) * 0.5f, 0), new Vector3(size.X, size.Y - plinth, size.Z), bevel);
        b.color = wall.scaled(0.86f);
        MeshLibrary.addBevelledBox(b, new Vector3(0, plinth * 0.5f, 0), new Vector3(size.X + 0.16f, plinth, size.Z + 0.16f), 0.05f);
    }

    /// <summary>A block on a plinth with a roof slab and a dark window band on every storey (3 m), sized in metres.</summary>
    public static void building(MeshBuilder b, Vector3 size, Color? tint)
    {
        addWalls(b, tint ?? Color.fromBytes(214, 200, 170), size, 0.15f);
        b.color = roof;
        MeshLibrary.addBox(b, new Vector3(0, size.Y + 0.15f, 0), new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f));
        b.color = windowDark;
        int storeys = Math.Max(1, (int)(size.Y / 3f));
        for (int f = 0; f < storeys; f++)
        {
            float y = f * 3f + 1.7f;
            if (y + 0.6f > size.Y - 0.3f) break;
            MeshLibrary.addBox(b, new Vector3(0, y, 0), new Vector3(size.X - 0.8f, 1.1f, size.Z + 0.06f));
            MeshLibrary.addBox(b, new Vector3(0, y, 0), new Vector3(size.X + 0.06f, 1.1f, size.Z - 0.8f));
        }
        b.color = Color.white;
    }
}
