using Vehicles;

namespace Game;

/// <summary>A companion beside the game managers that keeps telemetry of the selected vehicle; this game measures nothing with it.</summary>
public class SeletectedVehicleTelemetry : GameManagerHelper
{
    public float speed;
    public float distance;

    public void updateTelemetry(VehicleController? selectedVehicle) { }
}
