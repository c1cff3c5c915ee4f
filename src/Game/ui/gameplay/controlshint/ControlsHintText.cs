using Engine;

namespace Game;

/// <summary>A label that shows the driving controls in use each time it is shown (the pause page's reminder).</summary>
public class ControlsHintText : Component
{
    public Label? label;

    public override void onActivated()
    {
        if (label == null) return;
        var keys = Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.standardInput?.bindings;
        label.text = DrivingControlsHint.text(scene, keys);
    }
}
