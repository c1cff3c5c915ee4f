using System.Numerics;
using Engine;

namespace Game;

/// <summary>Making a bay: its node with the lines, the six sensors (off until a level arms them) and the timer ring.</summary>
public partial class ParkObject
{
    /// <summary>Height of the timer ring's centre over the bay, above the roof of the tallest car.</summary>
    const float RING_HEIGHT = 2.7f;

    static readonly ParkSensor.Sensor[] allSensors =
    [
        ParkSensor.Sensor.FRONT_LEFT, ParkSensor.Sensor.FRONT_CENTER, ParkSensor.Sensor.FRONT_RIGHT,
        ParkSensor.Sensor.BACK_LEFT, ParkSensor.Sensor.BACK_CENTER, ParkSensor.Sensor.BACK_RIGHT,
    ];

    /// <summary>
    /// A bay of <paramref name="size"/> (width, length between the lines' centres; its front is +z of the rotation)
    /// standing on the ground at <paramref name="position"/>, hidden and with its sensors off until
    /// <see cref="setParkObject(Vector3, Quaternion, ParkSensorSensitiviy, bool)"/> arms it for a level.
    /// </summary>
    public static ParkObject create(Node parent, string name, Vector3 position, Quaternion rotation, Vector2 size)
    {
        ParkLayers.apply(parent.scene.system<PhysicsWorld>());
        var n = parent.createChild(name);
        n.setPositionAndRotation(position, rotation);
        var bay = n.addComponent(new ParkObject());
        var sensors = n.createChild("Sensors");
        bay.parkSensorList = allSensors.Select(s => addSensor(sensors, s)).ToArray();
        var lineRenderer = n.createChild("Lines").addComponent(new MeshRenderer { enabled = false });
        bay.setUpLook(lineRenderer, ParkTimerRing.create(n, new Vector3(0, RING_HEIGHT, 0)));
        bay.baySize = size;
        bay.layOut();
        bay.setActiveSensors(false);
        return bay;
    }

    static ParkSensor addSensor(Node parent, ParkSensor.Sensor kind)
    {
        var n = parent.createChild("Sensor " + EnumNames<ParkSensor.Sensor>.of(kind));
        n.tag = DetectorTags.PARK_SENSOR;
        n.layer = ParkZones.sideOf(kind) == 0 ? ParkLayers.CENTER_SENSOR : ParkLayers.CORNER_SENSOR;
        var trigger = n.addComponent<BoxCollider>();
        trigger.isTrigger = true;
        return n.addComponent(new ParkSensor { sensor = kind });
    }
}
