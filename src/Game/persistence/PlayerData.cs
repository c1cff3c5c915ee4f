namespace Game;

/// <summary>The car the player drives and the crashes a game tolerates.</summary>
public class PlayerData : DataObjectDictionaryEnum
{
    const string KEY_PLAYER_CAR = "KeyPlayerCar_PlayerData";
    const string KEY_PLAYER_CRASH_ALLOWANCE = "KeyPlayerCrashAllowance_PlayerData";

    public CarData.Cars playerCar = CarData.Cars.CAR_001;
    /// <summary>Crashes tolerated before a crash ends the game.</summary>
    public int playerCrashAllowance = 1;

    public override void loadData()
    {
        // The stored number goes through the member name, so a number that names no car changes nothing.
        setPlayerCar((CarData.Cars)DB.loadDataInt(KEY_PLAYER_CAR, 0, true), false);
        playerCrashAllowance = DB.loadDataInt(KEY_PLAYER_CRASH_ALLOWANCE, 1, true);
    }

    public override void saveData()
    {
        DB.saveDataInt(KEY_PLAYER_CAR, (int)playerCar);
        DB.saveDataInt(KEY_PLAYER_CRASH_ALLOWANCE, playerCrashAllowance);
    }

    public void setPlayerCar(CarData.Cars car, bool saveDatabaseNow) =>
        setEnum(EnumNames<CarData.Cars>.of(car), ref playerCar, saveDatabaseNow);
}
