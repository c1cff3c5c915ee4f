using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// One key of a driving action on the settings page: pressing it waits for the next key, which becomes the action's
/// key in this slot (a key that did something else leaves it). Escape cancels; Delete or Backspace clears the slot;
/// the keys the game keeps for itself are refused with a word why.
/// </summary>
public class BtnKeyBinding : Component
{
    public VehicleAction action;
    public int slot;
    public Label? label;
    public UI_Menu_Settings? page;
    bool waiting;
    Key shownKey = (Key)(-1);

    public override void onClicked()
    {
        waiting = true;
        shownKey = (Key)(-1);
        if (label != null) label.text = "Press a key...";
        page?.tell("Press a key for " + UI_Menu_Settings.actionName(action) + ". Esc cancels.");
        scene.system<WidgetSystem>().captureKey(take);
    }

    void take(Key key)
    {
        waiting = false;
        var bindings = UI_Menu_Settings.bindings;
        if (bindings == null || key is Key.NONE or Key.ESCAPE) { page?.tell(UI_Menu_Settings.KEYS_HELP); show(); return; }
        if (refusal(key) is { } why) { page?.tell(why); show(); return; }
        bindings.bind(action, slot, key is Key.DELETE or Key.BACKSPACE ? Key.NONE : key);
        page?.tell(UI_Menu_Settings.actionName(action) + ": " + keysOf(bindings, action));
        // The key may have left another action: every key button shows what it holds now.
        page?.updateUI();
    }

    /// <summary>Why a key cannot drive, or null when it can.</summary>
    public static string? refusal(Key key) => key switch
    {
        Key.F11 => "F11 switches fullscreen; choose another key.",
        _ => null,
    };

    /// <summary>The key it holds; the text is made again only when the key changed (the page refreshes twice a second).</summary>
    public void show()
    {
        if (waiting || label == null) return;
        var key = UI_Menu_Settings.bindings?.key(action, slot) ?? Key.NONE;
        if (key == shownKey) return;
        shownKey = key;
        label.text = key == Key.NONE ? "-" : DrivingControlsHint.keyName(key);
    }

    static string keysOf(VehicleKeyBindings bindings, VehicleAction action)
    {
        var names = new List<string>();
        for (int s = 0; s < VehicleKeyBindings.SLOTS; s++)
            if (bindings.key(action, s) is not Key.NONE and var k) names.Add(DrivingControlsHint.keyName(k));
        return names.Count == 0 ? "no key" : string.Join(" / ", names);
    }
}
