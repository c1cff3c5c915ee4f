using Engine;

namespace Game;

/// <summary>
/// What a level puts in the world, on a node of its own that is active only while the level is played: the start
/// point of the player's car and, in the kinds, the bay or the destination. The points are made with the catalogue
/// (across the ground); when the map's world is built they are set on its ground (<see cref="placeInWorld"/>).
/// </summary>
public class LevelPhysical : Loggable
{
    public Node? startPoint;

    public virtual void setUpInitials() { }
    public virtual void prepareForLevelStart() { }
    public virtual void reset() { }

    /// <summary>Copies the world position of one node onto another; the rotation is left alone.</summary>
    public void positionObject(Node objectToPosition, Node desiredPosition) => objectToPosition.position = desiredPosition.position;

    /// <summary>Sets the level's points on the built world's ground and dresses what the level shows; the world takes it down again.</summary>
    public virtual void placeInWorld(MapWorld world)
    {
        if (startPoint != null) onGround(world, startPoint);
    }

    protected static void onGround(MapWorld world, Node point)
    {
        var p = point.position;
        point.position = p with { Y = world.heightAt(p.X, p.Z) };
    }
}
