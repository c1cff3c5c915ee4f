namespace Game;

/// <summary>The brake upgrade line: the brakes' force per level.</summary>
public class CarSettingLevel_Brake : CarSettingLevel
{
    public const float MAX_VALUE = 15000f;
    public float[] maxBrakeForceValues = [];

    public CarSettingLevel_Brake() => carSettingLevel = CarSettingsData.CarSettingLevels.BRAKE;

    public float getValue() => valueOf(maxBrakeForceValues, vehicle?.maxBrakeForce ?? 0f);

    public override void applyValuesToVehicle()
    {
        if (vehicle != null) vehicle.maxBrakeForce = getValue();
    }

    public override int getMaxLevel() => maxBrakeForceValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
