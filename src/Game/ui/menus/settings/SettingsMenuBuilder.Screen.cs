/*
 * Builds the body of the Screen tab, its rows in the order they appear on the page. Most controls
 * write straight to DeviceSettings through device(), while the draw distance goes through
 * BtnSettingsPopUp and the interface size through BtnInterfaceScale. The values given here are
 * only starting ones: the menu's updateUI and setPopUpListValues put the current ones into the
 * widgets stored on the menu.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class SettingsMenuBuilder
{
    /// <summary>Fullscreen, vertical sync, smooth edges, the frame cap, the interface scale, how far the world is drawn, its shadows and the lamps' glow.</summary>
    static Node addScreen(Node card, UI_Menu_Settings menu)
    {
        var body = tabBody(card, "Screen", out var rows);
        menu.toggleFullscreen = checkBox(row(rows, "Fullscreen", "Fullscreen  (F11, Alt+Enter)"), false, on => device()?.setFullscreen(on));
        menu.toggleVsync = checkBox(row(rows, "Vsync", "Vertical sync"), false, on => device()?.setVsync(on));
        var smooth = row(rows, "SmoothEdges", UI_Menu_Settings.SMOOTH_EDGES);
        // The label that row() creates under the name "Name"; updateUI swaps its text while the
        // change waits for a restart.
        menu.lblSmoothEdges = smooth.findChild("Name")!.getComponent<Label>();
        menu.toggleSmoothEdges = checkBox(smooth, false, on => device()?.setSmoothEdges(on));

        var caps = popUp(row(rows, "FrameRateCap", "Frame rate cap"), []);
        caps.onChange += () =>
        {
            var d = device();
            // frameRateWords makes one entry per cap in the same order, so the list's index is
            // also the index into frameRateCaps. It is -1 when the current cap is not among them,
            // hence the check.
            if (d?.content != null && caps.selectedIndex >= 0) d.setFrameRateCap(d.content.frameRateCaps[caps.selectedIndex]);
        };
        menu.popUpFrameRateCap = caps;

        menu.lblInterfaceScale = addStepper(row(rows, "InterfaceScale", "Interface size"));

        var distance = popUp(row(rows, "DrawDistance", "Draw distance"), []);
        distance.node.addComponent(new BtnSettingsPopUp { setting = SettingsData.Settings.WORLD_DRAW_DISTANCE });
        menu.popUpDrawDistance = distance;

        var shadows = popUp(row(rows, "Shadows", "Shadows"), UI_Menu_Settings.shadowWords);
        shadows.onChange += () =>
        {
            // shadowWords and shadowChoices must keep the same order and length: index 2 reads
            // "Low" and sets ShadowQuality.LOW.
            if (shadows.selectedIndex >= 0) device()?.setShadows(UI_Menu_Settings.shadowChoices[shadows.selectedIndex]);
        };
        menu.popUpShadows = shadows;

        var bloom = popUp(row(rows, "Bloom", "Lamp glow"), UI_Menu_Settings.bloomWords);
        bloom.onChange += () =>
        {
            // The same pairing as for shadows, here of bloomWords with bloomChoices; -1 means
            // nothing is selected.
            if (bloom.selectedIndex >= 0) device()?.setBloom(UI_Menu_Settings.bloomChoices[bloom.selectedIndex]);
        };
        menu.popUpBloom = bloom;
        return body;
    }

    /// <summary>
    /// Smaller and larger buttons either side of the scale. A slider would change size under the pointer that drags
    /// it, so the scale moves a step per press.
    /// </summary>
    static Label addStepper(Node row)
    {
        var style = row.scene.system<WidgetSystem>().style;
        float button = ROW_HEIGHT - 8;
        var larger = UiKit.iconButton(row, "BtnLarger", '+');
        larger.widget.size = new Vector2(button);
        larger.widget.at(Anchor.RIGHT, -CONTROL_MARGIN, 0);
        larger.on(new BtnInterfaceScale { direction = 1 });
        var value = WidgetFactory.label(row, "Value", "", style.fontBody, TextAlign.CENTER, new Vector2(96, ROW_HEIGHT));
        // Offsets add up from the right edge: margin 12, button 40 and gap 8 put the value at -60;
        // its width of 96 and another gap of 8 put the smaller button at -164.
        value.at(Anchor.RIGHT, -CONTROL_MARGIN - button - 8, 0);
        var smaller = UiKit.iconButton(row, "BtnSmaller", '-');
        smaller.widget.size = new Vector2(button);
        smaller.widget.at(Anchor.RIGHT, -CONTROL_MARGIN - button - 8 - 96 - 8, 0);
        smaller.on(new BtnInterfaceScale { direction = -1 });
        // Empty until updateUI writes the scale as a percentage.
        return value;
    }
}
