using Engine;

namespace Game;

/// <summary>
/// The physics layers that let a parking bay judge a car by its corners. Every car carries small trigger probes at
/// the corners of its footprint and at the middle of its bumpers, and a bay's sensors touch only those: a corner
/// sensor only corner probes, a centre sensor only bumper probes. Neither layer meets anything else, so the car's
/// body never covers a sensor and a probe never touches the world.
/// </summary>
public static class ParkLayers
{
    public const int CORNER_PROBE = 24;
    public const int CENTER_PROBE = 25;
    public const int CORNER_SENSOR = 26;
    public const int CENTER_SENSOR = 27;

    /// <summary>Sets the four layers' rows of the world's collision matrix; safe to call again.</summary>
    public static void apply(PhysicsWorld world)
    {
        for (int other = 0; other < 32; other++)
        {
            world.setLayerCollision(CORNER_PROBE, other, other == CORNER_SENSOR);
            world.setLayerCollision(CENTER_PROBE, other, other == CENTER_SENSOR);
            world.setLayerCollision(CORNER_SENSOR, other, other == CORNER_PROBE);
            world.setLayerCollision(CENTER_SENSOR, other, other == CENTER_PROBE);
        }
    }
}
