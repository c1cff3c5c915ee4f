/*
 * Builds a drivable car in two layers: the layout makes the vehicle node with its wheels, then
 * box, cylinder and cabin meshes are hung below it as its visible model. Body panels go through
 * panel, which gives each a material of its own and lets addCar register it for damage; fixed trim
 * goes straight through part. Forward is +Z, and positions are local to the parent node.
 */
using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// A simple procedural car on the standard layout: a body in three panels (so a knock darkens and dents one of them),
/// a glass cabin under a painted roof, bumpers, lamps, and wheels with spokes so their spin shows.
/// </summary>
public static partial class DriveScene
{
    /// <summary>
    /// These materials are shared by all cars built here, so changing one at run time recolours
    /// that part on each of them.
    /// </summary>
    static readonly Material tyreMaterial = new("tyre", Color.fromBytes(34, 34, 36));
    static readonly Material rimMaterial = new("rim", Color.fromBytes(196, 198, 204));
    static readonly Material trimMaterial = new("trim", Color.fromBytes(44, 46, 50));
    static readonly Material glassMaterial = new("glass", Color.fromBytes(58, 78, 96));
    static readonly Material headlampMaterial = new("headlamp", Color.fromBytes(250, 246, 226)) { emissive = new Color(0.55f, 0.53f, 0.45f) };
    static readonly Material tailLampMaterial = new("tail lamp", Color.fromBytes(200, 24, 24)) { emissive = new Color(0.45f, 0.03f, 0.03f) };

    /// <summary>
    /// Body length and wheel radius come from the layout, but widths, heights and seam positions
    /// are literals here, so a layout with another body width or height needs these numbers changed
    /// too.
    /// </summary>
    static VehicleController addCar(Node parent, string name, Vector3 position, Quaternion rotation, Color paint)
    {
        var layout = new VehicleLayout();
        var car = layout.build(parent.scene, name, position, rotation, parent);
        car.node.layer = VEHICLE_LAYER;
        var damage = car.node.addComponent<VehicleDamage>();
        car.node.addComponent<VehicleAudio>();
        car.node.addComponent(new BlobShadow { size = new Vector2(2.2f, 4.8f) });

        var model = car.node.createChild("Model");
        var body = new Material(name + " paint", paint);
        // The body spans heights 0.34 to 0.92, giving a height of 0.58 centred at 0.63.
        float bottom = 0.34f, top = 0.92f, height = top - bottom, y = (top + bottom) * 0.5f;
        float halfLength = layout.bodySize.Z * 0.5f;
        // Front, middle and rear of the body: the seams fall just behind the front wheels and ahead of the rear ones.
        damage.addPanel(panel(model, "Front", body, new Vector3(0, y, (0.95f + halfLength) * 0.5f), new Vector3(1.78f, height, halfLength - 0.95f)));
        // Centre -0.05 and length 2.0 put the seams at z 0.95 and -1.05, the same numbers the
        // front and rear panels start from; move them together. Half the body length must exceed
        // 1.05, or the rear panel's size is no longer positive.
        damage.addPanel(panel(model, "Middle", body, new Vector3(0, y, -0.05f), new Vector3(1.80f, height, 2.0f)));
        damage.addPanel(panel(model, "Rear", body, new Vector3(0, y, (-1.05f - halfLength) * 0.5f), new Vector3(1.78f, height, halfLength - 1.05f)));
        // Centred on the cabin's top edge (0.92 + 0.5 = 1.42) and one or two centimetres larger
        // all round, so it caps the glass.
        damage.addPanel(panel(model, "Roof", body, new Vector3(0, 1.42f, -0.42f), new Vector3(1.34f, 0.07f, 1.3f)));
        part(model, "Cabin", cabinMesh(), glassMaterial, new Vector3(0, top, 0));

        part(model, "Front bumper", MeshLibrary.bevelledBox(new Vector3(1.82f, 0.18f, 0.16f), 0.05f), trimMaterial, new Vector3(0, 0.42f, halfLength + 0.02f));
        part(model, "Rear bumper", MeshLibrary.bevelledBox(new Vector3(1.82f, 0.18f, 0.16f), 0.05f), trimMaterial, new Vector3(0, 0.42f, -halfLength - 0.02f));
        part(model, "Grille", MeshLibrary.box(new Vector3(0.7f, 0.14f, 0.04f)), trimMaterial, new Vector3(0, 0.66f, halfLength + 0.01f));
        foreach (float side in new[] { -1f, 1f })
        {
            part(model, "Headlamp", MeshLibrary.bevelledBox(new Vector3(0.36f, 0.13f, 0.06f), 0.03f), headlampMaterial, new Vector3(side * 0.62f, 0.7f, halfLength + 0.01f));
            part(model, "Tail lamp", MeshLibrary.bevelledBox(new Vector3(0.34f, 0.12f, 0.06f), 0.03f), tailLampMaterial, new Vector3(side * 0.62f, 0.74f, -halfLength - 0.01f));
            part(model, "Mirror", MeshLibrary.bevelledBox(new Vector3(0.16f, 0.1f, 0.08f), 0.02f), trimMaterial, new Vector3(side * 0.98f, 1.02f, 0.72f));
        }

        var tyre = MeshLibrary.cylinder(layout.wheelRadius, 0.22f, 18);
        var rim = MeshLibrary.cylinder(layout.wheelRadius * 0.62f, 0.226f, 12);
        var spoke = MeshLibrary.box(new Vector3(0.03f, layout.wheelRadius * 1.2f, 0.07f));
        // A quarter turn about Z lays the cylinders' Y axis along X, the wheel's axle.
        var axle = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        foreach (var wheel in car.node.getComponentsInChildren<VehicleWheel>())
        {
            var visual = wheel.node.createChild("Visual");
            // Tyre, rim and spokes all hang under this one node, so they turn together when it is
            // rotated.
            wheel.visual = visual;
            float outward = MathF.Sign(wheel.node.localPosition.X);
            part(visual, "Tyre", tyre, tyreMaterial, Vector3.Zero, axle);
            // The rim is 0.226 wide against the tyre's 0.22, so it stands 3 mm proud on each side
            // instead of flickering in the same plane.
            part(visual, "Rim", rim, rimMaterial, Vector3.Zero, axle);
            // Each bar crosses the hub, so three of them at 0, 60 and 120 degrees look like six
            // spokes. They are shifted towards the wheel's outer side, where they stand out from
            // the rim.
            for (int k = 0; k < 3; k++)
                part(visual, "Spoke", spoke, trimMaterial, new Vector3(outward * 0.116f, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, k * MathF.PI / 3));
        }
        return car;
    }

