/*
 * Derives the anti-roll value from a per-level table, for the car's current level or for a setup
 * at any requested level, and scales the current value for a progress bar.
 */
namespace Game;

/// <summary>The anti-roll upgrade line: the anti-roll bars per level.</summary>
public class CarSettingLevel_AntiRoll : CarSettingLevel
{
    public const float MAX_VALUE = 0.5f;
    public float[] antiRollValues = [];

    public CarSettingLevel_AntiRoll() => carSettingLevel = CarSettingsData.CarSettingLevels.ANTI_ROLL;

    public float getValue() => valueOf(antiRollValues, level, vehicle?.antiRoll ?? 0f);

    public override TuningSetup withLevel(TuningSetup setup, int atLevel) => setup with { antiRoll = valueOf(antiRollValues, atLevel, setup.antiRoll) };

    public override int getMaxLevel() => antiRollValues.Length;

    /// <summary>
    /// Entries must not exceed MAX_VALUE if the ratio is to stay within 1; 0.25 gives 0.5.
    /// </summary>
    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
