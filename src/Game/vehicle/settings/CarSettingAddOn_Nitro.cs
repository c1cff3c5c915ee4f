namespace Game;

/// <summary>Nitro: the car's <see cref="VehicleNitro"/> works only once this is bought.</summary>
public class CarSettingAddOn_Nitro : CarSettingAddOn
{
    public CarSettingAddOn_Nitro() => carSettingAddOn = CarSettingsData.CarSettingAddOns.NITRO;

    public override void doFunctionality()
    {
        var nitro = car?.node.getComponent<VehicleNitro>();
        if (nitro != null) nitro.enabled = unlocked;
    }
}
