using Engine;

namespace Game;

/// <summary>
/// The pause page: go on, start the same game again, or leave it. Its home button is one of the buttons the player's
/// own game end watches, so leaving from here ends the game (and takes the player home). The game stands still behind
/// it, dimmed, in place of the menus' own background.
/// </summary>
public class UI_Menu_Pause : UI_Menu
{
    public Button? btnHome;
    /// <summary>Which game is paused: the mode, and the level where there is one.</summary>
    public Label? lblGame;

    public override void menuOpened()
    {
        if (lblGame != null) lblGame.text = GamePlayModeNames.describeCurrentGame();
        UI_MainManager.Instance.uiMenuManager?.showMenuBackground(false);
    }

    public override void menuClosed() => UI_MainManager.Instance.uiMenuManager?.showMenuBackground(true);
}
