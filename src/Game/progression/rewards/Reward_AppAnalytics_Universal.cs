namespace Game;

/// <summary>Counts launches, or games won or lost, over the whole life of the save.</summary>
public class Reward_AppAnalytics_Universal : Reward
{
    public AppAnalyticsData.CountsUniversal countUniversal;

    protected override int count() => analytics.getCountUniversal(countUniversal);

    public override void calculateTarget(bool win)
    {
        base.calculateTarget(win);
        log("MMM: Calculated target: " + rewardTarget);
    }
}
