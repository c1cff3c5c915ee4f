using Engine;

namespace Game;

/// <summary>
/// The in-play buttons of the add-ons: nitro shows only for a car that has the nitro add-on, repair only for one that
/// has damage repair. Shown buttons work whatever drives the car (the touch controls or the keyboard), so the part
/// switches its repair control on itself rather than leaving it to the touch controls' manager.
/// </summary>
public class UI_GamePlay_CarSettings : UI_GamePlayPart
{
    public Node? nitro, damageRepair;
    public BtnNitro? btnNitro;
    public BtnDamageRepair? btnDamageRepair;
    /// <summary>The row holding both buttons, as laid out for a right-handed player.</summary>
    public Widget? row;

    SettingsData.HandMain laidOutFor = SettingsData.HandMain.RIGHT;

    public UI_GamePlay_CarSettings() => uiGamePlayPartType = UI_GamePlays.Part.CAR_SETTINGS;

    public override void setUp()
    {
        var car = Management.Instance.game?.vehicleManagerAdapter?.selectedCar;
        var addOns = car?.carSettings?.carSettingAddOnsManager;
        bool hasNitro = addOns?.getCarSettingAddOn(CarSettingsData.CarSettingAddOns.NITRO)?.unlocked == true;
        bool hasRepair = addOns?.getCarSettingAddOn(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR)?.unlocked == true;
        layOutFor(DataCenter.Instance.settingData.handMain);
        nitro?.setActive(hasNitro);
        damageRepair?.setActive(hasRepair);
        btnNitro?.follow(hasNitro ? car!.vehicleNitro : null);
        if (btnDamageRepair != null)
        {
            btnDamageRepair.reset();
            btnDamageRepair.isActive = hasRepair;
        }
    }

    /// <summary>On the pedals' side: mirrored with them when the hand differs from the one the row is laid out for.</summary>
    public void layOutFor(SettingsData.HandMain hand)
    {
        if (hand == laidOutFor) return;
        laidOutFor = hand;
        if (row != null) VehicleControlsLayout.mirror(row);
    }

    public override void reset()
    {
        btnNitro?.follow(null);
        btnDamageRepair?.reset();
    }
}
