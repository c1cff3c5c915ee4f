using Engine;

namespace Game;

/// <summary>The nitro and damage-repair rows of the car on show: the price and a buy button, both gone once bought.</summary>
public class UI_CarSetting_AddOns : UI_Component
{
    public Label? lblNitroCost, lblDamageRepairCost;
    public Node? btnNitro, costNitro, btnDamageRepair, costDamageRepair;
    /// <summary>What shows instead of the price and button once the car has the add-on.</summary>
    public Node? ownedNitro, ownedDamageRepair;

    readonly UI_MoneyText nitroCost = new(), repairCost = new();

    public override void onCreated() => CarSettingAddOnsManager.onCarSettingAddOnUnLocked += checkCarSettingAddOns;

    public void checkCarSettingAddOns()
    {
        var settings = Management.Instance.game?.garageManager?.carSelected?.carSettings;
        if (settings == null || !settings.inUse || settings.carSettingAddOnsManager is not { } addOns) return;
        show(addOns.getCarSettingAddOn(CarSettingsData.CarSettingAddOns.NITRO), lblNitroCost, nitroCost, btnNitro, costNitro, ownedNitro);
        show(addOns.getCarSettingAddOn(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR), lblDamageRepairCost, repairCost, btnDamageRepair, costDamageRepair, ownedDamageRepair);
    }

    static void show(CarSettingAddOn? addOn, Label? cost, UI_MoneyText text, Node? button, Node? price, Node? owned)
    {
        if (addOn == null) return;
        if (cost != null) cost.text = text.of(addOn.getCost());
        button?.setActive(!addOn.unlocked);
        price?.setActive(!addOn.unlocked);
        owned?.setActive(addOn.unlocked);
    }
}
