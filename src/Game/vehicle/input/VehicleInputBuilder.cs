namespace Game;

/// <summary>The driving controls' play manager; the in-play display gives it its controls.</summary>
public static class VehicleInputBuilder
{
    public static VehicleInput build(Management management) =>
        management.gamePlay!.vehicleInput = ManagementBuilder.add<VehicleInput>(management.gamePlay);
}
