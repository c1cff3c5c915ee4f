using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// Makes one drivable car of the catalogue: the vehicle package's chassis, wheels and controller sized from the
/// body, the handling written into the controller, the game's <see cref="Car"/> with its info, upgrade lines and
/// build parts, the visible model (made when the car is first shown or driven: <see cref="Car.model"/>), and the
/// <see cref="DetectorAttachment"/> that play binds for the car being driven. Everything goes on the vehicle node,
/// which carries the chassis body, so the chassis's contacts reach the attachment.
/// </summary>
public static partial class CarVehicleFactory
{
    /// <summary>The package's standard car stands on four wheels.</summary>
    public const int WHEELS = 4;

    /// <summary>Builds the car of <paramref name="entry"/>, one of <paramref name="catalogue"/>'s (which holds the suspension cars share).</summary>
    public static VehicleController create(Node parent, CarCatalogue catalogue, CarEntry entry, CarModelKit kit, Vector3 at)
    {
        var shape = new CarShape(entry.body);
        var layout = layoutOf(entry, shape, catalogue.suspensionOf(entry), parent.scene.system<PhysicsWorld>().gravity.Length());
        var controller = layout.build(parent.scene, entry.id, at, Quaternion.Identity, parent);
        applyHandling(controller, entry.handling);
        var node = controller.node;
        addMirrors(node, shape, layout.bodyFriction);

        // Only the car being driven sounds; the play mode switches its audio on. It hears a contact before the
        // detectors do, so the knock that ends a game (and with it the car's sound) still thuds.
        node.addComponent(new VehicleAudio { enabled = false });
        node.addComponent(new ParkingSensors { enabled = false });
        node.addComponent<VehicleLamps>();
        node.addComponent<TyreEffects>();
        var damage = node.addComponent<VehicleDamage>();
        node.addComponent<DetectorAttachment>();

        var car = node.addComponent(new Car { carID = entry.carID, vehicleController = controller, vehicleDamager = damage, ignoreTimeScale = true });
        // The paint and tyres exist before the model, so the workshop can change them on a car not yet drawn.
        var finish = CarFinish.create(entry, kit);
        car.makeModel = c => attachModel(c, entry, kit, finish, layout, shape);
        car.carInfo = node.addComponent(new CarInfo
        {
            carName = entry.name,
            carDescription = entry.description,
            carAtlasSpriteName = entry.id,
            carCost = entry.price,
            isManualProgressBarValues = entry.bars.manual,
            motor = entry.bars.motor,
            brake = entry.bars.brake,
            grip = entry.bars.grip,
        });
        car.vehicleNitro = addNitro(node, catalogue.nitro, shape, kit);
        car.carSettings = addSettings(node, entry.tuning);
        addChangesAndAddOns(car.carSettings, catalogue, entry, finish, kit);
        car.carBuild = addBuild(node, entry);
        return controller;
    }

    /// <summary>
    /// The visible model of a car already built, made before the car is first shown or driven: its wheels hung on
    /// the controller's wheels, the body's box fitted to it, its lamps and the paint the damage darkens, and the pieces
    /// of its build parts, shown as collected so far.
    /// </summary>
    static CarModel attachModel(Car car, CarEntry entry, CarModelKit kit, CarFinish finish, VehicleLayout layout, CarShape shape)
    {
        var node = car.node;
        var model = CarModel.create(node, entry, kit, finish);
        for (int i = 0; i < model.meshes.wheels.Count; i++)
        {
            var wheel = node.findChild(model.meshes.wheels[i].name)?.getComponent<VehicleWheel>();
            if (wheel != null) wheel.visual = model.wheels[i];
        }
        fitBodyToModel(node, model, layout, shape);
        if (node.getComponent<VehicleLamps>() is { } lamps)
        {
            lamps.brakeLamps = model.brakeLampMaterial;
            lamps.reverseLamps = model.reverseLampMaterial;
            lamps.brakeGlow = model.brakeGlow;
            lamps.reverseGlow = model.reverseGlow;
            lamps.headGlow = model.headGlow;
        }
        var paint = model.node.findChild("Body")?.getComponent<MeshRenderer>();
        if (paint != null) car.vehicleDamager?.addPanel(paint);
        var parts = car.carBuild?.carParts ?? [];
        for (int i = 0; i < parts.Length; i++)
            parts[i].attachPiece(entry.buildParts[i].piece is { } piece ? model.pieceNode(piece) : null);
        return model;
    }

    /// <summary>
    /// The chassis: a box for the lower body (fitted to the model afterwards, see <see cref="fitBodyToModel"/>), one
    /// for the cabin, a bar across the door mirrors (see <see cref="addMirrors"/>); the wheels at the axles. The top of
    /// the wheels' travel is put where the car's weight, pressing the springs, leaves the tyres on the ground under the body.
    /// </summary>
    static VehicleLayout layoutOf(CarEntry entry, in CarShape shape, CarSuspension suspension, float gravity)
    {
        var b = entry.body;
        float mass = entry.handling.mass;
        return new VehicleLayout
        {
            mass = mass,
            bodySize = new Vector3(b.width, b.beltHeight - b.rideHeight, b.length),
            bodyCenter = new Vector3(0, (b.rideHeight + b.beltHeight) / 2, 0),
            cabinSize = new Vector3(shape.cabinHalfWidth * 2, b.height - b.beltHeight, b.cabin.length),
            cabinCenter = new Vector3(0, (b.beltHeight + b.height) / 2, b.cabin.offset),
            wheelRadius = b.wheelRadius,
            halfTrack = shape.wheelX,
            frontAxle = shape.frontAxle,
            rearAxle = shape.rearAxle,
            mountHeight = b.wheelRadius + suspension.travel - MathF.Min(suspension.travel, suspension.sag(gravity, WHEELS)),
            suspensionTravel = suspension.travel,
            springRate = suspension.springPerKg * mass,
            damperRate = suspension.damperPerKg * mass,
            drive = entry.handling.drive,
        };
    }

