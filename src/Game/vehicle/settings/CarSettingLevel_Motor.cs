/*
 * Maps motor levels to maximum drive force through a table, serving the car's current value,
 * setups at other levels and a progress bar.
 */
namespace Game;

/// <summary>The motor upgrade line: the car's drive force per level.</summary>
public class CarSettingLevel_Motor : CarSettingLevel
{
    public const float MAX_VALUE = 5000f;
    public float[] maxDriveForceLevelValues = [];

    public CarSettingLevel_Motor() => carSettingLevel = CarSettingsData.CarSettingLevels.MOTOR;

    public float getValue() => valueOf(maxDriveForceLevelValues, level, vehicle?.maxDriveForce ?? 0f);

    /// <summary>
    /// Changes maxDriveForce alone, so the slip force and curve shape set by the acceleration line
    /// carry over.
    /// </summary>
    public override TuningSetup withLevel(TuningSetup setup, int atLevel) => setup with { maxDriveForce = valueOf(maxDriveForceLevelValues, atLevel, setup.maxDriveForce) };

    public override int getMaxLevel() => maxDriveForceLevelValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
