namespace Game;

/// <summary>Damage repair: once bought, the in-play repair button shows for this car.</summary>
public class CarSettingAddOn_DamageRepair : CarSettingAddOn
{
    public CarSettingAddOn_DamageRepair() => carSettingAddOn = CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR;
}
