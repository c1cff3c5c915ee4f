using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The visible car: a "Model" node with the body's renderers, four wheels that steer and spin, and the pieces its
/// build parts add (hidden until collected by whoever owns them). The body paint and the tyre are materials of this
/// car alone, so repainting or re-tyring one car changes no other.
/// </summary>
public sealed class CarModel : Component
{
    /// <summary>
    /// Height of the contact shadow above the ground the wheels stand on: over a road's surface and paint (laid up to
    /// 7 cm over the land the wheels touch), so it darkens them and never flickers into them.
    /// </summary>
    public const float CONTACT_LIFT = 0.08f;

    readonly Dictionary<CarModelPiece, Node> pieceNodes = new();
    readonly List<Node> wheelList = new();

    public Material bodyMaterial { get; private set; } = null!;
    public Material tyreMaterial { get; private set; } = null!;
    /// <summary>This car's brake and reversing lamps, which its <see cref="Vehicles.VehicleLamps"/> light.</summary>
    public Material brakeLampMaterial { get; private set; } = null!;
    public Material reverseLampMaterial { get; private set; } = null!;
    public Node brakeGlow { get; private set; } = null!;
    public Node reverseGlow { get; private set; } = null!;
    public Node headGlow { get; private set; } = null!;
    public CarModelMeshes meshes { get; private set; } = null!;
    /// <summary>
    /// The wheel nodes, in the order of <see cref="CarModelMeshes.wheels"/>. Whatever drives the car moves each one to
    /// its wheel's centre and turns it: steering about its up axis, rolling about its X axis.
    /// </summary>
    public IReadOnlyList<Node> wheels => wheelList;

    /// <summary>The node of a piece, or null when this car has no such piece.</summary>
    public Node? pieceNode(CarModelPiece piece) => pieceNodes.GetValueOrDefault(piece);

    /// <summary>Builds the model of a catalogue car under <paramref name="parent"/>, in a paint and tyres of its own.</summary>
    public static CarModel create(Node parent, CarEntry car, CarModelKit kit) => create(parent, car, kit, CarFinish.create(car, kit));

    /// <summary>Builds the model of a catalogue car under <paramref name="parent"/>, painted and shod with <paramref name="finish"/>.</summary>
    public static CarModel create(Node parent, CarEntry car, CarModelKit kit, CarFinish finish)
    {
        var pieces = car.buildParts.Where(p => p.piece != null).Select(p => p.piece!.Value);
        var meshes = CarMeshes.build(car.id, car.body, pieces);
        var node = parent.createChild("Model");
        var model = node.addComponent(new CarModel());
        model.meshes = meshes;
        model.bodyMaterial = finish.body;
        model.tyreMaterial = finish.tyre;

        var body = node.createChild("Body");
        model.addSurfaces(body, meshes.body, kit);
        model.brakeLampMaterial = new Material(car.id + " brake lamps", CarPalette.tailLamp);
        model.reverseLampMaterial = new Material(car.id + " reversing lamps", CarPalette.chrome);
        body.createChild("Brake lamps").addComponent(new MeshRenderer(meshes.brakeLamps, model.brakeLampMaterial));
        body.createChild("Reversing lamps").addComponent(new MeshRenderer(meshes.reverseLamps, model.reverseLampMaterial));
        model.brakeGlow = glow(body, "Brake glow", meshes.brakeGlow, kit.brakeGlow);
        model.reverseGlow = glow(body, "Reversing glow", meshes.reverseGlow, kit.reverseGlow);
        model.headGlow = glow(body, "Head glow", meshes.headGlow, kit.headGlow);
        var shadow = node.createChild("Contact shadow");
        shadow.localPosition = new Vector3(0, CONTACT_LIFT, 0);
        shadow.addComponent(new MeshRenderer(ContactShadow.patch(car.body.width, car.body.length), kit.contactShadow) { shadowStandIn = true });
        foreach (var place in meshes.wheels) model.addWheel(place, kit);
        foreach (var (piece, surface) in meshes.pieces)
        {
            var pieceNode = node.createChild(piece.ToString());
            model.addSurfaces(pieceNode, surface, kit);
            if (piece == CarModelPiece.SPARE_WHEEL) model.addSpareWheel(pieceNode, car.body, kit);
            model.pieceNodes[piece] = pieceNode;
        }
        return model;
    }

    /// <summary>
    /// The outline of everything drawn up to <paramref name="height"/> above the ground, in the car's frame: the lower
    /// body with its bumpers, plates, wheels and every piece of a build (shown or not), not the mirrors above the belt
    /// line nor the lamps' glows and the contact shadow.
    /// </summary>
    public Bounds lowerBodyBounds(float height)
    {
        Matrix4x4.Invert(node.worldMatrix, out var toModel);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var renderer in node.getComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // The lamps' glows and the contact shadow are light and shade beyond the body, not the body.
            if (renderer.mesh is not { } mesh || renderer.material?.blend == MaterialBlend.TRANSPARENT) continue;
            var toCar = renderer.node.worldMatrix * toModel;
            foreach (var p in mesh.positions)
            {
                var q = Vector3.Transform(p, toCar);
                if (q.Y > height) continue;
                min = Vector3.Min(min, q);
                max = Vector3.Max(max, q);
            }
        }
        return new Bounds(min, max);
    }

    /// <summary>The lamps' glows, switched off until the car's lamps light them.</summary>
    static Node glow(Node body, string name, Mesh mesh, Material material)
    {
        var node = body.createChild(name);
        node.addComponent(new MeshRenderer(mesh, material) { castShadows = false });
        node.setActive(false);
        return node;
    }

    public void setBodyColor(Color color) => bodyMaterial.color = color;

    public void setTyreTexture(Texture texture) => tyreMaterial.texture = texture;

    void addSurfaces(Node at, CarSurfaceMeshes surface, CarModelKit kit)
    {
        if (surface.paint != null) at.addComponent(new MeshRenderer(surface.paint, bodyMaterial));
        if (surface.trim != null) at.addComponent(new MeshRenderer(surface.trim, kit.trim));
        if (surface.glass != null) at.addComponent(new MeshRenderer(surface.glass, kit.glass));
        if (surface.lights != null) at.addComponent(new MeshRenderer(surface.lights, kit.lights));
    }

    void addWheel(CarWheelPlace place, CarModelKit kit)
    {
        var pivot = node.createChild(place.name);
        pivot.localPosition = place.position;
        // The rim's face looks along +X; a left wheel wears it turned round so its face looks out.
        var tyre = pivot.createChild("Tyre");
        if (place.isLeft) tyre.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        addTyreAndRim(tyre, kit);
        wheelList.Add(pivot);
    }

    /// <summary>The spare hangs on the tail, its face to the rear.</summary>
    void addSpareWheel(Node pieceNode, CarBody body, CarModelKit kit)
    {
        var wheel = pieceNode.createChild("Wheel");
        wheel.localPosition = new Vector3(0, (body.rideHeight + body.beltHeight) / 2 + 0.12f, -body.length / 2 - body.wheelWidth / 2 - 0.03f);
        wheel.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        addTyreAndRim(wheel, kit);
    }

    void addTyreAndRim(Node at, CarModelKit kit)
    {
        at.addComponent(new MeshRenderer(meshes.tyre, tyreMaterial));
        at.addComponent(new MeshRenderer(meshes.rim, kit.rim));
    }
}
