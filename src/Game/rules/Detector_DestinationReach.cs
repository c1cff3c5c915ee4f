using Engine;

namespace Game;

/// <summary>
/// Reaching a destination. The endless kind pays the destination just reached, shows the next one, restarts the
/// count-down with the next one's time, keeps the best run and raises <see cref="onDestinationEndlessReached"/>;
/// the single kind raises <see cref="onDestinationSingleReached"/>. Any other type only counts the reach.
/// </summary>
public class Detector_DestinationReach : Detector
{
    public delegate void Detector_DestinationReachedEventHandler();
    public delegate void Detector_DestinationReachedEndlessEventHandler();

    static readonly SceneEvent<Detector_DestinationReachedEventHandler> singleReached = new();
    static readonly SceneEvent<Detector_DestinationReachedEndlessEventHandler> endlessReached = new();

    public static event Detector_DestinationReachedEventHandler? onDestinationSingleReached { add => singleReached.add(value); remove => singleReached.remove(value); }
    public static event Detector_DestinationReachedEndlessEventHandler? onDestinationEndlessReached { add => endlessReached.add(value); remove => endlessReached.remove(value); }

    public override void collidedAfterAction(Node go)
    {
        var gameData = DataCenter.Instance.gameData;
        gameData.currentDestinationReach++;
        log("Destination reached, type: " + EnumNames<Detectors.DetectorType>.of(detectorType));
        if (detectorType == Detectors.DetectorType.DESTINATION_ENDLESS) reachedEndless(gameData);
        else if (detectorType == Detectors.DetectorType.DESTINATION_SINGLE) singleReached.handlers?.Invoke();
    }

    void reachedEndless(GameDataObject gameData)
    {
        var gamePlay = Management.Instance.gamePlay;
        var destinations = gamePlay?.destinationEndlessManager;
        if (destinations != null)
        {
            // The reward of the destination just reached, before the next one's figures replace it.
            Management.Instance.game?.moneyMakerManager?.pay(Payment.destinationReward(destinations.averageRewardMoney));
            destinations.spawnRandomDestination();
            gamePlay!.timeManager?.startCountDown(destinations.averageReachTime);
        }
        if (gameData.currentDestinationReach > gameData.bestObjectCollected) gameData.bestObjectCollected = gameData.currentDestinationReach;
        endlessReached.handlers?.Invoke();
    }
}
