using Engine;

namespace Game;

/// <summary>
/// A settings list (draw distance, steering, main hand): the choice made in the pop-up list on its own node goes to
/// the settings record, stored with the record's next save, and takes effect at once. The list shows each choice in
/// words in the order of its enum; what reaches the record is the member's name.
/// </summary>
public class BtnSettingsPopUp : Component
{
    public SettingsData.Settings setting;
    public PopupList? uiPopUpList;

    public override void onCreated()
    {
        uiPopUpList = getComponent<PopupList>();
        if (uiPopUpList != null) uiPopUpList.onChange += onPopUpListChange;
    }

    public void onPopUpListChange()
    {
        if (uiPopUpList == null) return;
        var data = DataCenter.Instance.settingData;
        string[] names = SettingsLists.memberNames(setting);
        int index = uiPopUpList.selectedIndex;
        if (index < 0 || index >= names.Length) return;
        switch (setting)
        {
            case SettingsData.Settings.WORLD_DRAW_DISTANCE:
                data.setWorldDrawDistanceFromUI(names[index], false);
                Management.Instance.game?.deviceSettings?.applyDrawDistance();
                break;
            case SettingsData.Settings.VEHICLE_CONTROL:
                data.setVehicleControlFromUI(names[index], false);
                SettingsLists.refreshDrivingControls();
                break;
            case SettingsData.Settings.HAND_MAIND:
                data.setHandMainFromUI(names[index], false);
                SettingsLists.refreshDrivingControls();
                break;
        }
    }
}
