/*
 * Picks the steering assist ratio for a level from a table, for the car's current level or a setup
 * at another, and scales it for a progress bar.
 */
namespace Game;

/// <summary>The steering-assist upgrade line: the steering assist per level.</summary>
public class CarSettingLevel_SteeringAssist : CarSettingLevel
{
    public const float MAX_VALUE = 0.7f;
    public float[] steeringAssistValues = [];

    public CarSettingLevel_SteeringAssist() => carSettingLevel = CarSettingsData.CarSettingLevels.STEERING_ASSIST;

    /// <summary>
    /// With no vehicle attached, 0 is passed in place of the car's own ratio.
    /// </summary>
    public float getValue() => valueOf(steeringAssistValues, level, vehicle?.steeringAssistRatio ?? 0f);

    public override TuningSetup withLevel(TuningSetup setup, int atLevel) => setup with { steeringAssistRatio = valueOf(steeringAssistValues, atLevel, setup.steeringAssistRatio) };

    public override int getMaxLevel() => steeringAssistValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
