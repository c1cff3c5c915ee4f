namespace Game;

/// <summary>The car stood in the bay long enough: the level is completed (result, stars, cash) before the game ends.</summary>
public class GameEnd_Parked : GameEnd
{
    public override void subscribeEvents() => ParkManager.onParkCompleted += parked;
    public override void unsubscribeEvents() => ParkManager.onParkCompleted -= parked;

    public void parked() => completeLevelAndEnd();
}
