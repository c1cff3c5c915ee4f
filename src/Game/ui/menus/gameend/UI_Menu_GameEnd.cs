using Engine;

namespace Game;

/// <summary>
/// The results page: one panel per play mode and outcome, of which it shows exactly the one for the game that just
/// ended. The root prepares it with the mode and the end before it opens the page.
/// </summary>
public class UI_Menu_GameEnd : UI_Menu
{
    public UI_GameEnd[] uiGameEnds = [];
    /// <summary>What the page shows when no panel is for the game that ended: a plain card with the ways on.</summary>
    public Node? noPanel;

    public UI_Menu_GameEnd() => uiMenuType = UI_Menus.Menu.GAME_END;

    public override void setUpInitials()
    {
        foreach (var panel in uiGameEnds)
        {
            panel.reset();
            panel.setUpInitials();
            panel.setActivePart(false);
            panel.node.setActive(false);
        }
        noPanel?.setActive(true);
    }

    /// <summary>Hides every panel, then shows and prepares the one for the mode and the end's condition, if there is one.</summary>
    public void prepareGameEndUI(GamePlayModes.Mode gamePlayMode, GameEnd gameEnd)
    {
        foreach (var panel in uiGameEnds)
        {
            panel.reset();
            panel.setActivePart(false);
            panel.node.setActive(false);
        }
        log("Preparing game end UI for, GamePlayMode: " + EnumNames<GamePlayModes.Mode>.of(gamePlayMode)
            + ", and GameEndType: " + EnumNames<GameEnds.End>.of(gameEnd.gameEndType)
            + ", and GameEndCondition: " + EnumNames<GameEnds.Condition>.of(gameEnd.gameEndCondition));
        var shown = getUIGameEnd(gamePlayMode, gameEnd.gameEndCondition);
        noPanel?.setActive(shown == null);
        if (shown == null) return;
        shown.node.setActive(true);
        shown.setActivePart(true);
        shown.gameEnd = gameEnd;
        shown.prepare();
    }

    /// <summary>The first panel for the pair, or null (logged).</summary>
    public UI_GameEnd? getUIGameEnd(GamePlayModes.Mode gamePlayMode, GameEnds.Condition gameEndCondition)
    {
        foreach (var panel in uiGameEnds)
            if (panel.gamePlayMode == gamePlayMode && panel.gameEndCondition == gameEndCondition) return panel;
        log("NULL UI_GameEnd: " + EnumNames<GamePlayModes.Mode>.of(gamePlayMode) + ", " + EnumNames<GameEnds.Condition>.of(gameEndCondition)
            + ". Please set UI_GameEnd enum type, and add to list");
        return null;
    }
}
