using Engine;

namespace Game;

/// <summary>The paint and tyres of the car on show: the names of what it wears and a ring round its paint's swatch.</summary>
public class UI_CarSetting_Changes : UI_Component
{
    public Label? lblPaintName, lblTyreName;
    /// <summary>One swatch per workshop paint, in the paints' order.</summary>
    public Sprite[] swatches = [];

    public override void onCreated() => CarSettingChangesManager.onCarSettingChange += checkCarSettingChanges;

    public void checkCarSettingChanges()
    {
        var changes = Management.Instance.game?.garageManager?.carSelected?.carSettings?.carSettingChangesManager;
        if (changes == null) return;
        if (changes.getCarSettingChange(CarSettingsData.CarSettingChanges.COLOR) is CarSettingChange_Color paint)
        {
            if (lblPaintName != null) lblPaintName.text = paint.paintName;
            for (int i = 0; i < swatches.Length; i++) swatches[i].borderWidth = i == paint.index ? 3f : 0f;
        }
        if (changes.getCarSettingChange(CarSettingsData.CarSettingChanges.TYRE) is CarSettingChange_Tyre tyre && lblTyreName != null)
            lblTyreName.text = tyre.tyreName;
    }
}
