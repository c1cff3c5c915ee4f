using Engine;

namespace Game;

/// <summary>
/// The keyboard's part in the interface: escape steps back (the pop-up on top first, then towards home), pauses a
/// running game and goes on with a paused one; the arrow keys move the menu focus only while a menu is shown, since
/// in play they drive. A gamepad's start button pauses a game as the pause button does, and on the pause page goes
/// on with it. F11 and Alt+Enter switch between fullscreen and a window anywhere.
/// </summary>
public partial class UI_MainManager
{
    void hookKeyboard() => scene.system<WidgetSystem>().onBack += goBack;

    /// <summary>
    /// One step back: closes an open pop-up; in play, pauses (as the pause button does); on the pause page, goes on
    /// with the game (as its resume button does); else goes back from the page towards home, as its back button does.
    /// </summary>
    public void goBack()
    {
        if (uiPopUpManager is { mainContainer.activeSelf: true })
        {
            uiPopUpManager.closeCurrentPopUp();
            return;
        }
        if (togglePause()) return;
        if (uiScreenManager?.currentScreen != UI_Screens.Screen.MENU) return;
        uiMenuManager?.setMenuTowardsHome();
    }

    /// <summary>Pauses the game being played or goes on with the paused one; false when no game is in either state.</summary>
    bool togglePause()
    {
        if (uiScreenManager?.currentScreen == UI_Screens.Screen.GAME_PLAY)
        {
            BtnMenu.open(UI_Menus.Menu.PAUSE);
            return true;
        }
        if (uiScreenManager?.currentScreen != UI_Screens.Screen.MENU || uiMenuManager?.currentMenu != UI_Menus.Menu.PAUSE) return false;
        Management.Instance.game?.gameStartManager?.pauseGame(false);
        return true;
    }

    void setMenuKeys(bool menuShown) => scene.system<WidgetSystem>().keyboardNavigation = menuShown;

    public override void onFrame()
    {
        if (scene.input.gamepad.isButtonPressed(GamepadButton.START)) togglePause();
        if (fullscreenKeyPressed()) Management.Instance.game?.deviceSettings?.toggleFullscreen();
    }

    /// <summary>F11 or Alt+Enter, the desktop's fullscreen keys, anywhere in the game; not a key the settings page just took as a binding.</summary>
    bool fullscreenKeyPressed()
    {
        var input = scene.input;
        if (scene.system<WidgetSystem>().keyCapturedFrame == time.frameCount) return false;
        bool alt = input.isKeyDown(Key.LEFT_ALT) || input.isKeyDown(Key.RIGHT_ALT);
        return input.isKeyPressed(Key.F11) || (alt && input.isKeyPressed(Key.ENTER));
    }
}
