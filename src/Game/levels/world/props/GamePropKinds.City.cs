using System.Numerics;
using Engine;

namespace Game;

/// <summary>Street furniture and the buildings of a town.</summary>
public static partial class GamePropKinds
{
    static readonly Color steel = Color.fromBytes(92, 96, 104), darkSteel = Color.fromBytes(58, 62, 68), glass = Color.fromBytes(70, 96, 118);
    static readonly Color wood = Color.fromBytes(140, 98, 62), stone = Color.fromBytes(168, 162, 150), leafy = Color.fromBytes(70, 128, 60);
    static readonly Color yellowPaint = Color.fromBytes(236, 190, 30), white = Color.fromBytes(236, 236, 230);

    /// <summary>A short post that keeps cars off the pavement.</summary>
    public static readonly PropKind bollard = new("BOLLARD", (b, s, _) =>
    {
        PropParts.post(b, darkSteel, Vector3.Zero, 0.11f * s.X, 0.9f * s.Y);
        PropParts.post(b, yellowPaint, new Vector3(0, 0.7f * s.Y, 0), 0.115f * s.X, 0.1f * s.Y);
    }, PropKind.column(0.22f, 0.9f, 0.22f)) { drawDistance = 100 };

    public static readonly PropKind bench = new("BENCH", (b, s, _) =>
    {
        PropParts.box(b, wood, new Vector3(0, 0.45f, 0) * s, new Vector3(1.8f, 0.08f, 0.5f) * s);
        PropParts.box(b, wood, new Vector3(0, 0.8f, -0.22f) * s, new Vector3(1.8f, 0.4f, 0.06f) * s);
        foreach (float x in new[] { -0.75f, 0.75f }) PropParts.box(b, darkSteel, new Vector3(x, 0.22f, 0) * s, new Vector3(0.08f, 0.45f, 0.45f) * s);
    }, PropKind.column(1.8f, 0.9f, 0.5f)) { drawDistance = 100 };

    /// <summary>A glass shelter on two posts with a roof, open to the kerb.</summary>
    public static readonly PropKind busShelter = new("BUS_SHELTER", (b, s, _) =>
    {
        foreach (float x in new[] { -1.7f, 1.7f }) PropParts.post(b, steel, new Vector3(x, 0, -0.6f) * s, 0.06f * s.X, 2.5f * s.Y);
        PropParts.box(b, glass, new Vector3(0, 1.3f, -0.65f) * s, new Vector3(3.4f, 2.2f, 0.05f) * s);
        PropParts.block(b, steel, new Vector3(0, 2.55f, -0.1f) * s, new Vector3(3.8f, 0.12f, 1.6f) * s, 0.03f);
        PropParts.box(b, wood, new Vector3(0, 0.45f, -0.4f) * s, new Vector3(2.6f, 0.06f, 0.4f) * s);
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, 1.3f, -0.6f) * s, new Vector3(3.6f, 2.6f, 0.3f) * s))) { drawDistance = 160 };

    /// <summary>A square planter of low wall with a small tree in it.</summary>
    public static readonly PropKind planter = new("PLANTER", (b, s, _) =>
    {
        PropParts.block(b, stone, new Vector3(0, 0.3f, 0) * s, new Vector3(1.6f, 0.6f, 1.6f) * s);
        PropParts.post(b, wood, new Vector3(0, 0.6f, 0) * s, 0.1f * s.X, 1.4f * s.Y, 6);
        b.color = leafy;
        MeshLibrary.addSphere(b, new Vector3(0, 2.4f, 0) * s, 0.9f * s.X, 4, 7);
    }, PropKind.column(1.6f, 0.6f, 1.6f)) { drawDistance = 140 };

    /// <summary>Traffic lights on a post, their heads facing -z (the traffic that stops at them).</summary>
    public static readonly PropKind trafficLight = new("TRAFFIC_LIGHT", (b, s, _) =>
    {
        PropParts.post(b, darkSteel, Vector3.Zero, 0.08f * s.X, 3.2f * s.Y);
        PropParts.block(b, darkSteel, new Vector3(0, 3.3f, 0) * s, new Vector3(0.35f, 0.95f, 0.3f) * s, 0.04f);
        PropParts.box(b, Color.fromBytes(220, 40, 30), new Vector3(0, 3.6f, -0.16f) * s, new Vector3(0.2f, 0.2f, 0.04f) * s);
        PropParts.box(b, Color.fromBytes(240, 170, 20), new Vector3(0, 3.3f, -0.16f) * s, new Vector3(0.2f, 0.2f, 0.04f) * s);
        PropParts.box(b, Color.fromBytes(40, 200, 90), new Vector3(0, 3.0f, -0.16f) * s, new Vector3(0.2f, 0.2f, 0.04f) * s);
    }, PropKind.column(0.2f, 3.2f, 0.2f)) { drawDistance = 160 };

    /// <summary>A tall block of glass and steel bands, sized in metres; the tint is its frame colour.</summary>
    public static readonly PropKind tower = new("TOWER", (b, s, tint) =>
    {
        var frame = tint ?? Color.fromBytes(180, 186, 192);
        PropLibrary.addWalls(b, frame, s, 0.2f);
        b.color = glass;
        for (float y = 3.5f; y + 2f < s.Y; y += 3.2f)
        {
            MeshLibrary.addBox(b, new Vector3(0, y, 0), new Vector3(s.X + 0.06f, 2.2f, s.Z - 1.2f));
            MeshLibrary.addBox(b, new Vector3(0, y, 0), new Vector3(s.X - 1.2f, 2.2f, s.Z + 0.06f));
        }
        PropParts.box(b, darkSteel, new Vector3(0, s.Y + 0.6f, 0), new Vector3(s.X * 0.4f, 1.2f, s.Z * 0.4f));
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, 0), s))) { sizedInMetres = true };

    /// <summary>A low shop with a striped awning over its front (-z), sized in metres; the tint is the awning.</summary>
    public static readonly PropKind shop = new("SHOP", (b, s, tint) =>
    {
        PropLibrary.addWalls(b, Color.fromBytes(226, 214, 196), s, 0.12f);
        PropParts.box(b, glass, new Vector3(0, 1.4f, -s.Z * 0.5f), new Vector3(s.X * 0.8f, 2f, 0.06f));
        PropParts.block(b, tint ?? Color.fromBytes(196, 60, 50), new Vector3(0, 2.8f, -s.Z * 0.5f - 0.7f), new Vector3(s.X * 0.9f, 0.15f, 1.4f), 0.03f);
        PropParts.box(b, Color.fromBytes(96, 90, 86), new Vector3(0, s.Y + 0.15f, 0), new Vector3(s.X + 0.3f, 0.3f, s.Z + 0.3f));
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, 0), s))) { sizedInMetres = true };
}
