namespace Game;

/// <summary>What measures the player's car: the selected car's telemetry and the trace of its way among the game managers, the game's telemetry in play.</summary>
public static class TelemetryBuilder
{
    public static void build(Management management)
    {
        ManagementBuilder.add<SeletectedVehicleTelemetry>(management.game!);
        management.game!.driveTrace = ManagementBuilder.add<DriveTrace>(management.game);
        management.gamePlay!.vehicleTelemetryManager = ManagementBuilder.add<VehicleTemetryManager>(management.gamePlay);
    }
}
