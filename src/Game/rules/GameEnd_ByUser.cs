using Engine;

namespace Game;

/// <summary>The player leaves the game: a click on one of the buttons that leave play (the pause page's home button).</summary>
public class GameEnd_ByUser : GameEnd
{
    public Button[] buttonsThatEndingGameList = [];

    public override void subscribeEvents()
    {
        foreach (var button in buttonsThatEndingGameList) button.onClick += endGameManually;
    }

    public override void unsubscribeEvents()
    {
        foreach (var button in buttonsThatEndingGameList) button.onClick -= endGameManually;
    }

    public void endGameManually() => endGame();
}
