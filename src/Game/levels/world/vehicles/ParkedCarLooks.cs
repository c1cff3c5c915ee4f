using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Makes and keeps the looks of parked cars, one per catalogue car, from the car's model meshes (those of the
/// garage's own car when there is one, so nothing is built twice). The meshes are kept for the whole run: every
/// map built later shares them.
/// </summary>
public sealed class ParkedCarLooks(CarCatalogue cars, Func<CarEntry, CarModelMeshes> modelOf)
{
    /// <summary>Parked wheels are plain: rubber round a pale hub, of few faces; nobody looks at a parked car's tread.</summary>
    static readonly Color rubber = Color.fromBytes(38, 38, 40), hub = Color.fromBytes(190, 192, 198);
    /// <summary>The glass of a car seen from afar: dark, taking a little of the paint it is tinted with.</summary>
    static readonly Color farGlass = Color.fromBytes(64, 72, 84);
    const int WHEEL_SIDES = 10;

    readonly Dictionary<string, ParkedCarLook> looks = new();

    public CarCatalogue catalogue => cars;

    /// <summary>Looks built from the catalogue alone, for worlds without a garage (the development grounds).</summary>
    public static ParkedCarLooks fromCatalogue(CarCatalogue cars) =>
        new(cars, entry => CarMeshes.build(entry.id, entry.body, []));

    /// <summary>Every mesh handed out so far; a world taken down keeps these on the graphics card.</summary>
    public IEnumerable<Mesh> sharedMeshes => looks.Values.SelectMany(l => new[] { l.paint, l.body, l.shadow, l.far });

    public ParkedCarLook lookOf(CarEntry car)
    {
        if (looks.TryGetValue(car.id, out var look)) return look;
        var model = modelOf(car);
        var body = car.body;
        var b = new MeshBuilder();
        if (model.body.trim != null) b.append(model.body.trim, Matrix4x4.Identity, Color.white);
        if (model.body.glass != null) b.append(model.body.glass, Matrix4x4.Identity, Color.white);
        if (model.body.lights != null) b.append(model.body.lights, Matrix4x4.Identity, Color.white);
        var wheel = plainWheel(body);
        foreach (var place in model.wheels) b.append(wheel, Matrix4x4.CreateTranslation(place.position), Color.white);
        var shape = new CarShape(car.body);
        PropBox[] solids =
        [
            new(new Vector3(0, (body.rideHeight + body.beltHeight) / 2, 0), new Vector3(body.width, body.beltHeight - body.rideHeight, body.length)),
            new(new Vector3(0, (body.beltHeight + body.height) / 2, body.cabin.offset), new Vector3(shape.cabinHalfWidth * 2, body.height - body.beltHeight, body.cabin.length)),
        ];
        var far = new MeshBuilder();
        MeshLibrary.addBevelledBox(far, solids[0].center, solids[0].size, 0.08f);
        far.color = farGlass;
        MeshLibrary.addBevelledBox(far, solids[1].center, solids[1].size * new Vector3(0.96f, 1f, 0.96f), 0.1f);
        var wheels = model.wheels.Select(w => new PropBox(w.position, new Vector3(body.wheelWidth, body.wheelRadius * 2, body.wheelRadius * 2))).ToArray();
        // The model's paint is made panel by panel, its seams repeating vertices; a row of parked cars shades far fewer welded.
        var paint = model.body.paint is { } p ? MeshWelder.weld(p) : new MeshBuilder().build(car.id + " paint");
        look = new ParkedCarLook(car, paint, b.build(car.id + " parked"), ContactShadow.patch(body.width, body.length), far.build(car.id + " far"), solids, wheels);
        looks[car.id] = look;
        return look;
    }

    /// <summary>A wheel on its side (axle along X), centred: a tyre of few faces with the hub showing on both faces.</summary>
    static Mesh plainWheel(CarBody body)
    {
        var b = new MeshBuilder { color = rubber };
        var axle = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        var tyre = new MeshBuilder { color = rubber };
        MeshLibrary.addCylinder(tyre, Vector3.Zero, body.wheelRadius, body.wheelRadius, body.wheelWidth, WHEEL_SIDES);
        b.append(tyre.build("tyre"), axle, Color.white);
        var disc = new MeshBuilder { color = hub };
        MeshLibrary.addCylinder(disc, Vector3.Zero, body.wheelRadius * 0.6f, body.wheelRadius * 0.6f, body.wheelWidth + 0.02f, WHEEL_SIDES);
        b.append(disc.build("hub"), axle, Color.white);
        return b.build("parked wheel");
    }
}
