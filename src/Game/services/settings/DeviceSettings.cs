using Engine;

namespace Game;

/// <summary>
/// The settings that belong to this machine rather than to the player's progress: loudness, which sounds play,
/// fullscreen, vertical sync, the frame-rate cap, the interface scale and the sun's shadows. Each is kept in the preference store
/// under its own key, read once at start (a stored value the game cannot use is logged and left at its default)
/// and put into effect at once whenever it changes. The draw distance is the settings record's
/// (<see cref="SettingsData.worldDrawDistance"/>, in the save); it is put into effect here too. Smooth edges are the
/// exception: the window is opened with them or without, so a change is kept for the next start.
/// </summary>
public partial class DeviceSettings : GameManager
{
    public const string KEY_MASTER_VOLUME = "SettingMasterVolume";
    public const string KEY_ENGINE_VOLUME = "SettingEngineVolume";
    public const string KEY_MUSIC = "SettingMusic";
    public const string KEY_EFFECTS = "SettingEffects";
    public const string KEY_PARKING_BEEPS = "SettingParkingBeeps";
    public const string KEY_FULLSCREEN = "SettingFullscreen";
    public const string KEY_VSYNC = "SettingVsync";
    public const string KEY_FRAME_RATE_CAP = "SettingFrameRateCap";
    public const string KEY_INTERFACE_SCALE = "SettingInterfaceScale";
    public const string KEY_SMOOTH_EDGES = "SettingSmoothEdges";
    public const string KEY_SHADOWS = "SettingShadows";
    public const string KEY_BLOOM = "SettingBloom";

    public SettingsContent? content;

    public float masterVolume { get; private set; }
    public float engineVolume { get; private set; }
    public bool music { get; private set; }
    public bool effects { get; private set; }
    public bool parkingBeeps { get; private set; }
    public bool fullscreen { get; private set; }
    public bool vsync { get; private set; }
    /// <summary>Frames a second, 0 for no cap.</summary>
    public int frameRateCap { get; private set; }
    public float interfaceScale { get; private set; }
    /// <summary>AUTO until the player picks one: the renderer then takes what this machine draws well.</summary>
    public ShadowQuality shadows { get; private set; }
    /// <summary>AUTO until the player picks one: the renderer then glows where it measured it cheap.</summary>
    public BloomQuality bloom { get; private set; }

    /// <summary>
    /// Whether the next window smooths its edges: the player's choice once made, before that whatever the window in
    /// use was opened with (the renderer decides).
    /// </summary>
    public bool smoothEdges => prefs.hasKey(KEY_SMOOTH_EDGES)
        ? prefs.getBool(KEY_SMOOTH_EDGES)
        : scene.system<WindowSettings>().antialiasing == Antialiasing.MSAA_4X;

    /// <summary>The window in use smooths otherwise than the player has chosen for the next start.</summary>
    public bool smoothEdgesAfterRestart => smoothEdges != (scene.system<WindowSettings>().antialiasing == Antialiasing.MSAA_4X);

    /// <summary>
    /// The smoothing a window opens with on this machine: the player's choice, or <see cref="Antialiasing.AUTO"/> while
    /// they have made none. Read before the game is built, since the window opens meanwhile.
    /// </summary>
    public static Antialiasing antialiasingAtStart(Preferences prefs) =>
        !prefs.hasKey(KEY_SMOOTH_EDGES) ? Antialiasing.AUTO
        : prefs.getBool(KEY_SMOOTH_EDGES) ? Antialiasing.MSAA_4X : Antialiasing.OFF;

    Preferences prefs => scene.system<Preferences>();
    SettingsContent settings => content ?? throw new InvalidOperationException("the settings content is not set");

    /// <summary>The interface scales the page offers, smallest first.</summary>
    public float[] interfaceScales()
    {
        var range = settings.interfaceScale;
        int steps = (int)MathF.Round((range.max - range.min) / range.step);
        var scales = new float[steps + 1];
        for (int i = 0; i <= steps; i++) scales[i] = MathF.Round((range.min + i * range.step) * 100f) / 100f;
        return scales;
    }

    public override void setUpInitials()
    {
        var d = settings.defaults;
        masterVolume = readFloat(KEY_MASTER_VOLUME, d.masterVolume, v => v >= 0 && v <= 1);
        engineVolume = readFloat(KEY_ENGINE_VOLUME, d.engineVolume, v => v >= 0 && v <= 1);
        music = prefs.getBool(KEY_MUSIC, d.music);
        effects = prefs.getBool(KEY_EFFECTS, d.effects);
        parkingBeeps = prefs.getBool(KEY_PARKING_BEEPS, d.parkingBeeps);
        fullscreen = prefs.getBool(KEY_FULLSCREEN, d.fullscreen);
        vsync = prefs.getBool(KEY_VSYNC, d.vsync);
        frameRateCap = readInt(KEY_FRAME_RATE_CAP, d.frameRateCap, settings.frameRateCaps.Contains);
        interfaceScale = readFloat(KEY_INTERFACE_SCALE, d.interfaceScale, v => Array.IndexOf(interfaceScales(), v) >= 0);
        shadows = (ShadowQuality)readInt(KEY_SHADOWS, (int)ShadowQuality.AUTO, v => Enum.IsDefined((ShadowQuality)v));
        bloom = (BloomQuality)readInt(KEY_BLOOM, (int)BloomQuality.AUTO, v => Enum.IsDefined((BloomQuality)v));
        applySound();
        applyWindow();
        scene.system<WidgetSystem>().interfaceScale = interfaceScale;
        applyShadows();
        applyBloom();
        applyDrawDistance();
    }

    float readFloat(string key, float fallback, Func<float, bool> usable)
    {
        if (!prefs.hasKey(key)) return fallback;
        float v = prefs.getFloat(key, float.NaN);
        if (float.IsFinite(v) && usable(v)) return v;
        warnUnusable(key, fallback.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return fallback;
    }

    int readInt(string key, int fallback, Func<int, bool> usable)
    {
        if (!prefs.hasKey(key)) return fallback;
        int v = prefs.getInt(key, int.MinValue);
        if (v != int.MinValue && usable(v)) return v;
        warnUnusable(key, fallback.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return fallback;
    }

    void warnUnusable(string key, string fallback) =>
        scene.log.warning($"Preference {key} holds a value the settings do not offer; keeping {fallback}");
}
