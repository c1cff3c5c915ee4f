/*
 * Looks up brake force by level in one table, whose length also sets the highest level, and
 * supplies it to tuning setups and a progress bar.
 */
namespace Game;

/// <summary>The brake upgrade line: the brakes' force per level.</summary>
public class CarSettingLevel_Brake : CarSettingLevel
{
    public const float MAX_VALUE = 15000f;
    public float[] maxBrakeForceValues = [];

    public CarSettingLevel_Brake() => carSettingLevel = CarSettingsData.CarSettingLevels.BRAKE;

    public float getValue() => valueOf(maxBrakeForceValues, level, vehicle?.maxBrakeForce ?? 0f);

    public override TuningSetup withLevel(TuningSetup setup, int atLevel) => setup with { maxBrakeForce = valueOf(maxBrakeForceValues, atLevel, setup.maxBrakeForce) };

    /// <summary>
    /// Adding an entry raises the cap: three entries give 3, an empty table gives 0.
    /// </summary>
    public override int getMaxLevel() => maxBrakeForceValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