    /// <summary>
    /// The paint is copied per panel so that darkening one leaves the others unchanged.
    /// </summary>
    static MeshRenderer panel(Node model, string name, Material paint, Vector3 at, Vector3 size) =>
        part(model, name, MeshLibrary.bevelledBox(size, 0.07f), paint.copy(paint.name + " " + name.ToLowerInvariant()), at);

    static MeshRenderer part(Node parent, string name, Mesh mesh, Material material, Vector3 at, Quaternion? rotation = null)
    {
        var n = parent.createChild(name);
        n.localPosition = at;
        if (rotation is { } r) n.localRotation = r;
        return n.addComponent(new MeshRenderer(mesh, material));
    }

    /// <summary>The glasshouse: a prism of the side view (sloped windscreen and rear window), narrowing toward the roof.</summary>
    static Mesh cabinMesh()
    {
        const float bottomHalf = 0.8f, topHalf = 0.66f, height = 0.5f;
        const float bottomFront = 0.95f, bottomRear = -1.45f, topFront = 0.22f, topRear = -1.05f;
        Vector3 p(float x, float y, float z) => new(x, y, z);
        var b = new MeshBuilder();
        Span<Vector3> q = stackalloc Vector3[4];
        // The span is passed in because a local function cannot capture one; the same four corners
        // are overwritten for each face.
        void face(Vector3 a, Vector3 c, Vector3 d, Vector3 e, Vector3 outward, Span<Vector3> buffer)
        {
            buffer[0] = a; buffer[1] = c; buffer[2] = d; buffer[3] = e;
            b.addFace(buffer, outward);
        }
        var lbf = p(-bottomHalf, 0, bottomFront); var rbf = p(bottomHalf, 0, bottomFront);
        var lbr = p(-bottomHalf, 0, bottomRear); var rbr = p(bottomHalf, 0, bottomRear);
        var ltf = p(-topHalf, height, topFront); var rtf = p(topHalf, height, topFront);
        var ltr = p(-topHalf, height, topRear); var rtr = p(topHalf, height, topRear);
        // Corners run around the edge of each face. The last vector only points roughly outward
        // and is no exact normal: the windscreen's would lie along (0, 0.73, 0.5). The underside
        // has no face, as it rests on the body.
        face(lbf, rbf, rtf, ltf, new Vector3(0, 0.7f, 1), q);     // windscreen
        face(lbr, rbr, rtr, ltr, new Vector3(0, 0.7f, -1), q);    // rear window
        face(lbf, lbr, ltr, ltf, new Vector3(-1, 0.2f, 0), q);    // left windows
        face(rbf, rbr, rtr, rtf, new Vector3(1, 0.2f, 0), q);     // right windows
        face(ltf, rtf, rtr, ltr, Vector3.UnitY, q);               // under the roof panel
        return b.build("cabin");
    }
}
