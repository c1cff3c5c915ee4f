namespace Game;

/// <summary>A parking level: its count-down follows how many of the bay's sensors the car must cover.</summary>
public class Level_Park : Level
{
    public ParkObject.ParkSensorSensitiviy parkSensorSensitiviy;

    /// <summary>Seconds on the clock for each sensitivity: more sensors to cover, more time.</summary>
    public static float timeFor(ParkObject.ParkSensorSensitiviy sensitivity) => sensitivity switch
    {
        ParkObject.ParkSensorSensitiviy.TWO_SENSOR => 45f,
        ParkObject.ParkSensorSensitiviy.THREE_SENSOR => 90f,
        ParkObject.ParkSensorSensitiviy.FOUR_SENSOR => 135f,
        _ => 60f,
    };

    public override void setActiveLevelContinue(bool active) => levelTime = timeFor(parkSensorSensitiviy);
}
