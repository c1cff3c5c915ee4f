using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The `--drive` start: a car of the garage on a test ground, with the follow camera and the keyboard, to drive, to
/// look at and to measure the vehicle package by hand. The car is the player's own from the save (with its upgrades),
/// or the one named. The ground is a large flat asphalt pad in rolling country with a 10 % ramp over a plateau, a
/// row of speed bumps, a concrete wall to crash into, parking bays with a stop line, and a ring of cones for
/// cornering; a read-out shows speed and gear. A car that leaves the ground is put back on the pad.
/// </summary>
public static partial class DriveScene
{
    /// <summary>
    /// Builds the drive ground with the player's car, or with <paramref name="carId"/> (a car identity such as
    /// CAR_007). A named car the catalogue lacks stops the start with a <see cref="GameOptionException"/>.
    /// </summary>
    public static Node compose(Scene scene, ContentFolder content, string? carId = null)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Drive");
        var world = addGround(root, content);
        // The car starts on the pad, facing down the runway toward the wall.
        var start = world.freeWorldStart!;
        var startPoint = start.position;
        var padBlock = pad(world);

        var catalogue = CarCatalogueLoader.load(content);
        var entry = chooseCar(scene, root, catalogue, carId);

        var manager = DrivenCar.add(root, catalogue, entry, start, 420);
        manager.node.addComponent(new VehicleRecovery { floorHeight = lowest(world.terrain.field, startPoint.Y) - 20f, findPlace = lost => placeOnPad(lost, padBlock, startPoint.Y) });

        addReadout(scene, manager, entry.name);
        if (scene.platform.isMobile) addTouchControls(scene, root, content, manager);
        return root;
    }

    /// <summary>
    /// The named car, else the player's car from the save (loaded by a data centre of its own, so the car carries
    /// its upgrades); a stored car the catalogue lacks falls back to the first car, with a line saying so.
    /// </summary>
    static CarEntry chooseCar(Scene scene, Node root, CarCatalogue catalogue, string? carId)
    {
        var center = DataCenterBuilder.build(scene, root);
        center.setUp();
        if (carId != null)
            return catalogue.find(carId) ?? throw new GameOptionException($"--drive: there is no car {carId} in {CarCatalogue.FILE_NAME}");
        string stored = EnumNames<CarData.Cars>.of(center.playerData.playerCar);
        var entry = catalogue.find(stored);
        if (entry != null) return entry;
        scene.log.write($"Drive: the player's car {stored} is not in the catalogue; driving {catalogue.cars[0].id}");
        return catalogue.cars[0];
    }

    /// <summary>A car lost off the world goes back onto the pad, at the point of it nearest to where it was lost.</summary>
    static VehiclePlace? placeOnPad(Vector3 lostAt, MapBlock pad, float top)
    {
        float insideX = pad.size.x * 0.5f - 8f, insideZ = pad.size.z * 0.5f - 8f;
        var at = new Vector3(Math.Clamp(lostAt.X, pad.at.x - insideX, pad.at.x + insideX), top + 0.5f, Math.Clamp(lostAt.Z, pad.at.z - insideZ, pad.at.z + insideZ));
        return new VehiclePlace(at, Vector3.UnitZ);
    }

    static float lowest(HeightField field, float top)
    {
        float low = float.MaxValue;
        foreach (float h in field.heights) low = MathF.Min(low, h);
        return MathF.Min(low, top);
    }

    static void addReadout(Scene scene, VehicleManager manager, string carName)
    {
        var canvas = WidgetFactory.canvas(scene, "Drive read-out");
        var speed = WidgetFactory.label(canvas.node, "Speed", "", 34, TextAlign.LEFT, new Vector2(420, 48));
        speed.bold = true;
        speed.setAnchor(Anchor.TOP_LEFT);
        speed.offset = new Vector2(24, 20);
        var name = WidgetFactory.label(canvas.node, "Car", carName, 20, TextAlign.LEFT, new Vector2(420, 30));
        name.setAnchor(Anchor.TOP_LEFT);
        name.offset = new Vector2(24, 68);
        string keys = !scene.platform.isMobile ? "Arrows / WASD drive    Space handbrake    C camera    R reset"
            : DataCenter.Instance.settingData.handMain == SettingsData.HandMain.LEFT ? "Gas and brake on the left    steer on the right"
            : "Steer on the left    gas and brake on the right";
        var help = WidgetFactory.label(canvas.node, "Keys", keys, 20, TextAlign.CENTER, new Vector2(900, 32));
        help.setAnchor(Anchor.BOTTOM);
        help.offset = new Vector2(0, -18);
        canvas.node.addComponent(new DriveReadout { manager = manager, speedLabel = speed });
    }
}
