namespace Game;

/// <summary>The in-play repair button: while it is held the selected car's damage mends.</summary>
public class BtnDamageRepair : BtnVehicleControl
{
    static Vehicles.VehicleDamage? damageOfSelectedCar => Management.Instance.game?.vehicleManagerAdapter?.selectedCar?.vehicleDamager;

    public override void pressingUpdate()
    {
        if (damageOfSelectedCar is { } damage) damage.isRepairing = true;
    }

    public override void notPressingUpdate()
    {
        if (damageOfSelectedCar is { } damage) damage.isRepairing = false;
    }
}
