using Engine;

namespace Game;

/// <summary>
/// Base of the detectors that judge what the player's car touches. The car's <see cref="DetectorAttachment"/> filters
/// each contact by <see cref="collisionType"/> and <see cref="collisionLevel"/> and calls <see cref="collided"/> or
/// <see cref="triggerExit"/>; the kinds react in <see cref="collidedAfterAction"/>. Detectors belong to the scene
/// and are shared from one game to the next; the attachment only refers to them.
/// </summary>
public class Detector : Loggable
{
    public Detectors.DetectorType detectorType;
    public Detectors.CollisionLevel collisionLevel = Detectors.CollisionLevel.ANY;
    public Detectors.CollisionType collisionType = Detectors.CollisionType.ANY;
    public Detectors.CollisionAction collisionAction = Detectors.CollisionAction.NONE;

    /// <summary>Layer mask (bit n = layer n); only a mask of exactly the other object's layer matches.</summary>
    public int detectionLayer;
    public string tagCollisionObject = "CollidableObject";

    /// <summary>Kept with the scene's settings; contact handling does not consult it.</summary>
    public Node[] ignoredObjects = [];

    /// <summary>Contacts accepted since the last <see cref="reset"/>.</summary>
    public int collisonCounter;

    public bool isObjectIgnored(Node go) => false;

    public override void log(string info) => logWithName("Detector: " + EnumNames<Detectors.DetectorType>.of(detectorType) + ": ", info);

    /// <summary>The kind's reaction to an accepted contact, after the counting.</summary>
    public virtual void collidedAfterAction(Node go) { }

    /// <summary>The other object left a trigger.</summary>
    public virtual void triggerExit(Node go) { }

    public virtual void reset() => collisonCounter = 0;

    /// <summary>While true, contacts are ignored completely: nothing is hidden, counted or reacted to (the crash window).</summary>
    protected virtual bool isIgnoringContacts => false;

    /// <summary>
    /// Takes an accepted contact: hides the other object if the action says so (before the kind reacts, which
    /// still receives it), counts it here and in the play statistics (saved with the next full save), then lets
    /// the kind react.
    /// </summary>
    public void collided(Node go)
    {
        if (isIgnoringContacts) return;
        if (isLogging) log("Collided to: " + go.name);
        if (collisionAction == Detectors.CollisionAction.HIDE_OBJECT) go.setActive(false);
        collisonCounter++;
        DataCenter.Instance.appAnalyticsData.increaseCountDetector(detectorType, false);
        collidedAfterAction(go);
    }
}
