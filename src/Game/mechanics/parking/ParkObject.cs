using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The parking bay of the level: painted lines, up to six sensor zones, and each frame whether the car is partly in
/// (<see cref="parking"/>) or covers every sensor the level's sensitivity asks for (<see cref="parkedPerfect"/>).
/// One bay serves every parking level: the mode moves it to the level's spot and picks its sensors. Its sensors are
/// laid out for the car that is to park (<see cref="fitTo"/>); how it shows itself is in the Look part.
/// </summary>
public partial class ParkObject : Loggable
{
    public enum ParkSensorSensitiviy { TWO_SENSOR = 0, THREE_SENSOR = 1, FOUR_SENSOR = 2 }

    public bool isActive;
    public int collidingSensorCount;
    public bool parking;
    public bool parkedPerfect;
    public ParkSensorSensitiviy parkSensorSensitiviy;
    public ParkSensor[] parkSensorList = [];
    public ParkSensor?[] parkActiveSensorList = [];

    /// <summary>Width and length of the bay between the centres of its lines, metres.</summary>
    public Vector2 baySize { get; private set; } = defaultBaySize;

    /// <summary>The bay of a level that gives no size of its own: a common car park's bay.</summary>
    public static readonly Vector2 defaultBaySize = new(2.6f, 5.4f);
    /// <summary>The car the sensors are laid out for, or null before the first fit.</summary>
    public CarFootprint? car { get; private set; }

    static readonly ParkSensor.Sensor[] twoSensors = [ParkSensor.Sensor.FRONT_CENTER, ParkSensor.Sensor.BACK_CENTER];
    static readonly ParkSensor.Sensor[] threeSensors = [ParkSensor.Sensor.FRONT_CENTER, ParkSensor.Sensor.BACK_LEFT, ParkSensor.Sensor.BACK_RIGHT];
    static readonly ParkSensor.Sensor[] fourSensors = [ParkSensor.Sensor.FRONT_LEFT, ParkSensor.Sensor.FRONT_RIGHT, ParkSensor.Sensor.BACK_LEFT, ParkSensor.Sensor.BACK_RIGHT];

    /// <summary>The sensors a sensitivity asks for, in the order they are kept; null for a value outside the table.</summary>
    public static ParkSensor.Sensor[]? requiredSensors(ParkSensorSensitiviy sensitivity) => sensitivity switch
    {
        ParkSensorSensitiviy.TWO_SENSOR => twoSensors,
        ParkSensorSensitiviy.THREE_SENSOR => threeSensors,
        ParkSensorSensitiviy.FOUR_SENSOR => fourSensors,
        _ => null,
    };

    /// <summary>
    /// Moves the bay to a spot (its position and rotation), lays the sensors out for the selected car, switches on the
    /// sensors the sensitivity asks for (free) and the rest off. A sensitivity outside the table keeps the sensors it had.
    /// </summary>
    public void setParkObject(Node postionRotation, ParkSensorSensitiviy parkSensorSensitiviy, bool active) =>
        setParkObject(postionRotation.position, postionRotation.rotation, parkSensorSensitiviy, active);

    /// <summary>The same by position and rotation, the form for a bay placed from map data.</summary>
    public void setParkObject(Vector3 position, Quaternion rotation, ParkSensorSensitiviy parkSensorSensitiviy, bool active)
    {
        node.setPositionAndRotation(position, rotation);
        // A bay shown outside the game (a map's preview) has no managers and keeps the car it was fitted to.
        var vehicle = Management.isActive ? Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle?.node : null;
        // The footprint comes with the car's model, made here if the car has not been shown yet.
        _ = vehicle?.getComponent<Car>()?.model;
        var selected = vehicle?.getComponent<CarFootprint>();
        if (selected != null) fitTo(selected);
        setActiveSensors(false);
        this.parkSensorSensitiviy = parkSensorSensitiviy;
        var required = requiredSensors(parkSensorSensitiviy);
        if (required != null)
        {
            parkActiveSensorList = new ParkSensor?[required.Length];
            for (int i = 0; i < required.Length; i++) parkActiveSensorList[i] = getParkSensor(required[i]);
        }
        foreach (var sensor in parkActiveSensorList)
        {
            if (sensor == null) continue;
            sensor.node.setActive(true);
            sensor.isColliding = false;
        }
        isActive = active;
    }

    public void setActiveSensors(bool active)
    {
        foreach (var sensor in parkSensorList) sensor.node.setActive(active);
    }

    /// <summary>The bay's sensor of a kind; a missing one is reported, and the level can then not be completed.</summary>
    public ParkSensor? getParkSensor(ParkSensor.Sensor sensor)
    {
        foreach (var s in parkSensorList)
            if (s.sensor == sensor) return s;
        MasterDebug.log("NULL park sensor: " + EnumNames<ParkSensor.Sensor>.of(sensor) + ". Please check park sensor list in park object");
        return null;
    }

    /// <summary>Clears the flags and every sensor and forgets the required sensors; leaves <see cref="isActive"/> alone.</summary>
    public void reset()
    {
        collidingSensorCount = 0;
        parking = false;
        parkedPerfect = false;
        foreach (var sensor in parkSensorList) sensor.reset();
        parkActiveSensorList = [];
        showParkTimer(0, false);
    }

    /// <summary>A new size of the bay: its lines and sensors follow.</summary>
    public void setBaySize(Vector2 size)
    {
        baySize = size;
        layOut();
    }

    /// <summary>
    /// Lays the sensors out for a car and switches its probes on (the last car's off); a car too large for the bay is
    /// reported, and it cannot park there.
    /// </summary>
    public void fitTo(CarFootprint footprint)
    {
        if (car != null && car != footprint) car.probesOn = false;
        car = footprint;
        footprint.probesOn = true;
        if (!ParkZones.fits(baySize, footprint.size))
            log("WARNING!: car " + footprint.node.name + " does not fit the bay; it cannot park here");
        layOut();
    }

    void layOut()
    {
        var footprint = car?.size ?? baySize * 0.8f;
        foreach (var sensor in parkSensorList) placeSensor(sensor, ParkZones.zoneOf(sensor.sensor, baySize, footprint));
        paintLines();
    }

    /// <summary>Counts the covered required sensors: any covered is parking, all covered is parked perfect.</summary>
    public override void onFrame()
    {
        if (!isActive) return;
        for (int i = 0; i < parkActiveSensorList.Length; i++)
            if (parkActiveSensorList[i]?.isColliding == true) collidingSensorCount++;
        parking = collidingSensorCount > 0;
        // A bay with no sensors in use (reset, or armed with an unknown sensitivity) parks nobody.
        parkedPerfect = parking && collidingSensorCount >= parkActiveSensorList.Length;
        collidingSensorCount = 0;
    }
}
