/*
 * Builds the meshes and the solid boxes of desert roadside props, each a static PropKind made of
 * two functions: one adds shapes to the mesh builder, the other (or PropKind.column) gives the
 * boxes that block. The two state their measures separately, so moving a shape means changing its
 * box as well. The size s multiplies lengths in metres, except in the kinds marked sizedInMetres,
 * where s is the size itself. PropParts shapes take a colour as an argument, while MeshLibrary
 * shapes use b.color, which must be set before them. MapPicture reads the same boxes to choose
 * between a footprint and a dot.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>A truck stop in the desert: fuel pumps under a canopy, trailers, cacti, a water tower and billboards.</summary>
public static partial class GamePropKinds
{
    static readonly Color cactusGreen = Color.fromBytes(86, 130, 70), trailerWhite = Color.fromBytes(226, 228, 230), rust = Color.fromBytes(150, 86, 52);

    static readonly Color sandstone = Color.fromBytes(176, 98, 62);

    /// <summary>A flat-topped butte of red sandstone with paler bands, sized in metres (width, height, depth).</summary>
    public static readonly PropKind mesa = new("MESA", (b, s, tint) =>
    {
        var rock = tint ?? sandstone;
        // The butte is round, so its shorter side sets the radius: 40 by 60 m gives 20.
        float r = MathF.Min(s.X, s.Z) * 0.5f;
        int bands = 4;
        for (int i = 0; i < bands; i++)
        {
            // Without the float casts the integer division would give 0 for every band's lower
            // edge.
            float t0 = i / (float)bands, t1 = (i + 1) / (float)bands;
            // A band's top radius equals the next one's bottom radius, so the side has no steps:
            // with r 20 the first runs from 20 to 18.6 and the last from 15.8 to 14.4.
            float r0 = r * (1f - 0.28f * t0), r1 = r * (1f - 0.28f * t1);
            b.color = i % 2 == 0 ? rock : rock.scaled(1.18f);
            MeshLibrary.addCylinder(b, new Vector3(0, s.Y * (t0 + t1) * 0.5f, 0), r0, r1, s.Y / bands, 9);
        }
        b.color = rock.scaled(0.92f);
        // The cap starts at s.Y with the last band's top radius (1 - 0.28 = 0.72), so both change
        // together; it rises 1.2 m above the given height.
        MeshLibrary.addCylinder(b, new Vector3(0, s.Y + 0.6f, 0), r * 0.72f, r * 0.66f, 1.2f, 9);
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, 0), new Vector3(s.X * 0.8f, s.Y, s.Z * 0.8f)))) { sizedInMetres = true };

    /// <summary>
    /// The solid column is about the trunk's width; the arms, reaching some 0.9 m out, lie outside
    /// it.
    /// </summary>
    public static readonly PropKind cactus = new("CACTUS", (b, s, _) =>
    {
        b.color = cactusGreen;
        MeshLibrary.addCylinder(b, new Vector3(0, 1.6f, 0) * s, 0.32f * s.X, 0.26f * s.X, 3.2f * s.Y, 8);
        MeshLibrary.addCylinder(b, new Vector3(0.55f, 1.5f, 0) * s, 0.18f * s.X, 0.16f * s.X, 0.3f * s.Y, 6);
        MeshLibrary.addCylinder(b, new Vector3(0.75f, 2.1f, 0) * s, 0.18f * s.X, 0.15f * s.X, 1.2f * s.Y, 6);
        MeshLibrary.addCylinder(b, new Vector3(-0.5f, 1.1f, 0) * s, 0.16f * s.X, 0.14f * s.X, 0.3f * s.Y, 6);
        MeshLibrary.addCylinder(b, new Vector3(-0.68f, 1.5f, 0) * s, 0.16f * s.X, 0.13f * s.X, 0.9f * s.Y, 6);
    }, PropKind.column(0.6f, 3.2f, 0.6f));

    public static readonly PropKind fuelPump = new("FUEL_PUMP", (b, s, _) =>
    {
        // The plinth is wider than the solid column (1.4 against 1.0 m), so its rim does not
        // block.
        PropParts.block(b, Color.fromBytes(180, 176, 170), new Vector3(0, 0.1f, 0) * s, new Vector3(1.4f, 0.2f, 0.9f) * s, 0.04f);
        PropParts.block(b, Color.fromBytes(200, 40, 36), new Vector3(0, 1.0f, 0) * s, new Vector3(0.9f, 1.6f, 0.5f) * s, 0.06f);
        PropParts.box(b, white, new Vector3(0, 1.45f, -0.26f) * s, new Vector3(0.6f, 0.4f, 0.03f) * s);
        PropParts.box(b, darkSteel, new Vector3(0.5f, 1.0f, 0) * s, new Vector3(0.08f, 0.5f, 0.08f) * s);
    }, PropKind.column(1.0f, 1.8f, 0.6f)) { drawDistance = 140 };

    /// <summary>A flat roof on four posts over the pumps, sized in metres (its roof); only the posts are solid.</summary>
    public static readonly PropKind canopy = new("CANOPY", (b, s, tint) =>
    {
        foreach (float x in new[] { -0.4f, 0.4f })
            foreach (float z in new[] { -0.35f, 0.35f })
                PropParts.post(b, Color.fromBytes(220, 220, 216), new Vector3(x * s.X, 0, z * s.Z), 0.25f, s.Y, 10);
        // Centred half its thickness above s.Y, the roof has its underside at s.Y, which is thus
        // the clear height beneath it.
        PropParts.block(b, white, new Vector3(0, s.Y + 0.5f, 0), new Vector3(s.X, 1f, s.Z), 0.1f);
        PropParts.box(b, tint ?? Color.fromBytes(200, 40, 36), new Vector3(0, s.Y + 0.5f, 0), new Vector3(s.X + 0.06f, 0.35f, s.Z + 0.06f));
    }, (s, boxes) =>
    {
        // The same fractions as the drawn posts, and 0.5 m is twice their radius: a 20 by 10 m
        // roof has posts at x ±8, z ±3.5.
        foreach (float x in new[] { -0.4f, 0.4f })
            foreach (float z in new[] { -0.35f, 0.35f })
                boxes.Add(new PropBox(new Vector3(x * s.X, s.Y * 0.5f, z * s.Z), new Vector3(0.5f, s.Y, 0.5f)));
    }) { sizedInMetres = true };

    /// <summary>A parked semi-trailer, 13.6 m long, its landing legs down; the tint is its box.</summary>
    public static readonly PropKind trailer = new("TRAILER", (b, s, _) =>
    {
        // The body spans 1.2 to 4.0 m; the solid box reaches down to 0.2 m, so the space beneath
        // blocks too.
        PropParts.block(b, Color.white, new Vector3(0, 2.6f, 0) * s, new Vector3(2.55f, 2.8f, 13.6f) * s, 0.06f);
        PropParts.box(b, darkSteel, new Vector3(0, 1.05f, 0) * s, new Vector3(2.3f, 0.3f, 13.4f) * s);
        foreach (float z in new[] { -4.8f, -3.5f, -2.2f })
            foreach (float x in new[] { -1.0f, 1.0f })
            {
                b.color = Color.fromBytes(34, 34, 36);
                MeshLibrary.addCylinder(b, new Vector3(x, 0.5f, z) * s, 0.5f * s.Y, 0.5f * s.Y, 0.5f * s.X, 10);
            }
        // The legs are 1.2 m high, from the ground to the underside of the body.
        foreach (float x in new[] { -0.9f, 0.9f }) PropParts.box(b, darkSteel, new Vector3(x, 0.6f, 4.5f) * s, new Vector3(0.12f, 1.2f, 0.12f) * s);
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, 2.1f * s.Y, 0), new Vector3(2.55f, 3.8f, 13.6f) * s)));

    public static readonly PropKind waterTower = new("WATER_TOWER", (b, s, _) =>
    {
        foreach (float x in new[] { -1.8f, 1.8f })
            foreach (float z in new[] { -1.8f, 1.8f })
                PropParts.box(b, rust, new Vector3(x, 5f, z) * s, new Vector3(0.3f, 10f, 0.3f) * s);
        // A post is placed by its foot, a box by its middle: the tank stands at 10 m, where the
        // legs end.
        PropParts.post(b, Color.fromBytes(196, 190, 176), new Vector3(0, 10f, 0) * s, 3f * s.X, 4.5f * s.Y, 16);
        b.color = rust;
        // The roof starts at 14.4 m, 0.1 m inside the tank's top, which leaves no gap.
        MeshLibrary.addCylinder(b, new Vector3(0, 15f, 0) * s, 3.2f * s.X, 0.3f * s.X, 1.2f * s.Y, 16);
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, 5f * s.Y, 0), new Vector3(4f, 10f, 4f) * s)));

    /// <summary>A billboard on two legs, its face to -z; the tint is the poster.</summary>
    public static readonly PropKind billboard = new("BILLBOARD", (b, s, tint) =>
    {
        foreach (float x in new[] { -2.5f, 2.5f }) PropParts.box(b, darkSteel, new Vector3(x, 3f, 0.2f) * s, new Vector3(0.3f, 6f, 0.3f) * s);
        PropParts.block(b, white, new Vector3(0, 6.5f, 0) * s, new Vector3(8f, 3.5f, 0.3f) * s, 0.05f);
        // Each layer lies further towards -z than the one behind it (panel face -0.15, poster
        // -0.19, strip -0.21), so none is hidden.
        PropParts.box(b, Color.fromBytes(240, 150, 40), new Vector3(0, 6.5f, -0.17f) * s, new Vector3(7.4f, 2.9f, 0.04f) * s);
        PropParts.box(b, Color.fromBytes(60, 40, 30), new Vector3(-1.5f, 6.9f, -0.2f) * s, new Vector3(3.6f, 0.6f, 0.02f) * s);
    }, (s, boxes) =>
    {
        // Only the legs are solid, with the drawn legs' measures; the panel starts at 4.75 m and
        // does not block.
        foreach (float x in new[] { -2.5f, 2.5f }) boxes.Add(new PropBox(new Vector3(x, 3f, 0.2f) * s, new Vector3(0.3f, 6f, 0.3f) * s));
    });
}
