using Engine;

namespace Game;

/// <summary>
/// The in-play buttons of the add-ons: nitro shows only for a car that has the nitro add-on, repair only for one that
/// has damage repair. Shown buttons work whatever drives the car (the touch controls or the keyboard).
/// </summary>
public class UI_GamePlay_CarSettings : UI_GamePlayPart
{
    public Node? nitro, damageRepair;
    public BtnNitro? btnNitro;
    public BtnDamageRepair? btnDamageRepair;

    public UI_GamePlay_CarSettings() => uiGamePlayPartType = UI_GamePlays.Part.CAR_SETTINGS;

    public override void setUp()
    {
        var car = Management.Instance.game?.garageManager?.carSelected;
        var addOns = car?.carSettings?.carSettingAddOnsManager;
        bool hasNitro = addOns?.getCarSettingAddOn(CarSettingsData.CarSettingAddOns.NITRO)?.unlocked == true;
        bool hasRepair = addOns?.getCarSettingAddOn(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR)?.unlocked == true;
        nitro?.setActive(hasNitro);
        damageRepair?.setActive(hasRepair);
        btnNitro?.follow(hasNitro ? car!.vehicleNitro : null);
        if (btnDamageRepair != null)
        {
            btnDamageRepair.reset();
            btnDamageRepair.isActive = hasRepair;
        }
    }

    public override void reset()
    {
        btnNitro?.follow(null);
        btnDamageRepair?.reset();
    }
}