    /// <summary>
    /// The lower body's box takes the model's own outline below the belt line, bumpers, plates and the pieces of a
    /// built car included (a completed build is the only way such a car is driven), and the footprint is that outline.
    /// </summary>
    static void fitBodyToModel(Node car, CarModel model, VehicleLayout layout, in CarShape shape)
    {
        var lower = model.lowerBodyBounds(layout.bodyCenter.Y + layout.bodySize.Y / 2);
        // The layout's first box is the lower body, the second the cabin.
        var body = car.getComponent<BoxCollider>()!;
        body.size = new Vector3(lower.size.X, layout.bodySize.Y, lower.size.Z);
        body.center = new Vector3(lower.center.X, layout.bodyCenter.Y, lower.center.Z);
        CarFootprint.addTo(car, new Vector2(lower.size.X, lower.size.Z), new Vector2(lower.center.X, lower.center.Z), layout.bodyCenter.Y,
            (shape.bumperLow + shape.bumperHigh) / 2);
    }

    /// <summary>
    /// The mirrors are the widest part of a car: a thin bar from one mirror's outer edge to the other's, so a mirror
    /// that scrapes a pillar touches it. It is small beside the body, so the car's mass and balance hardly change.
    /// </summary>
    static void addMirrors(Node car, in CarShape shape, float friction)
    {
        var bar = car.addComponent<BoxCollider>();
        bar.size = new Vector3(shape.mirrorSpan, CarShape.mirrorSize.Y, CarShape.mirrorSize.Z);
        bar.center = new Vector3(0, shape.mirrorY, shape.mirrorZ);
        bar.friction = friction;
    }

    static void applyHandling(VehicleController c, CarHandling h)
    {
        c.maxDriveForce = h.maxDriveForce;
        c.driveForceToMaxSlip = h.driveForceAtMaxSlip;
        c.forceCurveShape = h.forceCurveShape;
        c.tireFriction = h.tireFriction;
        c.maxBrakeForce = h.maxBrakeForce;
        c.maxSteerAngle = h.maxSteerAngle;
        c.steeringAssistRatio = h.steeringAssist;
        c.antiRoll = h.antiRoll;
        c.maxSpeedForward = h.maxSpeed / 3.6f;
    }

    /// <summary>The six upgrade lines, one child each under the settings node, in the upgrade menu's order.</summary>
    static CarSettings addSettings(Node vehicle, CarTuning tuning)
    {
        var settingsNode = vehicle.createChild("Settings");
        var levels = settingsNode.addComponent(new CarSettingLevelsManager { carSettingLevelsParent = settingsNode });
        var checks = settingsNode.addComponent<CarSettingChecksManager>();
        addLine(settingsNode, "Motor", tuning.motor, new CarSettingLevel_Motor { maxDriveForceLevelValues = [.. tuning.motor.values] });
        addLine(settingsNode, "Grip", tuning.grip, new CarSettingLevel_Grip { tireFrictionValues = [.. tuning.grip.values] });
        addLine(settingsNode, "Brake", tuning.brake, new CarSettingLevel_Brake { maxBrakeForceValues = [.. tuning.brake.values] });
        addLine(settingsNode, "Acceleration", tuning.acceleration, new CarSettingLevel_Acceleration { forceCurveShapeValues = [.. tuning.acceleration.values] });
        addLine(settingsNode, "SteeringAssist", tuning.steeringAssist, new CarSettingLevel_SteeringAssist { steeringAssistValues = [.. tuning.steeringAssist.values] });
        addLine(settingsNode, "AntiRoll", tuning.antiRoll, new CarSettingLevel_AntiRoll { antiRollValues = [.. tuning.antiRoll.values] });
        return vehicle.addComponent(new CarSettings { carSettingLevelsManager = levels, carSettingChecksManager = checks });
    }

    static void addLine(Node settings, string name, CarTuningLine content, CarSettingLevel line)
    {
        line.baseCost = content.baseCost;
        line.costMultiplier = content.costMultiplier;
        settings.createChild(name).addComponent(line);
    }

    /// <summary>A car built from parts gets one child per part; a part with a piece shows it on the model once collected.</summary>
    static CarBuild? addBuild(Node vehicle, CarEntry entry)
    {
        if (entry.buildParts.Count == 0) return null;
        var buildNode = vehicle.createChild("Build");
        var parts = new CarBuildComponent[entry.buildParts.Count];
        for (int i = 0; i < parts.Length; i++)
        {
            var p = entry.buildParts[i];
            parts[i] = buildNode.createChild(p.part).addComponent(new CarBuildComponent
            {
                partID = p.partID,
                carPartName = p.name,
            });
        }
        return vehicle.addComponent(new CarBuild { carParts = parts });
    }
}
