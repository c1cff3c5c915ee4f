namespace Game;

/// <summary>Counts the games ended by one kind of end (parked, a destination level reached ...).</summary>
public class Reward_AppAnalytics_GameEnd : Reward
{
    public GameEnds.End countGameEnd;

    protected override int count() => analytics.getCountGameEnd(countGameEnd);
}
