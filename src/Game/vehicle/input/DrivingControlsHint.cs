using System.Text;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The driving controls in use, in one line for the player: the on-screen controls on a phone, the gamepad's while
/// one is plugged in, else the keys as the player has bound them.
/// </summary>
public static class DrivingControlsHint
{
    /// <summary>The gamepad's driving controls, which the player does not change.</summary>
    /// <summary>Between two controls of the line.</summary>
    public const string SEPARATOR = "    ";

    public const string GAMEPAD = "RT drive    LT brake / reverse    Left stick steer    A handbrake    Y camera    X reset    Start pause";

    public static string text(Scene scene, VehicleKeyBindings? keys)
    {
        // Two lines on a phone, as its strip between the thumbs shows them: wrapped at a space, the reset button's
        // sign was left at the end of the first line and its words on the second.
        if (scene.platform.isMobile)
            return (DataCenter.Instance.settingData.handMain == SettingsData.HandMain.LEFT
                ? "Gas and brake under your left thumb" + SEPARATOR + "steer on the right"
                : "Steer on the left" + SEPARATOR + "gas and brake under your right thumb") + "\n" + (char)Icons.REFRESH + " puts the car back on its wheels";
        if (scene.input.gamepad.isConnected)
            return GAMEPAD;
        if (keys == null) return "";
        var line = new StringBuilder();
        void add(string what, params VehicleAction[] actions)
        {
            if (line.Length > 0) line.Append(SEPARATOR);
            for (int a = 0; a < actions.Length; a++)
            {
                if (a > 0) line.Append(", ");
                bool first = true;
                for (int slot = 0; slot < VehicleKeyBindings.SLOTS; slot++)
                {
                    var key = keys.key(actions[a], slot);
                    if (key == Key.NONE) continue;
                    if (!first) line.Append(" / ");
                    line.Append(keyName(key));
                    first = false;
                }
            }
            line.Append(' ').Append(what);
        }
        add("drive", VehicleAction.THROTTLE);
        add("brake / reverse", VehicleAction.BRAKE);
        add("steer", VehicleAction.STEER_LEFT, VehicleAction.STEER_RIGHT);
        add("handbrake", VehicleAction.HANDBRAKE);
        add("camera", VehicleAction.CAMERA);
        add("reset", VehicleAction.RESET);
        if (Management.Instance.game?.vehicleManagerAdapter?.selectedCar?.vehicleNitro is { enabled: true }) add("nitro", VehicleAction.NITRO);
        line.Append(SEPARATOR).Append("Esc pause");
        return line.ToString();
    }

    /// <summary>A key as a player reads it: "Up", "W", "Space", "Left Shift".</summary>
    public static string keyName(Key key)
    {
        string name = key.ToString();
        if (name.Length == 1) return name;
        var words = name.Split('_');
        for (int i = 0; i < words.Length; i++) words[i] = words[i][0] + words[i][1..].ToLowerInvariant();
        return string.Join(' ', words);
    }
}
