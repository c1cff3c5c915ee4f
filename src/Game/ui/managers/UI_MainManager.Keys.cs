using Engine;

namespace Game;

/// <summary>
/// The keyboard's part in the interface: escape steps back (the pop-up on top first, then towards home),
/// and the arrow keys move the menu focus only while a menu is shown, since in play they drive. A gamepad's start
/// button pauses a game as the pause button does, and on the pause page goes on with it.
/// </summary>
public partial class UI_MainManager
{
    void hookKeyboard() => scene.system<WidgetSystem>().onBack += goBack;

    /// <summary>One step back: closes an open pop-up, else goes back from the page towards home, as its back button does.</summary>
    public void goBack()
    {
        if (uiPopUpManager is { mainContainer.activeSelf: true })
        {
            uiPopUpManager.closeCurrentPopUp();
            return;
        }
        if (uiScreenManager?.currentScreen != UI_Screens.Screen.MENU) return;
        uiMenuManager?.setMenuTowardsHome();
    }

    void setMenuKeys(bool menuShown) => scene.system<WidgetSystem>().keyboardNavigation = menuShown;

    public override void onFrame()
    {
        if (!scene.input.gamepad.isButtonPressed(GamepadButton.START)) return;
        var start = Management.Instance.game?.gameStartManager;
        if (uiScreenManager?.currentScreen == UI_Screens.Screen.GAME_PLAY)
        {
            start?.pauseGame(true);
            setMenu(UI_Menus.Menu.PAUSE);
        }
        else if (uiMenuManager?.currentMenu == UI_Menus.Menu.PAUSE) start?.pauseGame(false);
    }
}
