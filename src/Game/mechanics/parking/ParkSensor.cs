namespace Game;

/// <summary>
/// One sensor zone of a parking bay: a trigger on the ground that the park detector marks covered while the car
/// is in it. Its place and size come from the bay and the car (<see cref="ParkZones"/>); its patch on the ground
/// shows it to the player.
/// </summary>
public class ParkSensor : Loggable
{
    public enum Sensor { NONE = 0, FRONT_LEFT = 1, FRONT_CENTER = 2, FRONT_RIGHT = 3, BACK_LEFT = 4, BACK_CENTER = 5, BACK_RIGHT = 6 }

    public Sensor sensor;
    public bool isColliding;

    public void reset() => isColliding = false;
}
