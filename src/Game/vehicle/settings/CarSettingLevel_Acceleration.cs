namespace Game;

/// <summary>The acceleration upgrade line: the shape of the drive-force curve per level.</summary>
public class CarSettingLevel_Acceleration : CarSettingLevel
{
    public const float MAX_VALUE = 0.99f;
    public float[] forceCurveShapeValues = [];

    public CarSettingLevel_Acceleration() => carSettingLevel = CarSettingsData.CarSettingLevels.ACCELERATION;

    public float getValue() => valueOf(forceCurveShapeValues, vehicle?.forceCurveShape ?? 0f);

    public override void applyValuesToVehicle()
    {
        if (vehicle == null) return;
        vehicle.forceCurveShape = getValue();
        // Every application takes the drive force at full slip down a step, never below 100.
        float slip = vehicle.driveForceToMaxSlip - 100f;
        vehicle.driveForceToMaxSlip = slip <= 100f ? 100f : slip;
    }

    public override int getMaxLevel() => forceCurveShapeValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
