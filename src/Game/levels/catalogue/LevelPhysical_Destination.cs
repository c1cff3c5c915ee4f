using Engine;

namespace Game;

/// <summary>
/// The set-up of a level won by reaching a place: the point and the object that stands there (a car part, a
/// destination marker), hidden while the level is not played and moved to its point each time it is.
/// </summary>
public abstract class LevelPhysical_Destination : LevelPhysical
{
    public Node? destinationPoint;
    public Node? destinationObject;

    public override void setUpInitials() => destinationObject?.setActive(false);

    public override void prepareForLevelStart()
    {
        if (destinationObject == null || destinationPoint == null) return;
        destinationObject.setActive(true);
        positionObject(destinationObject, destinationPoint);
    }

    public override void placeInWorld(MapWorld world)
    {
        base.placeInWorld(world);
        if (destinationPoint != null) onGround(world, destinationPoint);
    }
}
