using Engine;

namespace Game;

/// <summary>A label that shows the driving controls in use each time it is shown (the pause page's reminder).</summary>
public class ControlsHintText : Component
{
    public Label? label;
    /// <summary>Said before the controls, where the page's own keys differ from the driving ones.</summary>
    public string prefix = "";

    public override void onActivated()
    {
        if (label == null) return;
        var keys = Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.standardInput?.bindings;
        // One line here, under the card: a phone's two lines go side by side.
        var controls = DrivingControlsHint.text(scene, keys).Replace("\n", DrivingControlsHint.SEPARATOR);
        label.text = controls.Length == 0 ? "" : prefix + controls;
    }
}
