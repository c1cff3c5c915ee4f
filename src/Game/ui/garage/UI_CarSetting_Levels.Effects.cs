using K = Game.CarSettingsData.CarSettingLevels;

namespace Game;

/// <summary>The measured effect of each row's next level.</summary>
public partial class UI_CarSetting_Levels
{
    /// <summary>The page showing the rows is open: only then are figures asked for.</summary>
    public bool isShown;

    /// <summary>
    /// Each row's figure now and after its next level, from the test track; figures not measured yet read as being
    /// measured and are asked for, and this runs again when they arrive. Nothing is asked for while the page is shut.
    /// </summary>
    void showEffects()
    {
        if (lab == null || !isShown) return;
        var car = Management.Instance.game?.garageManager?.carSelected;
        var levels = car?.carSettings?.carSettingLevelsManager;
        if (car?.vehicleController == null || levels == null) return;
        var now = TuningSetup.read(car.vehicleController);
        for (int i = 0; i < kinds.Length; i++)
        {
            if (lblEffects[i] is not { } label) continue;
            var kind = kinds[i];
            var line = levels.getCarSettingLevel(kind);
            if (line == null) continue;
            var run = TuningEffect.runOf(kind);
            bool haveNow = lab.tryRun(car.carID, now, run, out var before);
            float[]? after = null;
            bool haveNext = line.isLevelMaxed || lab.tryRun(car.carID, line.withLevel(now, line.level + 1), run, out after);
            label.text = haveNow && haveNext
                ? TuningEffect.describe(kind, TuningEffect.figureOf(kind, before), after == null ? null : TuningEffect.figureOf(kind, after))
                : TuningEffect.MEASURING;
        }
    }
}
