namespace Game;

/// <summary>Puts the selected car back on its wheels.</summary>
public class BtnReset : BtnVehicleControl
{
    public override void click()
    {
        var adapter = Management.Instance.game?.vehicleManagerAdapter;
        adapter?.vehicleManager?.resetCurrentVehicle();
    }
}
