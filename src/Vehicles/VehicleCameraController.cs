using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// Moves its node (the one with the scene's camera) to watch a vehicle: the vehicle manager's current vehicle, or
/// <see cref="target"/> when set. Late frame, after the car has moved. The views that stand away from the car keep a
/// clear line to it: a sphere is swept from the car toward the wanted camera point, and the camera stops short of
/// whatever it meets, so it never sits inside a wall or under the terrain. The follow views swing round behind the
/// car at most <see cref="maxSwingRate"/>, and follow where a sliding car goes rather than where it points, so a
/// spinning car does not whirl the picture round.
/// </summary>
public sealed partial class VehicleCameraController : Component
{
    public VehicleManager? vehicleManager { get; set; }
    /// <summary>A vehicle to watch instead of the manager's current one.</summary>
    public VehicleController? target { get; set; }
    public VehicleCameraMode mode { get; private set; } = VehicleCameraMode.SMOOTH_FOLLOW;

    public float followDistance { get; set; } = 6.2f;
    public float followHeight { get; set; } = 2.1f;
    /// <summary>Height above the car's origin that the camera looks at (and keeps a clear line to).</summary>
    public float lookHeight { get; set; } = 1.1f;
    /// <summary>How quickly the follow view swings round behind the car, per second.</summary>
    public float followSharpness { get; set; } = 4f;
    /// <summary>The fastest the follow views turn round the car, degrees per second.</summary>
    public float maxSwingRate { get; set; } = 120f;
    public float closeFollowDistance { get; set; } = 4.2f;
    public float closeFollowHeight { get; set; } = 1.6f;
    /// <summary>Height of the overhead view above the car, metres.</summary>
    public float overheadHeight { get; set; } = 15f;
    public float orbitDistance { get; set; } = 8.5f;
    /// <summary>Angle of the orbit view above the horizon when it starts, degrees.</summary>
    public float orbitPitch { get; set; } = 18f;
    /// <summary>Degrees per second the orbit view circles on its own.</summary>
    public float orbitSpeed { get; set; } = 14f;
    /// <summary>The fixed view moves on once the car is this far away, metres.</summary>
    public float fixedRange { get; set; } = 45f;
    /// <summary>The bonnet view's place in the car's space.</summary>
    public Vector3 bonnetOffset { get; set; } = new(0f, 1.2f, 0.55f);
    /// <summary>Layers that block the camera's view of the car.</summary>
    public int obstacleLayers { get; set; } = PhysicsWorld.ALL_LAYERS;
    /// <summary>Radius of the sphere kept clear around the camera, metres.</summary>
    public float clearance { get; set; } = 0.3f;

    VehicleController? watched;
    float followYaw, orbitYaw, reach;
    Vector3 fixedPoint;
    bool snap = true;

    /// <summary>The vehicle being watched now.</summary>
    public VehicleController? vehicle => target ?? vehicleManager?.currentVehicle;

    /// <summary>The views <see cref="nextMode"/> steps through, in order: chase, close chase, bonnet, overhead.</summary>
    public VehicleCameraMode[] cycle { get; set; } =
        [VehicleCameraMode.SMOOTH_FOLLOW, VehicleCameraMode.CLOSE_FOLLOW, VehicleCameraMode.BONNET, VehicleCameraMode.OVERHEAD];

    /// <summary>Raised when the view changes (a game keeps the player's choice).</summary>
    public event Action<VehicleCameraMode>? onModeChanged;

    /// <summary>Steps to the next view of <see cref="cycle"/>, after the last back to the first.</summary>
    public void nextMode()
    {
        if (cycle.Length == 0) return;
        int at = Array.IndexOf(cycle, mode);
        setMode(cycle[(at + 1) % cycle.Length]);
    }

    public void setMode(VehicleCameraMode newMode)
    {
        if (newMode == mode) return;
        if (newMode == VehicleCameraMode.FIXED) fixedPoint = node.position;
        mode = newMode;
        snap = true;
        onModeChanged?.Invoke(newMode);
    }

    public override void onActivated() => snap = true;

    public override void onLateFrame()
    {
        var car = vehicle;
        if (car == null) return;
        if (car != watched) { watched = car; snap = true; }
        float dt = time.deltaTime;
        switch (mode)
        {
            case VehicleCameraMode.SMOOTH_FOLLOW: follow(car, dt, followDistance, followHeight); break;
            case VehicleCameraMode.CLOSE_FOLLOW: follow(car, dt, closeFollowDistance, closeFollowHeight); break;
            case VehicleCameraMode.OVERHEAD: overhead(car, dt); break;
            case VehicleCameraMode.ORBIT: orbit(car, dt); break;
            case VehicleCameraMode.FIXED: watchFromFixedPoint(car); break;
            case VehicleCameraMode.BONNET:
                node.setPositionAndRotation(car.node.transformPoint(bonnetOffset), car.node.rotation);
                break;
        }
        snap = false;
    }
}
