using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>A place to put a car back: where it stands and the way it faces (a direction on the ground).</summary>
public readonly record struct VehiclePlace(Vector3 position, Vector3 heading);

/// <summary>
/// Brings back a car that has left the world. A car whose origin falls below <see cref="floorHeight"/> (off the
/// edge of the terrain, or through it) is put back at the place <see cref="findPlace"/> gives for where it was lost
/// (the game gives the nearest road), else where it last stood on all four wheels, and set on its wheels there.
/// The vehicle manager also asks it for a car that a reset finds no ground for. On the vehicle manager's node.
/// </summary>
public sealed class VehicleRecovery : Component
{
    /// <summary>Lowest height anything of the world reaches; below it a car is lost.</summary>
    public float floorHeight { get; set; } = -100f;
    /// <summary>The place for a car lost at a point, or null for none.</summary>
    public Func<Vector3, VehiclePlace?>? findPlace { get; set; }
    /// <summary>How many times a car was brought back.</summary>
    public int recoveries { get; private set; }

    VehicleManager? manager;
    VehicleController? tracked;
    VehiclePlace? lastStood;

    VehicleManager? vehicleManager => manager ??= getComponent<VehicleManager>();

    public override void onCreated()
    {
        if (vehicleManager != null) vehicleManager.recovery = this;
    }

    public override void onFrame()
    {
        var list = vehicleManager?.vehicles;
        if (list == null) return;
        var current = vehicleManager!.currentVehicle;
        if (current != tracked) { tracked = current; lastStood = null; }
        if (current != null && current.groundedWheelCount == current.wheels.Count && current.node.up.Y > 0.9f)
            lastStood = new VehiclePlace(current.node.position, current.node.forward);
        foreach (var car in list)
            if (car.isSimulated && car.node.position.Y < floorHeight) recover(car);
    }

    /// <summary>Puts the car at the place for where it is now and stands it on its wheels there; false if there is no place.</summary>
    public bool recover(VehicleController car)
    {
        Vector3 lostAt = car.node.position;
        var place = findPlace?.Invoke(lostAt) ?? (car == tracked ? lastStood : null);
        if (place is not { } p)
        {
            scene.log.warning($"Vehicle '{car.node.name}' left the world at {format(lostAt)} and there is no place to put it back");
            return false;
        }
        Vector3 heading = p.heading with { Y = 0f };
        float yaw = heading.LengthSquared() < 1e-6f ? 0f : MathF.Atan2(heading.X, heading.Z);
        car.node.setPositionAndRotation(p.position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        car.reset();
        recoveries++;
        scene.log.write($"Vehicle '{car.node.name}' left the world at {format(lostAt)}; put back at {format(car.node.position)}");
        return true;
    }

    static string format(Vector3 v) => FormattableString.Invariant($"({v.X:F1}, {v.Y:F1}, {v.Z:F1})");
}
