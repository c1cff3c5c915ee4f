using System.Numerics;
using Engine;

namespace Game;

/// <summary>A hill town: houses under tiled roofs, garages to park in, cypresses and a bell tower.</summary>
public static partial class GamePropKinds
{
    static readonly Color terracotta = Color.fromBytes(178, 86, 58), plaster = Color.fromBytes(232, 214, 182), shutter = Color.fromBytes(70, 110, 90);
    static readonly Color cypressGreen = Color.fromBytes(44, 86, 52);

    /// <summary>A house of plaster under a tiled gable (ridge along z), sized in metres; the tint is its plaster.</summary>
    public static readonly PropKind house = new("HOUSE", (b, s, tint) =>
    {
        PropLibrary.addWalls(b, tint ?? plaster, s, 0.1f);
        PropParts.windows(b, shutter, s);
        PropParts.box(b, Color.fromBytes(96, 64, 44), new Vector3(0, 1.1f, -s.Z * 0.5f - 0.03f), new Vector3(1.1f, 2.2f, 0.06f));
        PropParts.gable(b, terracotta, s.X, s.Z, s.Y, MathF.Min(s.X * 0.35f, 3f));
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, 0), s))) { sizedInMetres = true };

    /// <summary>
    /// A garage open at its front (-z): two side walls, a back wall and a flat roof, sized in metres inside the walls
    /// (width, height, depth). A car parks inside it; every wall is solid.
    /// </summary>
    public static readonly PropKind garage = new("GARAGE", (b, s, tint) =>
    {
        var walls = tint ?? plaster;
        const float T = 0.3f;
        PropParts.block(b, walls, new Vector3(-(s.X + T) * 0.5f, s.Y * 0.5f, 0), new Vector3(T, s.Y, s.Z), 0.05f);
        PropParts.block(b, walls, new Vector3((s.X + T) * 0.5f, s.Y * 0.5f, 0), new Vector3(T, s.Y, s.Z), 0.05f);
        PropParts.block(b, walls, new Vector3(0, s.Y * 0.5f, (s.Z + T) * 0.5f), new Vector3(s.X + 2 * T, s.Y, T), 0.05f);
        PropParts.block(b, terracotta, new Vector3(0, s.Y + 0.12f, 0.1f), new Vector3(s.X + 2 * T + 0.4f, 0.24f, s.Z + T + 0.4f), 0.05f);
        PropParts.box(b, Color.fromBytes(60, 60, 64), new Vector3(0, s.Y - 0.25f, -s.Z * 0.5f + 0.05f), new Vector3(s.X, 0.5f, 0.1f));
    }, (s, boxes) =>
    {
        const float T = 0.3f;
        boxes.Add(new PropBox(new Vector3(-(s.X + T) * 0.5f, s.Y * 0.5f, 0), new Vector3(T, s.Y, s.Z)));
        boxes.Add(new PropBox(new Vector3((s.X + T) * 0.5f, s.Y * 0.5f, 0), new Vector3(T, s.Y, s.Z)));
        boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, (s.Z + T) * 0.5f), new Vector3(s.X + 2 * T, s.Y, T)));
        boxes.Add(new PropBox(new Vector3(0, s.Y + 0.12f, 0.1f), new Vector3(s.X + 2 * T, 0.24f, s.Z + T)));
    }) { sizedInMetres = true };

    /// <summary>A tall, slim evergreen of the south.</summary>
    public static readonly PropKind cypress = new("CYPRESS", (b, s, _) =>
    {
        PropParts.post(b, wood, Vector3.Zero, 0.15f * s.X, 1.2f * s.Y, 6);
        b.color = cypressGreen;
        MeshLibrary.addCylinder(b, new Vector3(0, 4.2f * s.Y, 0), 0.9f * s.X, 0.05f * s.X, 7f * s.Y, 8);
    }, PropKind.column(0.3f, 1.2f, 0.3f));

    /// <summary>A stone bell tower with an open belfry and a pointed roof, sized in metres.</summary>
    public static readonly PropKind bellTower = new("BELL_TOWER", (b, s, _) =>
    {
        PropParts.block(b, stone, new Vector3(0, s.Y * 0.4f, 0), new Vector3(s.X, s.Y * 0.8f, s.Z), 0.12f);
        foreach (float x in new[] { -1f, 1f })
            foreach (float z in new[] { -1f, 1f })
                PropParts.box(b, stone, new Vector3(x * s.X * 0.4f, s.Y * 0.88f, z * s.Z * 0.4f), new Vector3(s.X * 0.2f, s.Y * 0.16f, s.Z * 0.2f));
        b.color = terracotta;
        MeshLibrary.addCylinder(b, new Vector3(0, s.Y * 1.06f, 0), s.X * 0.75f, 0f, s.Y * 0.2f, 4);
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.48f, 0), new Vector3(s.X, s.Y * 0.96f, s.Z)))) { sizedInMetres = true };
}
