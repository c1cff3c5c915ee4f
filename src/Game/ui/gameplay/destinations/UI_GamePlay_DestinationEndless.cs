using Engine;

namespace Game;

/// <summary>
/// The endless run: destinations reached this run and the best run, the count-down to the current destination, its
/// distance and reward, and the money made so far; the money of each reached destination flashes under the card.
/// It listens to the run's events for the whole game's life, so its labels follow them even while hidden.
/// </summary>
public class UI_GamePlay_DestinationEndless : UI_GamePlayPart
{
    public Label? lblCollectedAmount, lblCountdown, lblMoneyMade, lblDistance, lblReward, lblBest;
    public UI_AnimPart_DestinationEndlessReach? animDestinationEndlessReach;
    public UI_CountDown? countDown;

    readonly UI_NumberText collectedText = new("", prefix: "+");
    readonly UI_NumberText bestText = new("");
    readonly UI_NumberText distanceText = new("m", tenths: true);
    readonly UI_MoneyText moneyMadeText = new(), rewardText = new(), earnedText = new();

    public override void onCreated()
    {
        Detector_DestinationReach.onDestinationEndlessReached += animate;
        DestinationManager.onDestinationPointSpawned += destinationPointSpawned;
    }

    public override void setUp() => animDestinationEndlessReach?.setUp();

    /// <summary>The reward of the destination just reached, ready for the flash.</summary>
    public void destinationPointSpawned()
    {
        var destinations = Management.Instance.gamePlay?.destinationEndlessManager;
        var label = animDestinationEndlessReach?.lblMoneyEarned;
        if (destinations == null || label == null) return;
        label.text = "+" + earnedText.of(destinations.previousRewardMoney);
    }

    public void animate() => animDestinationEndlessReach?.startAnimation();

    public override void updateUI()
    {
        var gameData = DataCenter.Instance.gameData;
        var gamePlay = Management.Instance.gamePlay;
        if (lblCollectedAmount != null) lblCollectedAmount.text = collectedText.of(gameData.currentDestinationReach);
        if (lblBest != null) lblBest.text = bestText.of(gameData.bestObjectCollected);
        if (gamePlay?.timeManager is { } clock) countDown?.show(clock);
        if (lblMoneyMade != null) lblMoneyMade.text = moneyMadeText.of(gameData.currentMoney);
        var destinations = gamePlay?.destinationEndlessManager;
        if (destinations == null) return;
        var car = PlayTarget.car();
        if (lblDistance != null && car != null && destinations.destinationObject != null)
            lblDistance.text = distanceText.of(DestinationManager.getDistance(car, destinations.destinationObject));
        if (lblReward != null) lblReward.text = rewardText.of(destinations.averageRewardMoney);
    }

    public override void reset()
    {
        animDestinationEndlessReach?.reset();
        countDown?.reset();
    }
}
