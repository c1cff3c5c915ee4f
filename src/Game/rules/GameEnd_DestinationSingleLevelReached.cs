namespace Game;

/// <summary>The level's one destination was reached: the level is completed before the game ends.</summary>
public class GameEnd_DestinationSingleLevelReached : GameEnd
{
    public override void subscribeEvents() => Detector_DestinationReach.onDestinationSingleReached += destinationReached;
    public override void unsubscribeEvents() => Detector_DestinationReach.onDestinationSingleReached -= destinationReached;

    public void destinationReached() => completeLevelAndEnd();
}
