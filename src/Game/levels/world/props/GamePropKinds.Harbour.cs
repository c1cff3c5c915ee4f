using System.Numerics;
using Engine;

namespace Game;

/// <summary>The docks: shipping containers, the gantry cranes over them, tanks, sheds and a ship at the quay.</summary>
public static partial class GamePropKinds
{
    static readonly Color containerRed = Color.fromBytes(178, 58, 44), craneYellow = Color.fromBytes(232, 176, 36);
    static readonly Color hullBlue = Color.fromBytes(40, 60, 96), hullRed = Color.fromBytes(150, 40, 34), deck = Color.fromBytes(200, 196, 184);

    /// <summary>A shipping container, 6.1 m long at size 1 (size z 2 is a forty-footer); the tint is its paint, ribbed along its sides.</summary>
    public static readonly PropKind container = new("CONTAINER", (b, s, _) =>
    {
        var size = new Vector3(2.44f, 2.6f, 6.1f) * s;
        PropParts.block(b, Color.white, new Vector3(0, size.Y * 0.5f, 0), size, 0.04f);
        b.color = Color.fromBytes(200, 200, 200);
        for (float z = -size.Z * 0.5f + 0.5f; z < size.Z * 0.5f - 0.3f; z += 0.9f)
            MeshLibrary.addBox(b, new Vector3(0, size.Y * 0.5f, z), new Vector3(size.X + 0.06f, size.Y - 0.25f, 0.12f));
        b.color = Color.fromBytes(150, 150, 150);
        MeshLibrary.addBox(b, new Vector3(0, size.Y * 0.5f, size.Z * 0.5f + 0.02f), new Vector3(size.X - 0.2f, size.Y - 0.2f, 0.05f));
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, 1.3f * s.Y, 0), new Vector3(2.44f, 2.6f, 6.1f) * s)));

    static readonly Color[] containerPaints =
    [
        Color.fromBytes(178, 58, 44), Color.fromBytes(40, 110, 170), Color.fromBytes(60, 140, 70), Color.fromBytes(210, 140, 40),
        Color.fromBytes(120, 120, 128), Color.fromBytes(150, 60, 110), Color.fromBytes(30, 80, 110), Color.fromBytes(190, 170, 60),
    ];

    /// <summary>
    /// A block of shipping containers, sized in containers: x side by side, y tiers high, z 1 for twenty-footers or 2
    /// for forty-footers. Each wears a paint of the docks' own (the tint picks where in the list the block starts), so a
    /// yard of blocks is a patchwork; the whole block is solid.
    /// </summary>
    public static readonly PropKind containerStack = new("CONTAINER_STACK", (b, s, tint) =>
    {
        int across = Math.Max(1, (int)MathF.Round(s.X)), tiers = Math.Max(1, (int)MathF.Round(s.Y));
        float length = s.Z >= 1.5f ? 12.2f : 6.1f;
        int start = tint is { } t ? (int)(t.r * 97 + t.g * 53 + t.b * 31) : 0;
        for (int i = 0; i < across; i++)
            for (int k = 0; k < tiers; k++)
            {
                var paint = containerPaints[(start + i * 3 + k * 5) % containerPaints.Length];
                var c = new Vector3((i - (across - 1) * 0.5f) * 2.5f, k * 2.6f + 1.3f, 0);
                PropParts.block(b, paint, c, new Vector3(2.44f, 2.56f, length), 0.04f);
                // A few bands for the corrugation: a yard holds hundreds of these.
                b.color = paint.scaled(0.78f);
                for (int r = 1; r < 4; r++)
                    MeshLibrary.addBox(b, c + new Vector3(0, 0, length * (r / 4f - 0.5f)), new Vector3(2.48f, 2.3f, 0.16f));
            }
    }, (s, boxes) =>
    {
        int across = Math.Max(1, (int)MathF.Round(s.X)), tiers = Math.Max(1, (int)MathF.Round(s.Y));
        float length = s.Z >= 1.5f ? 12.2f : 6.1f;
        boxes.Add(new PropBox(new Vector3(0, tiers * 1.3f, 0), new Vector3(across * 2.5f - 0.06f, tiers * 2.6f, length)));
    }) { sizedInMetres = true };

    /// <summary>A gantry crane straddling a lane of containers: four legs, two girders and a trolley, 14 m across its legs.</summary>
    public static readonly PropKind gantryCrane = new("GANTRY_CRANE", (b, s, _) =>
    {
        float span = 14f * s.X, height = 18f * s.Y, gauge = 10f * s.Z;
        foreach (float x in new[] { -span * 0.5f, span * 0.5f })
            foreach (float z in new[] { -gauge * 0.5f, gauge * 0.5f })
                PropParts.block(b, craneYellow, new Vector3(x, height * 0.5f, z), new Vector3(0.9f, height, 0.9f), 0.06f);
        foreach (float z in new[] { -gauge * 0.5f, gauge * 0.5f })
            PropParts.block(b, craneYellow, new Vector3(0, height + 0.6f, z), new Vector3(span + 6f, 1.2f, 1.2f), 0.08f);
        foreach (float x in new[] { -span * 0.5f, span * 0.5f })
        {
            PropParts.block(b, craneYellow, new Vector3(x, height * 0.55f, 0), new Vector3(0.7f, 0.7f, gauge), 0.05f);
            PropParts.block(b, darkSteel, new Vector3(x, 0.6f, 0), new Vector3(1.4f, 1.2f, gauge + 1.6f), 0.05f);
        }
        PropParts.block(b, Color.fromBytes(210, 210, 204), new Vector3(span * 0.1f, height - 0.4f, 0), new Vector3(3f, 2.2f, gauge + 1f), 0.08f);
        PropParts.box(b, darkSteel, new Vector3(span * 0.1f, height * 0.6f, 0), new Vector3(0.08f, height * 0.7f, 0.08f));
    }, (s, boxes) =>
    {
        // What a car can run into: the low sill along each side and the four legs standing on them; the open
        // gauge between the legs above the sill is free, as it looks.
        float span = 14f * s.X, height = 18f * s.Y, gauge = 10f * s.Z;
        foreach (float x in new[] { -span * 0.5f, span * 0.5f })
        {
            boxes.Add(new PropBox(new Vector3(x, 0.6f, 0), new Vector3(1.4f, 1.2f, gauge + 1.6f)));
            foreach (float z in new[] { -gauge * 0.5f, gauge * 0.5f })
                boxes.Add(new PropBox(new Vector3(x, height * 0.5f, z), new Vector3(0.9f, height, 0.9f)));
        }
    });

    /// <summary>A cargo ship lying in the water, bow to +z: hull, deck, bridge and a few containers; meant to sit beside a quay.</summary>
    public static readonly PropKind ship = new("SHIP", (b, s, _) =>
    {
        float length = 90f * s.Z, beam = 16f * s.X, freeboard = 6f * s.Y;
        PropParts.block(b, hullBlue, new Vector3(0, freeboard * 0.5f - 3f, 0), new Vector3(beam, freeboard + 6f, length), 1.2f);
        PropParts.block(b, hullRed, new Vector3(0, -2.6f, 0), new Vector3(beam + 0.1f, 1.2f, length + 0.1f), 0.4f);
        PropParts.box(b, deck, new Vector3(0, freeboard, 0), new Vector3(beam - 0.8f, 0.2f, length - 2f));
        PropParts.block(b, white, new Vector3(0, freeboard + 5f, -length * 0.36f), new Vector3(beam - 2f, 10f, 10f), 0.3f);
        PropParts.box(b, glass, new Vector3(0, freeboard + 8.5f, -length * 0.36f + 5.05f), new Vector3(beam - 3f, 1.2f, 0.1f));
        PropParts.post(b, hullRed, new Vector3(0, freeboard + 10f, -length * 0.42f), 1.3f, 5f, 10);
        var colours = new[] { containerRed, Color.fromBytes(40, 110, 170), Color.fromBytes(60, 140, 70), Color.fromBytes(210, 140, 40) };
        int k = 0;
        for (float z = -length * 0.22f; z < length * 0.38f; z += 7f)
            for (float x = -beam * 0.5f + 2f; x < beam * 0.5f - 1.5f; x += 2.6f)
                PropParts.block(b, colours[k++ % colours.Length], new Vector3(x, freeboard + 1.4f + (k % 3) * 0.1f, z), new Vector3(2.44f, 2.6f, 6.1f), 0.04f);
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, 0, 0), new Vector3(16f * s.X, 12f * s.Y, 90f * s.Z))));

    /// <summary>A round storage tank with a gallery rail, 12 m across at size 1; the tint is its paint.</summary>
    public static readonly PropKind tank = new("TANK", (b, s, _) =>
    {
        PropParts.post(b, Color.white, Vector3.Zero, 6f * s.X, 9f * s.Y, 20);
        b.color = Color.fromBytes(220, 220, 220);
        MeshLibrary.addCylinder(b, new Vector3(0, 9.4f * s.Y, 0), 6f * s.X, 1f * s.X, 0.8f * s.Y, 20);
        PropParts.post(b, darkSteel, new Vector3(0, 8.6f * s.Y, 0), 6.15f * s.X, 0.12f * s.Y, 20);
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, 4.5f * s.Y, 0), new Vector3(10f * s.X, 9f * s.Y, 10f * s.Z))));

    /// <summary>A long shed of corrugated walls under a low roof, sized in metres; the tint is its walls.</summary>
    public static readonly PropKind warehouse = new("WAREHOUSE", (b, s, tint) =>
    {
        var walls = tint ?? Color.fromBytes(150, 160, 168);
        PropLibrary.addWalls(b, walls, s, 0.1f);
        b.color = walls.scaled(0.88f);
        for (float z = -s.Z * 0.5f + 1f; z < s.Z * 0.5f; z += 2f)
            MeshLibrary.addBox(b, new Vector3(0, s.Y * 0.5f, z), new Vector3(s.X + 0.08f, s.Y - 0.3f, 0.3f));
        PropParts.gable(b, Color.fromBytes(110, 116, 122), s.X, s.Z, s.Y, s.X * 0.12f, 0.3f);
        PropParts.box(b, darkSteel, new Vector3(0, 2.6f, -s.Z * 0.5f - 0.04f), new Vector3(MathF.Min(6f, s.X * 0.5f), 5f, 0.08f));
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, 0), s))) { sizedInMetres = true };
}
