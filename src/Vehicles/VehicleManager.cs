using Engine;

namespace Vehicles;

/// <summary>
/// The ordered list of vehicles and which one is being driven. Selecting a vehicle brings its body back into the
/// simulation; disabling one takes its body out (it keeps its place and pose) until it is selected again. The
/// camera controller and the keyboard input follow the current vehicle.
/// </summary>
public sealed class VehicleManager : Component
{
    readonly List<VehicleController> vehicleList = new();

    public IReadOnlyList<VehicleController> vehicles => vehicleList;

    /// <summary>Index of the current vehicle in <see cref="vehicles"/>, or −1 before the first selection.</summary>
    public int currentVehicleIndex { get; private set; } = -1;
    public VehicleController? currentVehicle => currentVehicleIndex >= 0 ? vehicleList[currentVehicleIndex] : null;

    public VehicleCameraController? cameraController { get; set; }
    public VehicleStandardInput? standardInput { get; set; }
    /// <summary>What brings back a car that has left the world (set by a <see cref="VehicleRecovery"/> on this node).</summary>
    public VehicleRecovery? recovery { get; set; }

    /// <summary>Raised after a vehicle became the current one.</summary>
    public event Action<VehicleController>? onVehicleSelected;

    /// <summary>Appends a vehicle to the list (its order is the order of next / previous).</summary>
    public void addVehicle(VehicleController vehicle)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        if (vehicleList.Contains(vehicle)) throw new ArgumentException($"vehicle '{vehicle.node.name}' is already in the list");
        vehicleList.Add(vehicle);
    }

    /// <summary>Makes the vehicle at <paramref name="index"/> the current one; false (and no change) if there is none.</summary>
    public bool selectVehicle(int index)
    {
        if (index < 0 || index >= vehicleList.Count) return false;
        var previous = currentVehicle;
        var next = vehicleList[index];
        // The car left behind must not drive on with the last keys it was given.
        if (previous != null && previous != next) previous.releaseInputs();
        currentVehicleIndex = index;
        next.isSimulated = true;
        onVehicleSelected?.Invoke(next);
        return true;
    }

    /// <summary>The next vehicle in the list, after the last the first; nothing with an empty list.</summary>
    public void selectNextVehicle()
    {
        if (vehicleList.Count == 0) return;
        selectVehicle(currentVehicleIndex < 0 ? 0 : (currentVehicleIndex + 1) % vehicleList.Count);
    }

    /// <summary>The previous vehicle in the list, before the first the last.</summary>
    public void selectPreviousVehicle()
    {
        if (vehicleList.Count == 0) return;
        selectVehicle(currentVehicleIndex <= 0 ? vehicleList.Count - 1 : currentVehicleIndex - 1);
    }

    /// <summary>Takes the vehicle's body out of the simulation and stops it answering input, until it is selected again.</summary>
    public void disableVehicle(VehicleController vehicle)
    {
        vehicle.releaseInputs();
        vehicle.isSimulated = false;
    }

    /// <summary>
    /// Stops the current vehicle and stands it on its wheels on the ground under it; a car with no ground under it
    /// (off the world) goes back where the recovery puts it.
    /// </summary>
    public void resetCurrentVehicle()
    {
        var car = currentVehicle;
        if (car != null && !car.reset()) recovery?.recover(car);
    }

}
