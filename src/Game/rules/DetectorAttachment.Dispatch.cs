using Engine;

namespace Game;

/// <summary>
/// The contact dispatch. Which collision types take which contact is fixed by the detectors' scene settings:
/// a solid collision goes to TRIGGER_ENTER and ANY, a trigger entry to TRIGGER_EXIT and ANY, a trigger exit to
/// TRIGGER_ENTER and ANY; COLLISION_ENTER and NONE take nothing. Allocates nothing, as it runs on every contact.
/// </summary>
public partial class DetectorAttachment
{
    public override void onContactEnter(Node other) =>
        dispatch(other, Detectors.CollisionType.TRIGGER_ENTER, exit: false);

    public override void onOverlapEnter(Node other) =>
        dispatch(other, Detectors.CollisionType.TRIGGER_EXIT, exit: false);

    public override void onOverlapExit(Node other) =>
        dispatch(other, Detectors.CollisionType.TRIGGER_ENTER, exit: true);

    /// <summary><paramref name="accepting"/> is the one collision type besides ANY that takes this contact.</summary>
    void dispatch(Node other, Detectors.CollisionType accepting, bool exit)
    {
        if (!isActive) return;
        // Indexed: a reaction may end the game, which resets this attachment and empties the list mid-walk.
        for (int i = 0; i < activeDetectorsList.Count; i++)
        {
            var detector = activeDetectorsList[i];
            if (detector.collisionType != accepting && detector.collisionType != Detectors.CollisionType.ANY) continue;
            if (!matches(detector, other)) continue;
            if (exit) detector.triggerExit(other);
            else detector.collided(other);
        }
    }

    static bool matches(Detector detector, Node other) => detector.collisionLevel switch
    {
        Detectors.CollisionLevel.ANY => other.tag == detector.tagCollisionObject || detector.detectionLayer == 1 << other.layer,
        Detectors.CollisionLevel.TAG => other.tag == detector.tagCollisionObject,
        Detectors.CollisionLevel.LAYER => detector.detectionLayer == 1 << other.layer,
        _ => false,
    };
}
