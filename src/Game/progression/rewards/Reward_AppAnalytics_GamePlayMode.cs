namespace Game;

/// <summary>Counts the games started in one mode.</summary>
public class Reward_AppAnalytics_GamePlayMode : Reward
{
    public GamePlayModes.Mode countGamePlayMode;

    protected override int count() => analytics.getCountGamePlayMode(countGamePlayMode);
}
