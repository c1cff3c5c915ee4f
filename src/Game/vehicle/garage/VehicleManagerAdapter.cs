using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The game's only way to the vehicle package's manager: hides vehicles, selects one (by its place in the list or by
/// car identity), resets and places it, and keeps the selected controller for the driving controls and telemetry.
/// </summary>
public class VehicleManagerAdapter : GameManager
{
    public VehicleManager? vehicleManager;
    public VehicleController? selectedVehicle;
    /// <summary>The game's car on the selected vehicle: what the in-play buttons act on.</summary>
    public Car? selectedCar => selectedVehicle?.getComponent<Car>();
    /// <summary>The audio of the vehicle last selected by car identity.</summary>
    public VehicleAudio? selectedVehicleAudio;

    public override void setUpInitials() => setActiveVehicles(false);

    /// <summary>Between games nothing drives: the keyboard input is off until the next game's mode switches it on.</summary>
    public override void reset()
    {
        if (vehicleManager?.standardInput is { } keyboard) keyboard.enabled = false;
    }

    public void setActiveVehicles(bool active)
    {
        if (vehicleManager == null) return;
        foreach (var vehicle in vehicleManager.vehicles)
        {
            vehicleManager.disableVehicle(vehicle);
            vehicle.node.setActive(active);
        }
    }

    public void selectNextVehicle()
    {
        if (vehicleManager == null) return;
        setActiveVehicles(false);
        vehicleManager.selectNextVehicle();
        postSelectionFunctionalities();
    }

    public void selectPreviousVehicle()
    {
        if (vehicleManager == null) return;
        setActiveVehicles(false);
        vehicleManager.selectPreviousVehicle();
        postSelectionFunctionalities();
    }

    /// <summary>Selects the first vehicle carrying the car; when no vehicle does, every vehicle stays hidden and nothing else changes.</summary>
    public void selectVehicle(CarData.Cars carID)
    {
        if (vehicleManager == null) return;
        setActiveVehicles(false);
        var vehicles = vehicleManager.vehicles;
        for (int i = 0; i < vehicles.Count; i++)
        {
            var car = vehicles[i].node.getComponent<Car>();
            if (car == null || car.carID != carID) continue;
            vehicleManager.selectVehicle(i);
            selectedVehicleAudio = vehicles[i].node.getComponent<VehicleAudio>();
            postSelectionFunctionalities();
            return;
        }
    }

    public void preSelectionFunctionalities() => setActiveVehicles(false);

    public void postSelectionFunctionalities()
    {
        selectedVehicle = vehicleManager?.currentVehicle;
        var telemetry = Management.Instance.gamePlay?.vehicleTelemetryManager;
        if (telemetry != null) telemetry.selectedVehicle = selectedVehicle;
        resetVehicle();
        if (selectedVehicle == null) return;
        var garage = Management.Instance.game?.garageManager;
        if (garage != null) garage.carSelected = selectedVehicle.node.getComponent<Car>();
        selectedVehicle.node.setActive(true);
    }

    public void resetVehicle()
    {
        if (selectedVehicle == null) return;
        log("Reset");
        selectedVehicle.reset();
    }

    /// <summary>Moves the selected vehicle to a node's position and, when given, turns it like another node; its tyre marks are cleared.</summary>
    public void positionVehicle(Node? position, Node? rotaion)
    {
        if (selectedVehicle == null || position == null) return;
        resetVehicle();
        // The marks and smoke of the last drive belong to the game that laid them, not to the car's next start.
        selectedVehicle.getComponent<TyreEffects>()?.clear();
        var vehicle = selectedVehicle.node;
        vehicle.position = position.position;
        if (rotaion != null) vehicle.rotation = rotaion.rotation;
    }
}
