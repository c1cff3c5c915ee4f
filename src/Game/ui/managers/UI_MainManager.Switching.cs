namespace Game;

/// <summary>The three switches the rest of the game asks for: a menu, play, and the end of a game.</summary>
public partial class UI_MainManager
{
    /// <summary>Shows the menu screen with the given menu.</summary>
    public void setMenu(UI_Menus.Menu menu)
    {
        if (uiMenuManager == null || uiScreenManager == null) return;
        setMenuKeys(true);
        uiMenuManager.node.setActive(true);
        uiScreenManager.setScreen(UI_Screens.Screen.MENU);
        uiMenuManager.setMenu(menu);
    }

    /// <summary>Shows the in-play screen: a new game shows its display parts, going on from pause keeps them as they were.</summary>
    public void setGamePlay(bool fromPause)
    {
        uiNotificationManager?.forceClearNotifications();
        setMenuKeys(false);
        uiScreenManager?.setScreen(UI_Screens.Screen.GAME_PLAY);
        if (uiMenuManager != null)
        {
            uiMenuManager.setGamePlay();
            uiMenuManager.node.setActive(false);
        }
        uiGamePlayManager?.setGamePlay(fromPause);
    }

    /// <summary>
    /// After a game: the display parts are hidden, then the player goes home if they quit, or to the game-end menu with
    /// the panel of the mode and the end prepared.
    /// </summary>
    public void setGameEnd(GamePlayModes.Mode gamePlayMode, GameEnd gameEnd)
    {
        uiGamePlayManager?.reset();
        if (gameEnd.gameEndType == GameEnds.End.BY_USER)
        {
            setMenu(UI_Menus.Menu.HOME);
            return;
        }
        if (uiMenuManager?.getUIMenu(UI_Menus.Menu.GAME_END) is UI_Menu_GameEnd results) results.prepareGameEndUI(gamePlayMode, gameEnd);
        setMenu(UI_Menus.Menu.GAME_END);
    }
}
