using System.Numerics;

namespace Game;

/// <summary>
/// Where a bay's sensors lie, in the bay's frame (centre at the origin, +z to the front line, +x to the right line),
/// for a bay measured between the centres of its lines and a car's footprint. Each sensor is where its point of the
/// car (a corner, or the middle of a bumper) stands while the car is inside the lines: centred where that point is
/// when the car stands in the middle of the bay, as large as the room the bay leaves around the car. A car covers
/// every sensor of a set only when each of its points is on its own sensor, so only a car inside the lines counts,
/// at any angle; nose in or reversed in alike, since the zones are symmetric.
/// </summary>
public static class ParkZones
{
    /// <summary>The least size of a zone, for a car that does not fit (it can then never park).</summary>
    const float MIN_SIZE = 0.01f;

    public readonly record struct Zone(Vector2 center, Vector2 size);

    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public static int sideOf(ParkSensor.Sensor sensor) => sensor switch
    {
        ParkSensor.Sensor.FRONT_LEFT or ParkSensor.Sensor.BACK_LEFT => -1,
        ParkSensor.Sensor.FRONT_RIGHT or ParkSensor.Sensor.BACK_RIGHT => 1,
        _ => 0,
    };

    /// <summary>1 front, -1 back, 0 for <see cref="ParkSensor.Sensor.NONE"/>.</summary>
    public static int endOf(ParkSensor.Sensor sensor) => sensor switch
    {
        ParkSensor.Sensor.FRONT_LEFT or ParkSensor.Sensor.FRONT_CENTER or ParkSensor.Sensor.FRONT_RIGHT => 1,
        ParkSensor.Sensor.BACK_LEFT or ParkSensor.Sensor.BACK_CENTER or ParkSensor.Sensor.BACK_RIGHT => -1,
        _ => 0,
    };

    public static bool fits(Vector2 bay, Vector2 car) => bay.X - car.X > CarFootprint.PROBE_SIZE && bay.Y - car.Y > CarFootprint.PROBE_SIZE;

    /// <summary>
    /// The zone of a sensor. A probe reaches its own size inwards from the car's outline, so each zone gives up that
    /// much on the side of the line it meets: the probe then touches the zone exactly when the outline is inside.
    /// </summary>
    public static Zone zoneOf(ParkSensor.Sensor sensor, Vector2 bay, Vector2 car)
    {
        float probe = CarFootprint.PROBE_SIZE;
        var size = Vector2.Max(bay - car - new Vector2(probe), new Vector2(MIN_SIZE));
        var center = new Vector2(sideOf(sensor) * (car.X - probe) / 2, endOf(sensor) * (car.Y - probe) / 2);
        return new Zone(center, size);
    }
}
