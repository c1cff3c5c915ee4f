/*
 * Builds the body of the Controls tab in one of two forms: build calls addTouchControls on a
 * mobile platform and addKeys elsewhere, and hands the returned node to the tabs as the third
 * body. The builders only lay out widgets and store references on the menu. The menu later
 * supplies what they show: refreshKeys for the key buttons, setUpPopUpLists for the two lists.
 */
using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

public static partial class SettingsMenuBuilder
{
    static readonly string[] slotNames = ["Key", "Second key"];
    const float KEY_WIDTH = 150;

    /// <summary>
    /// The driving keys: a line saying what to do (and what just happened) beside the button that puts every key back,
    /// a row per action with its two keys, and the gamepad's controls, which do not change.
    /// </summary>
    static Node addKeys(Node card, UI_Menu_Settings menu)
    {
        var style = card.scene.system<WidgetSystem>().style;
        var body = tabBody(card, "Controls", out var rows);
        var help = rows.createChild("Help");
        help.addComponent<Widget>().stretch();
        menu.lblKeys = WidgetFactory.label(help, "Text", UI_Menu_Settings.KEYS_HELP, style.fontSmall, TextAlign.LEFT);
        menu.lblKeys.color = style.textMuted;
        menu.lblKeys.shrinkToFit = true;
        // The right inset of 228 keeps the text clear of the button, which is 200 wide and stands
        // CONTROL_MARGIN from the edge; change both together.
        menu.lblKeys.stretch(16, 0, 16 + 200 + 12, 0);
        UiKit.menuButton(help, "BtnResetKeys", "RESET KEYS", Icons.REFRESH, new Vector2(200, ROW_HEIGHT - 8))
            .on(new BtnResetKeys { page = menu }).widget.at(Anchor.RIGHT, -CONTROL_MARGIN, 0);

        foreach (var action in Enum.GetValues<VehicleAction>())
        {
            // A new member of VehicleAction gets a row by itself, but actionName captions it
            // "Reset car" until it has a case there.
            var r = row(rows, "Key_" + EnumNames<VehicleAction>.of(action), UI_Menu_Settings.actionName(action));
            for (int slot = 0; slot < VehicleKeyBindings.SLOTS; slot++)
            {
                var b = WidgetFactory.button(r, "Slot" + slot, "", new Vector2(KEY_WIDTH, ROW_HEIGHT - 8));
                // Counted from the right, so slot 0 stands leftmost: with two slots, slot 1 is at
                // -12 and slot 0 at -12 - 162 = -174.
                b.widget.at(Anchor.RIGHT, -CONTROL_MARGIN - (VehicleKeyBindings.SLOTS - 1 - slot) * (KEY_WIDTH + 12), 0);
                var label = b.node.findChild("Label")!.getComponent<Label>()!;
                label.fontSize = style.fontBody;
                // The caption starts empty; refreshKeys calls show() on the buttons in this list
                // at each refresh.
                menu.keyButtons.Add(b.node.addComponent(new BtnKeyBinding { action = action, slot = slot, label = label, page = menu }));
            }
        }

        var pad = rows.createChild("Gamepad");
        pad.addComponent<Widget>().stretch();
        var padText = WidgetFactory.label(pad, "Text", "Gamepad:  " + DrivingControlsHint.GAMEPAD, style.fontSmall, TextAlign.LEFT);
        padText.color = style.textMuted;
        padText.wrap = true;
        padText.shrinkToFit = true;
        padText.stretch(16, 0, 16, 0);
        return body;
    }

    /// <summary>On a touch screen: the steering (wheel or arrows) and the hand that works the pedals.</summary>
    static Node addTouchControls(Node card, UI_Menu_Settings menu)
    {
        var body = tabBody(card, "Controls", out var rows);
        // Built without items, since setUpPopUpLists fills it from SettingsLists in enum order and
        // then selects the stored value.
        var steering = popUp(row(rows, "Steering", "Steering"), []);
        steering.node.addComponent(new BtnSettingsPopUp { setting = SettingsData.Settings.VEHICLE_CONTROL });
        menu.popUpVehicleControl = steering;
        var hand = popUp(row(rows, "MainHand", "Pedals under your"), []);
        hand.node.addComponent(new BtnSettingsPopUp { setting = SettingsData.Settings.HAND_MAIND });
        menu.popUpHandMain = hand;
        return body;
    }
}
