using Engine;

namespace Game;

/// <summary>
/// Opens a menu. Pressed on the game screen it pauses the game first, so the in-play pause button is one of these
/// with PAUSE.
/// </summary>
public class BtnMenu : Component
{
    public UI_Menus.Menu menuType;

    public override void onClicked() => open(menuType);

    /// <summary>What the button does, for the keys that do the same (escape pauses a running game).</summary>
    public static void open(UI_Menus.Menu menuType)
    {
        countPress(menuType);
        var ui = UI_MainManager.Instance;
        if (ui.uiScreenManager?.currentScreen == UI_Screens.Screen.GAME_PLAY)
            Management.Instance.game?.gameStartManager?.pauseGame(true);
        ui.setMenu(menuType);
    }

    /// <summary>The press of a pause or home button, counted for this run (the rating reminder counts home presses).</summary>
    public static void countPress(UI_Menus.Menu menuType)
    {
        var analytics = DataCenter.Instance.appAnalyticsData;
        if (menuType == UI_Menus.Menu.PAUSE) analytics.increaseCountNotPersistent(AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK);
        else if (menuType == UI_Menus.Menu.HOME) analytics.increaseCountNotPersistent(AppAnalyticsData.CountsNotPersistent.HOME_CLICK);
    }
}
