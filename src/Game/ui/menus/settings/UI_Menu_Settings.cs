using Engine;

namespace Game;

/// <summary>
/// The settings page: sound, screen and controls, each on a tab. It shows the settings as they stand whenever it
/// opens and twice a second while it is open (F11 may change fullscreen meanwhile); its controls write the changes
/// (the record's lists through <see cref="BtnSettingsPopUp"/>, the machine's settings through
/// <see cref="DeviceSettings"/>), the page itself writes nothing.
/// </summary>
public partial class UI_Menu_Settings : UI_Menu
{
    /// <summary>Steering wheel or arrows, on a touch screen.</summary>
    public PopupList? popUpVehicleControl;
    public PopupList? popUpHandMain;
    public PopupList? popUpDrawDistance;

    public Slider? sliderMasterVolume;
    public Label? lblMasterVolume;
    public Slider? sliderEngineVolume;
    public Label? lblEngineVolume;
    public Toggle? toggleMusic;
    /// <summary>The music row, shown only while the game has music to switch.</summary>
    public Node? musicRow;
    public Toggle? toggleEffects;
    public Toggle? toggleParkingBeeps;
    public Toggle? toggleFullscreen;
    public Toggle? toggleVsync;
    public Toggle? toggleSmoothEdges;
    /// <summary>The smooth-edges row's name, which says when the change waits for the next start.</summary>
    public Label? lblSmoothEdges;
    public PopupList? popUpFrameRateCap;
    public Label? lblInterfaceScale;
    public PopupList? popUpShadows;
    public PopupList? popUpBloom;
    public UI_Tabs? tabs;

    public const string SMOOTH_EDGES = "Smooth edges (antialiasing)";
    public const string SMOOTH_EDGES_LATER = "Smooth edges: from the next start";

    static DeviceSettings? device => Management.Instance.game?.deviceSettings;

    public UI_Menu_Settings() => uiMenuType = UI_Menus.Menu.SETTINGS;

    public override void setUpInitials() => setUpPopUpLists();

    /// <summary>The record's lists get their choices, one per member of the setting's enum, and the stored values.</summary>
    public void setUpPopUpLists()
    {
        popUpVehicleControl?.setItems(SettingsLists.words(SettingsData.Settings.VEHICLE_CONTROL));
        popUpHandMain?.setItems(SettingsLists.words(SettingsData.Settings.HAND_MAIND));
        popUpDrawDistance?.setItems(SettingsLists.words(SettingsData.Settings.WORLD_DRAW_DISTANCE));
        popUpFrameRateCap?.setItems(frameRateWords());
        setPopUpListValues();
    }

    /// <summary>Each list shows the value the record holds now.</summary>
    public void setPopUpListValues()
    {
        if (popUpVehicleControl != null) popUpVehicleControl.selectedIndex = SettingsLists.storedIndex(SettingsData.Settings.VEHICLE_CONTROL);
        if (popUpHandMain != null) popUpHandMain.selectedIndex = SettingsLists.storedIndex(SettingsData.Settings.HAND_MAIND);
        if (popUpDrawDistance != null) popUpDrawDistance.selectedIndex = SettingsLists.storedIndex(SettingsData.Settings.WORLD_DRAW_DISTANCE);
    }

    /// <summary>The page has no check boxes of the record's.</summary>
    public void setUpCheckBoxes() { }

    public override void menuOpened()
    {
        setPopUpListValues();
        if (tabs is { selected: < 0 }) tabs.select(0);
        if (device != null) device.onChanged += updateUI;
    }

    public override void menuClosed()
    {
        scene.system<WidgetSystem>().cancelKeyCapture();
        if (device != null) device.onChanged -= updateUI;
    }

    public override void updateUI()
    {
        var d = device;
        if (d == null) return;
        showVolume(sliderMasterVolume, lblMasterVolume, d.masterVolume, ref shownMaster);
        showVolume(sliderEngineVolume, lblEngineVolume, d.engineVolume, ref shownEngine);
        toggleMusic?.setWithoutNotify(d.music);
        musicRow?.setActive(scene.system<AudioSystem>().hasSources(SoundChannel.MUSIC));
        toggleEffects?.setWithoutNotify(d.effects);
        toggleParkingBeeps?.setWithoutNotify(d.parkingBeeps);
        toggleFullscreen?.setWithoutNotify(d.fullscreen);
        toggleVsync?.setWithoutNotify(d.vsync);
        toggleSmoothEdges?.setWithoutNotify(d.smoothEdges);
        if (lblSmoothEdges != null) lblSmoothEdges.text = d.smoothEdgesAfterRestart ? SMOOTH_EDGES_LATER : SMOOTH_EDGES;
        if (popUpFrameRateCap != null && d.content != null) popUpFrameRateCap.selectedIndex = indexOf(d.content.frameRateCaps, d.frameRateCap);
        if (lblInterfaceScale != null && d.interfaceScale != shownScale) lblInterfaceScale.text = percent(shownScale = d.interfaceScale);
        if (popUpShadows != null) popUpShadows.selectedIndex = Array.IndexOf(shadowChoices, d.shadows);
        if (popUpBloom != null) popUpBloom.selectedIndex = Array.IndexOf(bloomChoices, d.bloom);
        refreshKeys();
    }

    // What the labels show, so the twice-a-second refresh writes (and builds) a text only when a value changed.
    float shownMaster = -1, shownEngine = -1, shownScale = -1;

    void showVolume(Slider? slider, Label? label, float volume, ref float shown)
    {
        if (slider != null) slider.value = volume;
        if (label != null && volume != shown) label.text = percent(shown = volume);
    }

    /// <summary>"80 %": a share as the page shows it.</summary>
    public static string percent(float share) => MathF.Round(share * 100f) + " %";

    static int indexOf(IReadOnlyList<int> list, int value)
    {
        for (int i = 0; i < list.Count; i++) if (list[i] == value) return i;
        return -1;
    }

    /// <summary>The shadow qualities the page offers, in its list's order, and their words.</summary>
    public static readonly ShadowQuality[] shadowChoices = [ShadowQuality.AUTO, ShadowQuality.OFF, ShadowQuality.LOW, ShadowQuality.HIGH];
    public static readonly string[] shadowWords = ["Automatic", "Off", "Low", "High"];
    /// <summary>The lamp glow's choices the page offers, in its list's order, and their words.</summary>
    public static readonly BloomQuality[] bloomChoices = [BloomQuality.AUTO, BloomQuality.OFF, BloomQuality.ON];
    public static readonly string[] bloomWords = ["Automatic", "Off", "On"];

    static IEnumerable<string> frameRateWords()
    {
        var caps = device?.content?.frameRateCaps ?? [];
        return caps.Select(c => c == 0 ? "No cap" : c + " fps");
    }
}
