namespace Game;

/// <summary>
/// The acceleration upgrade line: the shape of the drive-force curve per level. Each level also takes the drive force
/// at full wheel slip 100 lower than the car's own, never below 100, so a car pulls harder and spins its tyres more
/// readily. The lowering follows the level, so a car is the same after a restart as just after the purchase.
/// </summary>
public class CarSettingLevel_Acceleration : CarSettingLevel
{
    public const float MAX_VALUE = 0.99f;
    /// <summary>What the lowering takes off per level, and the least it leaves.</summary>
    public const float SLIP_STEP = 100f, SLIP_FLOOR = 100f;
    public float[] forceCurveShapeValues = [];

    /// <summary>The car's drive force at full slip before this line first touched it.</summary>
    float? ownDriveForceToMaxSlip;

    public CarSettingLevel_Acceleration() => carSettingLevel = CarSettingsData.CarSettingLevels.ACCELERATION;

    public float getValue() => valueOf(forceCurveShapeValues, level, vehicle?.forceCurveShape ?? 0f);

    public override TuningSetup withLevel(TuningSetup setup, int atLevel)
    {
        float own = ownDriveForceToMaxSlip ??= setup.driveForceToMaxSlip;
        float slip = own - SLIP_STEP * atLevel;
        return setup with
        {
            forceCurveShape = valueOf(forceCurveShapeValues, atLevel, setup.forceCurveShape),
            driveForceToMaxSlip = slip <= SLIP_FLOOR ? SLIP_FLOOR : slip,
        };
    }

    public override int getMaxLevel() => forceCurveShapeValues.Length;

    public override float getProgressBarValue() => getValue() / MAX_VALUE;
}
