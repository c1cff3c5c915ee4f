namespace Game;

/// <summary>A mission won by touching collectables: the today-mission detector reports each contact here.</summary>
public class TodayMissionCollect : TodayMission
{
    public int collectionAmount;
    public int collectionToReach = 1;

    public void collidedToTodayMissionCollectable()
    {
        collectionAmount++;
        log("Collided amount: " + collectionAmount);
        checkMission();
    }

    public override void checkMission()
    {
        if (collectionAmount >= collectionToReach) Management.Instance.gamePlay?.todayMissionManager?.completeTodayMission();
    }

    /// <summary>A fresh mission counts from nothing.</summary>
    public override void resetContinue() => collectionAmount = 0;
}
