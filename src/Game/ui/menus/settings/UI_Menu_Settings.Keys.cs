using Engine;
using Vehicles;

namespace Game;

/// <summary>The driving keys on the settings page: one row per action with its two keys, and the line that says what is going on.</summary>
public partial class UI_Menu_Settings
{
    public List<BtnKeyBinding> keyButtons = new();
    /// <summary>What to do, what was just bound, or why a key was refused.</summary>
    public Label? lblKeys;

    public const string KEYS_HELP = "Click a key to change it. Esc cancels, Delete clears the key.";

    public static VehicleKeyBindings? bindings => Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.standardInput?.bindings;

    void refreshKeys()
    {
        foreach (var b in keyButtons) b.show();
    }

    /// <summary>The line under the page's tabs, as a key button reports it.</summary>
    public void tell(string text)
    {
        if (lblKeys != null) lblKeys.text = text;
    }

    /// <summary>What the player reads for an action.</summary>
    public static string actionName(VehicleAction action) => action switch
    {
        VehicleAction.THROTTLE => "Accelerate",
        VehicleAction.BRAKE => "Brake / reverse",
        VehicleAction.STEER_LEFT => "Steer left",
        VehicleAction.STEER_RIGHT => "Steer right",
        VehicleAction.HANDBRAKE => "Handbrake",
        VehicleAction.CAMERA => "Camera view",
        _ => "Reset car",
    };
}
