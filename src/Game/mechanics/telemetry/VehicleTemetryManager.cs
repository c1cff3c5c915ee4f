using Vehicles;

namespace Game;

/// <summary>
/// Measures the player's car during a game (speed in km/h, signed; best speed; distance in km) and at the game's
/// end folds the figures into the game record's totals and bests.
/// </summary>
public class VehicleTemetryManager : GamePlayManager
{
    const float KPH_PER_MPS = 3.6f;

    /// <summary>Set by the vehicle adapter whenever a vehicle is selected.</summary>
    public VehicleController? selectedVehicle;
    public float speed;
    public float distance;
    public float bestSpeed;

    public override void updateManager()
    {
        if (selectedVehicle == null) return;
        float v = selectedVehicle.speed;
        speed = v * KPH_PER_MPS;
        if (speed > bestSpeed) bestSpeed = speed;
        distance += MathF.Abs(v) * time.deltaTime / 1000f;
    }

    public override void updateGameEndData()
    {
        var gameData = DataCenter.Instance.gameData;
        gameData.totalDistance += distance;
        if (distance > gameData.bestDistance) gameData.bestDistance = distance;
        if (bestSpeed > gameData.bestSpeed) gameData.bestSpeed = (int)bestSpeed;
    }

    public override void reset()
    {
        base.reset();
        speed = 0;
        distance = 0;
        bestSpeed = 0;
    }
}
