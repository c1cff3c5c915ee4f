using Engine;

namespace Game;

/// <summary>A panel that says how the game was lost, in its headline.</summary>
public class UI_GameEnd_Lose : UI_GameEnd
{
    public Label? lblGameEnd;

    public void setValues(string gameEndInfo)
    {
        if (lblGameEnd != null) lblGameEnd.text = gameEndInfo;
    }
}
