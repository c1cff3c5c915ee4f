using Engine;

namespace Game;

/// <summary>Changes the paint or the tyres of the car on show, free: to a given variant, the next or the previous.</summary>
public class BtnCarSettingChange : Component
{
    public enum Selection { INDEX = 0, NEXT = 1, PREVIOUS = 2 }

    public CarSettingsData.CarSettingChanges type;
    public Selection selection;
    public int index = -1;

    public override void onClicked()
    {
        var changes = Management.Instance.game?.garageManager?.carSelected?.carSettings?.carSettingChangesManager;
        if (changes == null) return;
        switch (selection)
        {
            case Selection.INDEX: changes.change(type, index); break;
            case Selection.NEXT: changes.changeNext(type); break;
            case Selection.PREVIOUS: changes.changePrevious(type); break;
        }
    }
}
