using Vehicles;

namespace Game;

/// <summary>
/// One upgrade line of a car: its level (1 = not upgraded), the value of each level and the price rule. The value of
/// the current level is written into one setting of the car's vehicle controller at start-up and after each upgrade.
/// </summary>
public class CarSettingLevel : CarSettingComponent
{
    public CarSettingsData.CarSettingLevels carSettingLevel;
    public int level = 1;
    public bool isLevelMaxed;

    protected VehicleController? vehicle => car?.vehicleController;

    public override void setUpInitials()
    {
        setUpLevelFromDatabase();
        applyValuesToVehicle();
        isLevelMaxed = level >= getMaxLevel();
    }

    /// <summary>
    /// The stored level, kept within 1 and the line's maximum: a level below 1 would read the top value and price the
    /// next one at nothing or less, one above the table would charge for levels that do not exist.
    /// </summary>
    public void setUpLevelFromDatabase()
    {
        if (car == null) return;
        int stored = DataCenter.Instance.carSettingsData.getCarSettingLevel(car.carID, carSettingLevel);
        level = Math.Clamp(stored, 1, Math.Max(1, getMaxLevel()));
        if (level != stored) log("Stored level " + stored + " is outside 1 to " + Math.Max(1, getMaxLevel()) + ", using " + level);
    }

    public void updateDatabaseLevel(int newLevel)
    {
        if (car != null) DataCenter.Instance.carSettingsData.setCarSettingLevel(car.carID, carSettingLevel, newLevel, true);
    }

    public void increaseLevel()
    {
        if (level >= getMaxLevel())
        {
            log("Level max!");
            UI_MainManager.Instance.uiNotificationManager?.showNotificationGeneral("Modification level is maxed", "This component is fully modified", 1f, 2f);
            return;
        }
        level += 1;
        applyValuesToVehicle();
        updateDatabaseLevel(level);
        isLevelMaxed = level >= getMaxLevel();
    }

    /// <summary>The next level's price grows with the current level.</summary>
    public override int getCost() => (int)(baseCost * costMultiplier * level);

    /// <summary>Writes the current level's value into the car's vehicle controller.</summary>
    public virtual void applyValuesToVehicle()
    {
        if (vehicle != null) withLevel(TuningSetup.read(vehicle), level).applyTo(vehicle);
    }

    /// <summary>
    /// The controller's settings as this line leaves them at <paramref name="atLevel"/>: what it writes at the current
    /// level, and what the next level would make of the car before it is bought.
    /// </summary>
    public virtual TuningSetup withLevel(TuningSetup setup, int atLevel) => setup;

    public virtual int getMaxLevel() => 0;
    public virtual float getProgressBarValue() => 0;

    public void checkAndSetMaxLevel() => isLevelMaxed = level >= getMaxLevel();

    /// <summary>
    /// A level's entry of a line's table (level n uses entry n − 1); an empty table keeps the controller's own value,
    /// a level past the table takes the last entry.
    /// </summary>
    protected float valueOf(float[] values, int atLevel, float current)
    {
        if (values.Length == 0) return current;
        if (atLevel - 1 >= 0 && atLevel - 1 < values.Length) return values[atLevel - 1];
        log("Level is out of index, " + atLevel + ", getting max level instead!");
        return values[^1];
    }

    public override void log(string info) => logWithName((car != null ? car.carID.ToString() : GetType().Name) + ", " + carSettingLevel, info);
}
