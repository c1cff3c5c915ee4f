using Engine;

namespace Game;

/// <summary>The end of an endless run: the destinations reached and the money made in it, counting up, and the best run.</summary>
public class UI_GameEnd_DestinationEndless : UI_GameEnd
{
    public Label? lblObjectCollected, lblMoneyMade, lblBest;
    public UI_CountUp? objectCollectedCount, moneyMadeCount;

    public override void prepare()
    {
        var gameData = DataCenter.Instance.gameData;
        if (lblBest != null) lblBest.text = "BEST RUN  " + gameData.bestObjectCollected.ToString(System.Globalization.CultureInfo.InvariantCulture);
        objectCollectedCount?.begin(gameData.currentDestinationReach);
        moneyMadeCount?.begin(gameData.currentMoney, 0.3f);
    }
}
