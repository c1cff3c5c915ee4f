using Engine;

namespace Game;

/// <summary>Buys one add-on for the car on show, once: an add-on the car already has costs nothing and changes nothing.</summary>
public class BtnCarSettingAddOn : Component
{
    public CarSettingsData.CarSettingAddOns carSettingAddOn;

    public override void onClicked()
    {
        var game = Management.Instance.game;
        var addOns = game?.garageManager?.carSelected?.carSettings?.carSettingAddOnsManager;
        var addOn = addOns?.getCarSettingAddOn(carSettingAddOn);
        if (addOns == null || addOn == null || addOn.unlocked) return;
        game!.purchaseManager?.makePurchase(addOn.getCost(), () => addOns.unlockAddOn(carSettingAddOn));
    }
}
