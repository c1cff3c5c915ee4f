using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// What the car drives through to collect or reach, each made from a place on the ground and tagged for its
/// detector: a coin (money), the beacon of a destination, the glowing crate of a car-build level's part, and today's
/// chest. Each
/// is a trigger, so the car passes through it; whatever spins or bobs them is added by the world that places them.
/// </summary>
public static class PickUps
{
    static readonly Material gold = new("coin", Color.fromBytes(255, 196, 30)) { emissive = new Color(0.25f, 0.17f, 0.02f) };
    static readonly Material beacon = new("destination beacon", Color.fromBytes(255, 64, 80, 90)) { blend = MaterialBlend.TRANSPARENT, unlit = true, doubleSided = true };
    static readonly Material beaconRing = new("destination ring", Color.fromBytes(255, 84, 96)) { unlit = true };
    static readonly Material crate = new("car part crate", Color.fromBytes(60, 160, 255)) { emissive = new Color(0.05f, 0.16f, 0.3f) };
    static readonly Material crateBands = new("car part bands", Color.fromBytes(232, 236, 244));
    static readonly Material chestPaint = new("chest", Color.white) { emissive = new Color(0.08f, 0.05f, 0.0f) };
    static readonly Material chestBeam = new("chest beam", Color.fromBytes(255, 206, 60, 70)) { blend = MaterialBlend.TRANSPARENT, unlit = true, doubleSided = true };

    const float COIN_RADIUS = 0.45f, COIN_HEIGHT = 0.9f;
    const float BEACON_RADIUS = 2.2f, BEACON_HEIGHT = 3.2f;
    const float CRATE_SIZE = 0.9f, CRATE_REACH = 1.6f;
    const float CHEST_REACH = 1.8f, CHEST_BEAM_RADIUS = 0.5f, CHEST_BEAM_HEIGHT = 16f;
    const int ROUND = 20;

    static readonly Mesh coinMesh = MeshLibrary.cylinder(COIN_RADIUS, 0.09f, ROUND);
    static readonly Mesh beamMesh = MeshLibrary.cylinder(BEACON_RADIUS, BEACON_HEIGHT, ROUND * 2);
    static readonly Mesh ringMesh = ring(BEACON_RADIUS - 0.18f, BEACON_RADIUS, ROUND * 2);
    static readonly Mesh crateMesh = MeshLibrary.bevelledBox(new Vector3(CRATE_SIZE), 0.06f);
    static readonly Mesh bandsMesh = MeshLibrary.box(new Vector3(CRATE_SIZE + 0.02f, 0.12f, CRATE_SIZE + 0.02f));
    static readonly Mesh chestMesh = treasureChest();
    static readonly Mesh chestBeamMesh = MeshLibrary.cylinder(CHEST_BEAM_RADIUS, CHEST_BEAM_HEIGHT, ROUND);

    /// <summary>A coin standing at <paramref name="position"/>, about knee high.</summary>
    public static Node money(Node parent, string name, Vector3 position)
    {
        var n = trigger(parent, name, position, DetectorTags.MONEY);
        var coin = n.createChild("Coin");
        coin.localPosition = new Vector3(0, COIN_HEIGHT, 0);
        coin.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        coin.addComponent(new MeshRenderer(coinMesh, gold));
        var zone = n.addComponent<SphereCollider>();
        zone.radius = COIN_RADIUS * 1.8f;
        zone.center = new Vector3(0, COIN_HEIGHT, 0);
        zone.isTrigger = true;
        return n;
    }

    /// <summary>A column of light with a ring on the ground; the car reaches it when it drives into the column.</summary>
    public static Node destination(Node parent, string name, Vector3 position)
    {
        var n = trigger(parent, name, position, DetectorTags.DESTINATION);
        n.createChild("Beam").addComponent(new MeshRenderer(beamMesh, beacon))
            .node.localPosition = new Vector3(0, BEACON_HEIGHT / 2, 0);
        n.createChild("Ring").addComponent(new MeshRenderer(ringMesh, beaconRing))
            .node.localPosition = new Vector3(0, 0.09f, 0);
        column(n, BEACON_RADIUS * 0.8f, BEACON_HEIGHT);
        return n;
    }

