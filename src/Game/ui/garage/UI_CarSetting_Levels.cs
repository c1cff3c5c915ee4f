using Engine;
using K = Game.CarSettingsData.CarSettingLevels;

namespace Game;

/// <summary>
/// The six upgrade rows of the car on show: each line's price, its bar and its buy button, which hides (with the
/// price) the moment the line is at its top. Beside the bar, what the next level does to the car, as measured on
/// the test track: "0–100 km/h 9.6 s → 8.9 s" (only the figure now once the line is maxed).
/// </summary>
public partial class UI_CarSetting_Levels : UI_Component
{
    public Label? lblMotorCost, lblGripCost, lblBrakeCost, lblAccelerationCost, lblSteeringAssistCost, lblAntirollCost;
    public ProgressBar? progressBarMotor, progressBarGrip, progressBarBrake, progressBarAcceleration, progressBarSteeringAssist, progressAntiroll;
    public Node? btnMotor, btnGrip, btnBrake, btnAcceleration, btnSteeringAssist, btnAntiRoll;
    public Node? costMotor, costGrip, costBrake, costAcceleration, costSteeringAssist, costAntiRoll;

    /// <summary>Per line, by the line's kind: the measured effect, the level reached, and the mark shown once maxed.</summary>
    public readonly Label?[] lblEffects = new Label?[kinds.Length];
    public readonly Label?[] lblLevels = new Label?[kinds.Length];
    public readonly Node?[] maxedMarks = new Node?[kinds.Length];

    static readonly K[] kinds = [K.MOTOR, K.GRIP, K.BRAKE, K.ACCELERATION, K.STEERING_ASSIST, K.ANTI_ROLL];

    readonly UI_MoneyText[] costTexts = [new(), new(), new(), new(), new(), new()];
    TuningLab? lab;

    public override void onCreated()
    {
        CarSettingLevelsManager.onCarSettingLevelIncreased += checkCarSettingLevels;
        lab = scene.system<TuningLab>();
        lab.measured += showEffects;
    }

    (Label? cost, ProgressBar? bar, Node? button, Node? price) row(K kind) => kind switch
    {
        K.MOTOR => (lblMotorCost, progressBarMotor, btnMotor, costMotor),
        K.GRIP => (lblGripCost, progressBarGrip, btnGrip, costGrip),
        K.BRAKE => (lblBrakeCost, progressBarBrake, btnBrake, costBrake),
        K.ACCELERATION => (lblAccelerationCost, progressBarAcceleration, btnAcceleration, costAcceleration),
        K.STEERING_ASSIST => (lblSteeringAssistCost, progressBarSteeringAssist, btnSteeringAssist, costSteeringAssist),
        _ => (lblAntirollCost, progressAntiroll, btnAntiRoll, costAntiRoll),
    };

    /// <summary>Redraws every row from the car on show: price, bar, level, and the buy button while there is a next level.</summary>
    public void checkCarSettingLevels()
    {
        var levels = settingsOfCarOnShow()?.carSettingLevelsManager;
        if (levels == null) return;
        for (int i = 0; i < kinds.Length; i++)
        {
            var line = levels.getCarSettingLevel(kinds[i]);
            if (line == null) continue;
            var (cost, bar, button, price) = row(kinds[i]);
            if (cost != null) cost.text = costTexts[i].of(line.getCost());
            if (bar != null) bar.value = Math.Clamp(line.getProgressBarValue(), 0f, 1f);
            button?.setActive(!line.isLevelMaxed);
            price?.setActive(!line.isLevelMaxed);
            maxedMarks[i]?.setActive(line.isLevelMaxed);
            if (lblLevels[i] is { } lvl) lvl.text = "Level " + line.level + " / " + line.getMaxLevel();
        }
        showEffects();
    }

    /// <summary>The car on show and its settings in use; the reason is logged when there are none.</summary>
    CarSettings? settingsOfCarOnShow()
    {
        var car = Management.Instance.game?.garageManager?.carSelected;
        if (car == null) { log("WARNING: Car not selected, cannot update modification values / UI"); return null; }
        if (car.carSettings == null) { log("WARNING: Car settings NULL, cannot update modification values / UI"); return null; }
        if (!car.carSettings.inUse) { log("WARNING: Car settins NOT in US, cannot update modification values / UI"); return null; }
        return car.carSettings;
    }
}
