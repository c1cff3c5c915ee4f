using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Puts parked cars in the world: a catalogue car's look at a place and heading on the ground, solid (a static
/// body on the vehicles' layer), its paint a material of its own so each car can wear its own colour.
/// </summary>
public static class ParkedCars
{
    /// <summary>The materials every parked car shares (all but the paint of a car that stands alone).</summary>
    public sealed class Kit
    {
        public Material body { get; } = new("Parked car body");
        public Material shadow { get; } = ContactShadow.createMaterial();
    }

    /// <summary>Hangs a parked car's look and body under <paramref name="node"/> (already placed); returns the paint's renderer.</summary>
    public static MeshRenderer dress(Node node, ParkedCarLook look, Kit kit, Color paint)
    {
        node.layer = WorldLayers.VEHICLE;
        var model = node.createChild("Model");
        var paintRenderer = model.addComponent(new MeshRenderer(look.paint, new Material(look.car.id + " parked paint", paint) { gloss = CarPalette.PAINT_GLOSS }));
        model.addComponent(new MeshRenderer(look.body, kit.body));
        var shadow = model.createChild("Contact shadow");
        shadow.localPosition = new Vector3(0, CarModel.CONTACT_LIFT, 0);
        shadow.addComponent(new MeshRenderer(look.shadow, kit.shadow) { shadowStandIn = true });
        foreach (var box in look.solids) model.addComponent(new BoxCollider { center = box.center, size = box.size });
        model.layer = WorldLayers.VEHICLE;
        model.tag = DetectorTags.CRASHABLE;
        return paintRenderer;
    }

    /// <summary>
    /// Makes a dressed parked car's model (and the boxes it is solid in) a body of the catalogue car's mass standing
    /// on its wheels, which a car driven into it shoves. Put to sleep where it stands (<see cref="Rigidbody.sleep"/>)
    /// it costs the physics nothing until something touches it.
    /// </summary>
    public static Rigidbody makeMovable(Node model, ParkedCarLook look)
    {
        foreach (var box in look.wheels) model.addComponent(new BoxCollider { center = box.center, size = box.size });
        return model.addComponent(new Rigidbody { mass = look.car.handling.mass });
    }

    /// <summary>One car of a field of parked cars: its look, where it stands and the colour it wears.</summary>
    public readonly record struct Placed(ParkedCarLook look, Vector3 at, float yaw, Color paint);

    /// <summary>Side of the square areas whose parked cars are drawn together, metres.</summary>
    const float FIELD_CELL = 32f;
    /// <summary>Beyond this (from the camera to an area's middle, plus its reach) a field shows its cars' plain stand-ins.</summary>
    const float DETAIL_DISTANCE = 50f;

    /// <summary>
    /// Many parked cars that never change colour, drawn cheaply: merged by area into a few meshes (the paint in each
    /// car's colour, the rest, their contact shadows, and the plain stand-ins drawn from afar), each car solid on a node of its
    /// own. Returns the meshes made.
    /// </summary>
    public static List<Mesh> addField(Node parent, IReadOnlyList<Placed> cars, Kit kit)
    {
        var made = new List<Mesh>();
        var paintMaterial = new Material("Parked cars paint") { gloss = CarPalette.PAINT_GLOSS };
        foreach (var group in cars.GroupBy(c => (MathF.Floor(c.at.X / FIELD_CELL), MathF.Floor(c.at.Z / FIELD_CELL))))
        {
            var paint = new MeshBuilder();
            var body = new MeshBuilder();
            var shadow = new MeshBuilder();
            var far = new MeshBuilder();
            foreach (var car in group)
            {
                var place = Matrix4x4.CreateRotationY(car.yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(car.at);
                if (paint.vertexCount + car.look.paint.vertexCount > Mesh.MAX_VERTICES || body.vertexCount + car.look.body.vertexCount > Mesh.MAX_VERTICES)
                    flush(parent, made, paintMaterial, kit, paint, body, shadow, far);
                paint.append(car.look.paint, place, car.paint);
                body.append(car.look.body, place, Color.white);
                shadow.append(car.look.shadow, Matrix4x4.CreateTranslation(0, CarModel.CONTACT_LIFT, 0) * place, Color.white);
                far.append(car.look.far, place, car.paint);
                var n = parent.createChild(car.look.car.id + " parked");
                n.setPositionAndRotation(car.at, MapGeometry.rotation(car.yaw));
                n.layer = WorldLayers.VEHICLE;
                foreach (var box in car.look.solids) n.addComponent(new BoxCollider { center = box.center, size = box.size });
            }
            flush(parent, made, paintMaterial, kit, paint, body, shadow, far);
        }
        return made;
    }

    static void flush(Node parent, List<Mesh> made, Material paintMaterial, Kit kit, MeshBuilder paint, MeshBuilder body, MeshBuilder shadow, MeshBuilder far)
    {
        if (paint.vertexCount == 0) return;
        float reach = 0;
        foreach (var (builder, material, standIn) in new[] { (paint, paintMaterial, false), (body, kit.body, false), (shadow, kit.shadow, true) })
        {
            var mesh = builder.build("parked cars " + made.Count);
            made.Add(mesh);
            reach = MathF.Max(reach, mesh.boundingRadius);
            parent.createChild(mesh.name).addComponent(new MeshRenderer(mesh, material) { maxDrawDistance = DETAIL_DISTANCE, shadowStandIn = standIn });
            builder.clear();
        }
        var stand = far.build("parked cars far " + made.Count);
        far.clear();
        made.Add(stand);
        // The stand-ins begin where the detailed meshes end: those are drawn up to their reach past the distance.
        parent.createChild(stand.name).addComponent(new MeshRenderer(stand, kit.body) { minDrawDistance = DETAIL_DISTANCE + reach });
    }

    /// <summary>The catalogue car of an entry: its own, or for RANDOM one drawn with the given generator.</summary>
    public static CarEntry carOf(string car, CarCatalogue catalogue, Random random) =>
        car == MapVehicle.RANDOM ? catalogue.cars[random.Next(catalogue.cars.Count)] : catalogue.find(car)!;
}
