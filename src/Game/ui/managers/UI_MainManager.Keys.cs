using Engine;

namespace Game;

/// <summary>
/// The keyboard's part in the interface: escape steps back (the pop-up on top first, then the previous menu),
/// and the arrow keys move the menu focus only while a menu is shown, since in play they drive.
/// </summary>
public partial class UI_MainManager
{
    void hookKeyboard() => scene.system<WidgetSystem>().onBack += goBack;

    /// <summary>One step back: closes an open pop-up, else returns from any menu but home to the previous one.</summary>
    public void goBack()
    {
        if (uiPopUpManager is { mainContainer.activeSelf: true })
        {
            uiPopUpManager.closeCurrentPopUp();
            return;
        }
        if (uiScreenManager?.currentScreen != UI_Screens.Screen.MENU || uiMenuManager == null) return;
        if (uiMenuManager.currentMenu is UI_Menus.Menu.HOME or UI_Menus.Menu.NONE) return;
        uiMenuManager.setPreviousMenu();
    }

    void setMenuKeys(bool menuShown) => scene.system<WidgetSystem>().keyboardNavigation = menuShown;
}
