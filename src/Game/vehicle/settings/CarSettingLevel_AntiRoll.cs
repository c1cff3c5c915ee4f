namespace Game;

/// <summary>The anti-roll upgrade line: the anti-roll bars per level.</summary>
public class CarSettingLevel_AntiRoll : CarSettingLevel
{
    public const float MAX_VALUE = 0.5f;
    public float[] antiRollValues = [];

    public CarSettingLevel_AntiRoll() => carSettingLevel = CarSettingsData.CarSettingLevels.ANTI_ROLL;

    public float getValue() => valueOf(antiRollValues, vehicle?.antiRoll ?? 0f);

    public override void applyValuesToVehicle()
    {
        if (vehicle != null) vehicle.antiRoll = getValue();
    }

    public override int getMaxLevel() => antiRollValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
