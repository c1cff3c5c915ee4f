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
    public VehicleDamage? vehicleDamager;
    public CarBuild? carBuild;
    public CarSettings? carSettings;
    public CarInfo? carInfo;
    /// <summary>The visible model (body paint, tyres, build pieces).</summary>
    public CarModel? model;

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

    /// <summary>On show in the garage: the body frozen in place and the car turning; off again for driving.</summary>
    public void setAsGaragePreview(bool preview)
    {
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
