namespace Game;

/// <summary>What the garage shows of a car: name, description, picture, price and the three performance bars.</summary>
public class CarInfo : CarComponent
{
    public string carName = "Car name";
    public string carDescription = "Car description";
    public string carAtlasSpriteName = "";
    public int carCost = 1;
    public bool isManualProgressBarValues;
    /// <summary>Manual bar values in percent (0 … 100).</summary>
    public float brake, motor, grip;

    public float getMotorProgressBar() => getProgressBarValue(motor, CarSettingsData.CarSettingLevels.MOTOR, car?.carSettings);
    public float getBrakeProgressBar() => getProgressBarValue(brake, CarSettingsData.CarSettingLevels.BRAKE, car?.carSettings);
    public float getGripProgressBar() => getProgressBarValue(grip, CarSettingsData.CarSettingLevels.GRIP, car?.carSettings);

    /// <summary>The upgrade line's bar when the car's settings are in use and the values are not manual; else the manual value.</summary>
    public float getProgressBarValue(float manualValue, CarSettingsData.CarSettingLevels carSettingLevel, CarSettings? carSettings)
    {
        if (!isManualProgressBarValues && carSettings != null && carSettings.inUse)
        {
            // A car whose settings lack the line has no upgrade to show; its manual value stands in.
            var line = carSettings.carSettingLevelsManager?.getCarSettingLevel(carSettingLevel);
            if (line != null) return line.getProgressBarValue();
        }
        return manualValue / 100f;
    }
}
