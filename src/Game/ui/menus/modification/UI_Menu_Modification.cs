using Engine;

namespace Game;

/// <summary>
/// The workshop page over the garage: the car on show turns on its plinth between the upgrade card and the paint,
/// tyre and add-on cards, seen from a camera that leaves it room between them. Opening the page redraws every card
/// from the car; purchases and changes redraw them through their events.
/// </summary>
public class UI_Menu_Modification : UI_Menu
{
    public Label? lblTotalMoney;
    public UI_CarSetting_Levels? uiCarSettingLevels;
    public UI_CarSetting_AddOns? uiCarSettingAddOns;
    public UI_CarSetting_Changes? uiCarSettingChanges;


    public UI_Menu_Modification() => uiMenuType = UI_Menus.Menu.MODIFICATION;

    public override void menuOpened()
    {
        UI_MainManager.Instance.uiMenuManager?.showMenuBackground(false);
        lookAtTheCar();
        if (uiCarSettingLevels != null) uiCarSettingLevels.isShown = true;
        uiCarSettingLevels?.checkCarSettingLevels();
        uiCarSettingAddOns?.checkCarSettingAddOns();
        uiCarSettingChanges?.checkCarSettingChanges();
    }

    public override void menuClosed()
    {
        if (uiCarSettingLevels != null) uiCarSettingLevels.isShown = false;
        UI_MainManager.Instance.uiMenuManager?.showMenuBackground(true);
    }

    /// <summary>The main camera to the workshop's view of the plinth; the home page takes it back to its own.</summary>
    void lookAtTheCar()
    {
        var game = Management.Instance.game;
        if (game?.garageManager?.modificationCameraPoint is not { } point) return;
        game.cameraManager?.setMainCameraPosition(point.position, EulerAngles.fromRotation(point.rotation), 0);
    }
}
