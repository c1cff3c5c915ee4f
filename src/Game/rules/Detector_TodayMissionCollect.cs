using Engine;

namespace Game;

/// <summary>Touching what today's mission has the player collect (the chest): reported to the current mission, when it is a collect mission.</summary>
public class Detector_TodayMissionCollect : Detector
{
    public override void collidedAfterAction(Node go)
    {
        if (Management.Instance.gamePlay?.todayMissionManager?.currentTodayMission is TodayMissionCollect mission) mission.collidedToTodayMissionCollectable();
    }
}
