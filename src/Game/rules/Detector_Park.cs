using Engine;

namespace Game;

/// <summary>Marks a park sensor covered while the car is in it and free when the car leaves it; other objects are ignored.</summary>
public class Detector_Park : Detector
{
    public override void collidedAfterAction(Node go) => mark(go, true, "Collided park sensor: ");

    public override void triggerExit(Node go) => mark(go, false, "Collision EXIT park sensor: ");

    void mark(Node go, bool covered, string line)
    {
        var sensor = go.getComponent<ParkSensor>();
        if (sensor == null) return;
        sensor.isColliding = covered;
        if (isLogging) log(line + EnumNames<ParkSensor.Sensor>.of(sensor.sensor));
    }
}
