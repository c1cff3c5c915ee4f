namespace Game;

/// <summary>
/// Counts the kilometres driven over the whole life of the save; it counts only as one of the two distance rewards
/// and never wins as any other.
/// </summary>
public class Reward_GameData_TotalData : Reward
{
    bool countsDistance => reward is RewardData.Reward.M_TOTAL_DISTANCE or RewardData.Reward.S_TOTAL_DISTANCE;

    float kilometres => DataCenter.Instance.gameData.totalDistance;

    /// <summary>Whole kilometres, for the targets and the progress text.</summary>
    protected override int count() => (int)Math.Clamp(kilometres, 0, int.MaxValue);

    public override void checkContinue()
    {
        if (countsDistance && kilometres >= rewardTarget) win();
    }

    public override void refreshData(bool win)
    {
        base.refreshData(win);
        valueDescription += StringAdders.km;
    }
}
