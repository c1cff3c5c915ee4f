using Engine;

namespace Game;

/// <summary>Back one menu towards home, restart the last game, or go on with the paused one.</summary>
public class BtnActionGame : Component
{
    public enum ActionType
    {
        MENU_BACK = 0,
        RESTART = 1,
        RESUME = 2,
    }

    public ActionType actionType;

    public override void onClicked()
    {
        switch (actionType)
        {
            case ActionType.MENU_BACK: doMenuBack(); break;
            case ActionType.RESTART: doRestart(); break;
            case ActionType.RESUME: doResume(); break;
        }
    }

    /// <summary>Back one page, always towards home (see <see cref="UI_MenuManager.setMenuTowardsHome"/>).</summary>
    public void doMenuBack() => UI_MainManager.Instance.uiMenuManager?.setMenuTowardsHome();

    public void doRestart() => Management.Instance.game?.gameStartManager?.restartGame();

    /// <summary>Unpausing also switches the interface back to play.</summary>
    public void doResume() => Management.Instance.game?.gameStartManager?.pauseGame(false);
}
