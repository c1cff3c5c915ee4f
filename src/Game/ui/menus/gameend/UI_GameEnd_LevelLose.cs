using Engine;

namespace Game;

/// <summary>
/// A lost level: the headline and a line that say why (time up, crashed too often), and what three stars would
/// have taken, with the way the car went.
/// </summary>
public class UI_GameEnd_LevelLose : UI_GameEnd_Lose
{
    public Label? lblWhy;
    public UI_WhyNotThreeStars? whyNotThreeStars;

    public override void prepare()
    {
        var end = gameEnd?.gameEndType ?? GameEnds.End.NONE;
        int crashes = DataCenter.Instance.gameData.currentCrash;
        int allowance = DataCenter.Instance.playerData.playerCrashAllowance;
        setValues(GameEndTexts.headline(end));
        if (lblWhy != null) lblWhy.text = GameEndTexts.why(end, crashes, allowance);
        whyNotThreeStars?.showLost();
    }
}
