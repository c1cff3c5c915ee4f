using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The game's identity of one drivable vehicle: which car it is, whether it is locked, the vehicle-package parts on
/// the same node, and its info, settings and build components. While shown in the garage it turns slowly on the
/// spot with its body frozen.
/// </summary>
public class Car : Loggable
{
    public CarData.Cars carID;
    /// <summary>Loaded from the saved car data at start; cleared by unlocking, never set again.</summary>
    public bool isCarLocked = true;
    public VehicleController? vehicleController;
    /// <summary>The boost the in-play nitro button fires; switched off until the nitro add-on is bought.</summary>
    public VehicleNitro? vehicleNitro;
    /// <summary>What the in-play repair button mends.</summary>
    public VehicleDamage? vehicleDamager;
    public CarBuild? carBuild;
    public CarSettings? carSettings;
    public CarInfo? carInfo;
    /// <summary>
    /// The visible model (body paint, tyres, build pieces), made the first time the car is shown, driven or asked for:
    /// a garage of many cars starts with the meshes of the one on show only.
    /// </summary>
    public CarModel? model
    {
        get
        {
            if (builtModel == null && makeModel != null)
            {
                var make = makeModel;
                makeModel = null;
                builtModel = make(this);
            }
            return builtModel;
        }
    }

    CarModel? builtModel;
    /// <summary>Makes the model when it is first needed; set by whoever builds the car.</summary>
    public Func<Car, CarModel>? makeModel;

    public bool ignoreTimeScale;
    public bool isRotate;
    public float rotateSpeed = 10f;
    /// <summary>Turning rate per axis, degrees per second before <see cref="rotateSpeed"/>.</summary>
    public Vector3 rotateVector3 = new(0, 1, 0);

    public override void log(string info) => logWithName("Car:" + carID, info);

    public override string ToString() => node.name + " (Car)";

    /// <summary>Sets up build, settings and info, in that order; once per car at start-up.</summary>
    public void setUpInitials()
    {
        setCarComponent(carBuild, "CarBuild");
        setCarComponent(carSettings, "CarSettings");
        setCarComponent(carInfo, "CarInfo");
    }

    public void setCarComponent(CarComponent? carComponent, string logName)
    {
        if (carComponent == null) { log(logName + ": NULL, propably not using in this game or set in inspector"); return; }
        if (!carComponent.inUse) { log(logName + ": Not In Use, please check tick box inUse"); return; }
        carComponent.setUpInitials(this);
    }

    /// <summary>A car that comes into play (shown or driven) has its model from its first frame.</summary>
    public override void onStarted() => _ = model;

    /// <summary>On show in the garage: the body frozen in place and the car turning; off again for driving.</summary>
    public void setAsGaragePreview(bool preview)
    {
        _ = model;
        var body = node.getComponent<Rigidbody>();
        if (body != null)
        {
            if (preview)
            {
                body.velocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
            }
            body.motionType = preview ? RigidbodyMotion.KINEMATIC : RigidbodyMotion.DYNAMIC;
        }
        isRotate = preview;
        showWheelsAtRest(preview, body);
    }

    /// <summary>
    /// A frozen car is not pressed down by its weight, so its wheels hang at full droop, into the plinth. On show
    /// the tyres are lifted to where the car's own weight would hold them; for driving the suspension takes over again.
    /// </summary>
    void showWheelsAtRest(bool preview, Rigidbody? body)
    {
        var wheels = node.getComponentsInChildren<VehicleWheel>(includeInactive: true);
        float load = (body?.mass ?? 0f) * scene.system<PhysicsWorld>().gravity.Length() / Math.Max(1, wheels.Count);
        foreach (var wheel in wheels)
        {
            var tyre = wheel.visual?.findChild("Tyre");
            if (tyre == null) continue;
            float rest = MathF.Min(wheel.suspension.travel, load / wheel.suspension.spring);
            // The lift is along the car's up; the tyre node turns with the wheel's roll, so undo the roll it stopped at.
            var up = Vector3.Transform(Vector3.UnitY * rest, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -wheel.spinAngle));
            tyre.localPosition = preview ? up : Vector3.Zero;
        }
    }

    public void checkCarBuild()
    {
        if (carBuild == null) { log("Car build: NULL, propably not using in this game"); return; }
        if (!carBuild.inUse) { log("Car build: Not in Use,  please check tick box inUse"); return; }
        carBuild.setUpAndCheck(carID);
    }

    public void setActiveCar(bool active) => node.setActive(active);

    public override void onFrame()
    {
        if (!isRotate) return;
        float dt = ignoreTimeScale ? time.unscaledDeltaTime : time.deltaTime;
        if (dt == 0) return;
        Vector3 radians = rotateVector3 * (dt * rotateSpeed * MathF.PI / 180f);
        // About the car's own axes: the turn is applied after (inside) its current rotation.
        node.localRotation *= Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }
}
