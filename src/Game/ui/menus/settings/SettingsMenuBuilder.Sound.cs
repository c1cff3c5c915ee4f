/*
 * Builds the body of the Sound tab: two volume sliders, then the check boxes for music, effects
 * and parking beeps. Each control writes its change to DeviceSettings, and the menu's updateUI
 * reads the settings back into the same widgets.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class SettingsMenuBuilder
{
    /// <summary>Loudness of everything and of the engine, and which other sounds play.</summary>
    static Node addSound(Node card, UI_Menu_Settings menu)
    {
        var body = tabBody(card, "Sound", out var rows);
        (menu.sliderMasterVolume, menu.lblMasterVolume) = volume(rows, "MasterVolume", "Master volume", v => device()?.setMasterVolume(v));
        (menu.sliderEngineVolume, menu.lblEngineVolume) = volume(rows, "EngineVolume", "Engine volume", v => device()?.setEngineVolume(v));
        var music = row(rows, "Music", "Music");
        menu.toggleMusic = checkBox(music, true, on => device()?.setMusic(on));
        // Kept so that updateUI can hide the whole row while the audio system has no music
        // sources.
        menu.musicRow = music;
        menu.toggleEffects = checkBox(row(rows, "Effects", "Sound effects (tyres, pick-ups)"), true, on => device()?.setEffects(on));
        menu.toggleParkingBeeps = checkBox(row(rows, "ParkingBeeps", "Parking sensor beeps"), true, on => device()?.setParkingBeeps(on));
        return body;
    }

    /// <summary>
    /// Looked up at each change, not captured at build; with no game it is null and the change is
    /// dropped.
    /// </summary>
    static DeviceSettings? device() => Management.Instance.game?.deviceSettings;

    /// <summary>A slider in steps of 5 % with the share written beside it.</summary>
    static (Slider, Label) volume(Node rows, string name, string text, Action<float> changed)
    {
        var style = rows.scene.system<WidgetSystem>().style;
        var r = row(rows, name, text);
        var value = WidgetFactory.label(r, "Value", "", style.fontBody, TextAlign.RIGHT, new Vector2(64, ROW_HEIGHT));
        value.at(Anchor.RIGHT, -CONTROL_MARGIN, 0);
        var slider = WidgetFactory.slider(r, "Slider", new Vector2(260, 12));
        slider.widget.at(Anchor.RIGHT, -CONTROL_MARGIN - 64 - 24, 0);
        // Both ends count as stops, so 21 stops leave 20 intervals of 5 %.
        slider.steps = 21;
        slider.onChange += v =>
        {
            // Written here so the figure follows the slider without waiting for updateUI.
            value.text = UI_Menu_Settings.percent(v);
            changed(v);
        };
        return (slider, value);
    }
}
