using Engine;

namespace Game;

/// <summary>
/// The rules' play managers: the time manager, and the detector manager with one detector of each kind the modes put
/// to use, each on a node of its own under the manager (off until a game uses it), with the filter it judges by.
/// </summary>
public static class RulesBuilder
{
    public static void build(Management management)
    {
        var gamePlay = management.gamePlay!;
        gamePlay.timeManager = ManagementBuilder.add<TimeManager>(gamePlay);
        var detectors = gamePlay.detectorManager = ManagementBuilder.add<DetectorManager>(gamePlay);
        var parent = detectors.node;
        detectors.detectorsList =
        [
            // Solid contacts (and trigger exits, which a crash ignores) with anything crashable.
            add(parent, new Detector_Crash { detectorType = Detectors.DetectorType.CRASH, collisionType = Detectors.CollisionType.TRIGGER_ENTER }, DetectorTags.CRASHABLE),
            // Entering and leaving a sensor: only ANY takes both.
            add(parent, new Detector_Park { detectorType = Detectors.DetectorType.PARK, collisionType = Detectors.CollisionType.ANY }, DetectorTags.PARK_SENSOR),
            // The rest take trigger entries.
            add(parent, new Detector_Money { detectorType = Detectors.DetectorType.MONEY, collisionType = Detectors.CollisionType.TRIGGER_EXIT, collisionAction = Detectors.CollisionAction.HIDE_OBJECT }, DetectorTags.MONEY),
            add(parent, new Detector_DestinationReach { detectorType = Detectors.DetectorType.DESTINATION_ENDLESS, collisionType = Detectors.CollisionType.TRIGGER_EXIT }, DetectorTags.DESTINATION),
            add(parent, new Detector_DestinationReach { detectorType = Detectors.DetectorType.DESTINATION_SINGLE, collisionType = Detectors.CollisionType.TRIGGER_EXIT }, DetectorTags.DESTINATION),
            add(parent, new Detector_CarBuild { detectorType = Detectors.DetectorType.CAR_BUILD, collisionType = Detectors.CollisionType.TRIGGER_EXIT, collisionAction = Detectors.CollisionAction.HIDE_OBJECT }, DetectorTags.CAR_PART),
            add(parent, new Detector_TodayMissionCollect { detectorType = Detectors.DetectorType.TODAY_MISSION_COLLECT, collisionType = Detectors.CollisionType.TRIGGER_EXIT }, DetectorTags.TODAY_MISSION),
        ];
    }

    static Detector add(Node parent, Detector detector, string tag)
    {
        detector.collisionLevel = Detectors.CollisionLevel.TAG;
        detector.tagCollisionObject = tag;
        var node = parent.createChild(detector.GetType().Name + " " + EnumNames<Detectors.DetectorType>.of(detector.detectorType));
        node.setActive(false);
        return node.addComponent(detector);
    }
}