    /// <summary>A crate of parts glowing on the ground; collected by driving up to it.</summary>
    public static Node carPart(Node parent, string name, Vector3 position)
    {
        var n = trigger(parent, name, position, DetectorTags.CAR_PART);
        var box = n.createChild("Crate");
        box.localPosition = new Vector3(0, CRATE_SIZE / 2 + 0.05f, 0);
        box.addComponent(new MeshRenderer(crateMesh, crate));
        box.createChild("Bands").addComponent(new MeshRenderer(bandsMesh, crateBands));
        column(n, CRATE_REACH, 2f);
        return n;
    }

    /// <summary>
    /// Today's chest: a wooden chest with a rounded lid and gold bands, turning slowly on the ground under a faint
    /// golden beam that shows from afar where it is; collected by driving into it.
    /// </summary>
    public static Node chest(Node parent, string name, Vector3 position)
    {
        var n = trigger(parent, name, position, DetectorTags.TODAY_MISSION);
        var chest = n.createChild("Chest");
        chest.addComponent(new MeshRenderer(chestMesh, chestPaint));
        chest.addComponent(new RotateY { speed = 40f });
        n.createChild("Beam").addComponent(new MeshRenderer(chestBeamMesh, chestBeam))
            .node.localPosition = new Vector3(0, CHEST_BEAM_HEIGHT / 2, 0);
        column(n, CHEST_REACH, 2.5f);
        return n;
    }

    static Mesh treasureChest()
    {
        var wood = Color.fromBytes(128, 74, 34);
        var gold = Color.fromBytes(244, 190, 40);
        var b = new MeshBuilder { color = wood };
        MeshLibrary.addBevelledBox(b, new Vector3(0, 0.32f, 0), new Vector3(1.1f, 0.56f, 0.72f), 0.04f);
        // The lid: a log of wood along the chest, half sunk into the body.
        b.append(MeshLibrary.cylinder(0.36f, 1.1f, 14, wood), Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.6f, 0), Color.white);
        b.color = gold;
        foreach (float x in new[] { -0.36f, 0.36f })
        {
            MeshLibrary.addBox(b, new Vector3(x, 0.32f, 0), new Vector3(0.09f, 0.58f, 0.75f));
            b.append(MeshLibrary.cylinder(0.375f, 0.09f, 14, gold), Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0.6f, 0), Color.white);
        }
        MeshLibrary.addBox(b, new Vector3(0, 0.56f, 0.38f), new Vector3(0.16f, 0.2f, 0.05f));
        return b.build("treasure chest");
    }

    static Node trigger(Node parent, string name, Vector3 position, string tag)
    {
        var n = parent.createChild(name);
        n.position = position;
        n.tag = tag;
        return n;
    }

    /// <summary>An upright cylinder of trigger from the ground up, as a hull of its rims.</summary>
    static void column(Node n, float radius, float height)
    {
        var points = new Vector3[ROUND * 2];
        for (int i = 0; i < ROUND; i++)
        {
            float a = MathF.Tau * i / ROUND;
            var rim = new Vector3(MathF.Sin(a) * radius, 0, MathF.Cos(a) * radius);
            points[i] = rim;
            points[ROUND + i] = rim + new Vector3(0, height, 0);
        }
        var hull = n.addComponent<ConvexHullCollider>();
        hull.points = points;
        hull.isTrigger = true;
    }

    /// <summary>A flat ring on the ground facing up.</summary>
    static Mesh ring(float inner, float outer, int segments)
    {
        var b = new MeshBuilder();
        Span<Vector3> quad = stackalloc Vector3[4];
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            quad[0] = d0 * inner;
            quad[1] = d0 * outer;
            quad[2] = d1 * outer;
            quad[3] = d1 * inner;
            b.addFace(quad, Vector3.UnitY);
        }
        return b.build("ring");
    }
}
