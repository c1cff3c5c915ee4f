using Engine;

namespace Game;

/// <summary>The player leaves the game: a click on one of the buttons that leave play (the pause page's home button).</summary>
public class GameEnd_ByUser : GameEnd
{
    public Button[] buttonsThatEndingGameList = [];
    /// <summary>One handler per button, made once, so the same ones come off again.</summary>
    Action[] handlers = [];

    public override void subscribeEvents()
    {
        if (handlers.Length != buttonsThatEndingGameList.Length)
            handlers = Array.ConvertAll(buttonsThatEndingGameList, button => (Action)(() => endGameBy(button)));
        for (int i = 0; i < handlers.Length; i++) buttonsThatEndingGameList[i].onClick += handlers[i];
    }

    public override void unsubscribeEvents()
    {
        for (int i = 0; i < handlers.Length; i++) buttonsThatEndingGameList[i].onClick -= handlers[i];
    }

    /// <summary>
    /// A menu button that leaves play (the pause page's HOME) is pressed as a menu button too, but its page closes
    /// with this end before its own click is heard: its press is counted here, as the menu button would have counted
    /// it (the rating reminder counts the home presses).
    /// </summary>
    void endGameBy(Button button)
    {
        if (button.getComponent<BtnMenu>() is { } menu) BtnMenu.countPress(menu.menuType);
        endGameManually();
    }

    public void endGameManually() => endGame();
}
