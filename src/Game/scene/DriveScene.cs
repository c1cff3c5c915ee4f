using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The `--drive` start: one car on a test ground, with the follow camera and the keyboard, to drive, to look at and
/// to measure the vehicle package by hand. The ground is a large flat asphalt pad in rolling country with a 10 % ramp
/// over a plateau, a row of speed bumps, a concrete wall to crash into, parking bays with a stop line, and a ring of
/// cones for cornering; a read-out shows speed and gear.
/// </summary>
public static partial class DriveScene
{
    /// <summary>Where the car starts: on the pad, facing down the runway toward the wall.</summary>
    public static readonly Vector3 startPoint = new(0f, PAD_TOP, -52f);

    public static Node compose(Scene scene)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Drive");
        var random = new Random(11);
        addGround(root, random);

        var vehicles = root.createChild("Vehicles");
        var manager = vehicles.addComponent<VehicleManager>();
        manager.standardInput = vehicles.addComponent<VehicleStandardInput>();
        var car = addCar(vehicles, "Test car", startPoint, Quaternion.Identity, Color.fromBytes(196, 38, 44));
        manager.addVehicle(car);
        manager.selectVehicle(0);

        var cameraNode = root.createChild("Camera");
        cameraNode.position = startPoint + new Vector3(0, 3, -7);
        cameraNode.addComponent(new Camera { fieldOfView = 60, farClipPlane = 420 });
        manager.cameraController = cameraNode.addComponent(new VehicleCameraController { vehicleManager = manager });

        addReadout(scene, manager);
        return root;
    }

    static void addReadout(Scene scene, VehicleManager manager)
    {
        var canvas = WidgetFactory.canvas(scene, "Drive read-out");
        var speed = WidgetFactory.label(canvas.node, "Speed", "", 34, TextAlign.LEFT, new Vector2(420, 48));
        speed.bold = true;
        speed.setAnchor(Anchor.TOP_LEFT);
        speed.offset = new Vector2(24, 20);
        var help = WidgetFactory.label(canvas.node, "Keys", "Arrows / WASD drive    Space handbrake    C camera    R reset", 20, TextAlign.CENTER, new Vector2(900, 32));
        help.setAnchor(Anchor.BOTTOM);
        help.offset = new Vector2(0, -18);
        canvas.node.addComponent(new DriveReadout { manager = manager, speedLabel = speed });
    }
}
