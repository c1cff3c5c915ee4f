using Engine;

namespace Game;

/// <summary>
/// One of the bay's sensors on the park indicator: hidden when the bay does not use it, a ring while it is free,
/// lit while the car covers it. It switches its sprites only when the sensor's state changes.
/// </summary>
public class UI_Sensor : Component
{
    public ParkSensor.Sensor parkSensor;
    public Node? spriteNotColliding, spriteColliding;
    public bool lastTimeCollided;

    /// <summary>Both sprites hidden: the bay does not use this sensor.</summary>
    public void reset()
    {
        spriteNotColliding?.setActive(false);
        spriteColliding?.setActive(false);
        lastTimeCollided = false;
    }

    /// <summary>The bay uses this sensor: shown free.</summary>
    public void useSensor()
    {
        spriteColliding?.setActive(false);
        spriteNotColliding?.setActive(true);
        lastTimeCollided = false;
    }

    public void setColliding(bool colliding)
    {
        if (colliding == lastTimeCollided) return;
        spriteColliding?.setActive(colliding);
        spriteNotColliding?.setActive(!colliding);
        lastTimeCollided = colliding;
    }
}
