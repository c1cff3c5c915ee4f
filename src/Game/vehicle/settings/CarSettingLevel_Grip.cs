/*
 * Turns an upgrade level into tyre friction through a table, either for the car as it stands or
 * for a setup being compared.
 */
namespace Game;

/// <summary>The grip upgrade line: the tyres' grip per level.</summary>
public class CarSettingLevel_Grip : CarSettingLevel
{
    public const float MAX_VALUE = 2.5f;
    public float[] tireFrictionValues = [];

    public CarSettingLevel_Grip() => carSettingLevel = CarSettingsData.CarSettingLevels.GRIP;

    public float getValue() => valueOf(tireFrictionValues, level, vehicle?.tireFriction ?? 0f);

    /// <summary>
    /// Returns a changed copy and leaves the caller's setup alone; a different friction also
    /// changes the setup's key.
    /// </summary>
    public override TuningSetup withLevel(TuningSetup setup, int atLevel) => setup with { tireFriction = valueOf(tireFrictionValues, atLevel, setup.tireFriction) };

    public override int getMaxLevel() => tireFrictionValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
