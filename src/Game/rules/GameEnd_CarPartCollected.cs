namespace Game;

/// <summary>The car part was collected: the level is completed (which collects the part for its car) before the game ends.</summary>
public class GameEnd_CarPartCollected : GameEnd
{
    public override void subscribeEvents() => Detector_CarBuild.onCarPartCollected += carPartCollected;
    public override void unsubscribeEvents() => Detector_CarBuild.onCarPartCollected -= carPartCollected;

    public void carPartCollected() => completeLevelAndEnd();
}
