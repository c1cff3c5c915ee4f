namespace Game;

/// <summary>The motor upgrade line: the car's drive force per level.</summary>
public class CarSettingLevel_Motor : CarSettingLevel
{
    public const float MAX_VALUE = 5000f;
    public float[] maxDriveForceLevelValues = [];

    public CarSettingLevel_Motor() => carSettingLevel = CarSettingsData.CarSettingLevels.MOTOR;

    public float getValue() => valueOf(maxDriveForceLevelValues, vehicle?.maxDriveForce ?? 0f);

    public override void applyValuesToVehicle()
    {
        if (vehicle != null) vehicle.maxDriveForce = getValue();
    }

    public override int getMaxLevel() => maxDriveForceLevelValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
