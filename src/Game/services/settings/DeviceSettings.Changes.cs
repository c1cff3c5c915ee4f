using Engine;

namespace Game;

/// <summary>Changing a setting: it takes effect at once and is stored at once.</summary>
public partial class DeviceSettings
{
    /// <summary>Raised after any change, so an open page can show it (F11 changes fullscreen on any page).</summary>
    public event Action? onChanged;

    public void setMasterVolume(float volume)
    {
        masterVolume = Math.Clamp(float.IsFinite(volume) ? volume : 0f, 0f, 1f);
        prefs.setFloat(KEY_MASTER_VOLUME, masterVolume);
        changed(applySound);
    }

    public void setEngineVolume(float volume)
    {
        engineVolume = Math.Clamp(float.IsFinite(volume) ? volume : 0f, 0f, 1f);
        prefs.setFloat(KEY_ENGINE_VOLUME, engineVolume);
        changed(applySound);
    }

    public void setMusic(bool on) { music = on; prefs.setBool(KEY_MUSIC, on); changed(applySound); }

    public void setEffects(bool on) { effects = on; prefs.setBool(KEY_EFFECTS, on); changed(applySound); }

    public void setParkingBeeps(bool on) { parkingBeeps = on; prefs.setBool(KEY_PARKING_BEEPS, on); changed(applySound); }

    public void setFullscreen(bool on) { fullscreen = on; prefs.setBool(KEY_FULLSCREEN, on); changed(applyWindow); }

    public void toggleFullscreen() => setFullscreen(!fullscreen);

    public void setVsync(bool on) { vsync = on; prefs.setBool(KEY_VSYNC, on); changed(applyWindow); }

    /// <summary>Kept for the next start: an open window keeps the smoothing it was opened with.</summary>
    public void setSmoothEdges(bool on) { prefs.setBool(KEY_SMOOTH_EDGES, on); onChanged?.Invoke(); }

    /// <summary>A cap the settings do not offer changes nothing.</summary>
    public void setFrameRateCap(int framesPerSecond)
    {
        if (!settings.frameRateCaps.Contains(framesPerSecond)) return;
        frameRateCap = framesPerSecond;
        prefs.setInt(KEY_FRAME_RATE_CAP, framesPerSecond);
        changed(applyWindow);
    }

    /// <summary>The nearest of the offered scales is taken.</summary>
    public void setInterfaceScale(float scale)
    {
        if (!float.IsFinite(scale)) return;
        var scales = interfaceScales();
        interfaceScale = scales.MinBy(s => MathF.Abs(s - scale));
        prefs.setFloat(KEY_INTERFACE_SCALE, interfaceScale);
        changed(() => scene.system<WidgetSystem>().interfaceScale = interfaceScale);
    }

    public void setShadows(ShadowQuality quality)
    {
        if (!keepChoice(KEY_SHADOWS, quality)) return;
        shadows = quality;
        changed(applyShadows);
    }

    void applyShadows() => scene.system<Renderer>().shadowQuality = shadows;

    public void setBloom(BloomQuality quality)
    {
        if (!keepChoice(KEY_BLOOM, quality)) return;
        bloom = quality;
        changed(applyBloom);
    }

    void applyBloom() => scene.system<Renderer>().bloom = bloom;

    /// <summary>Stores a choice among an enumeration's members by its number; anything else is refused and nothing kept.</summary>
    bool keepChoice<T>(string key, T choice) where T : struct, Enum
    {
        if (!Enum.IsDefined(choice)) return false;
        prefs.setInt(key, Convert.ToInt32(choice, System.Globalization.CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>The settings record's draw distance changed (the settings page writes it there): the camera follows at once.</summary>
    public void applyDrawDistance()
    {
        var camera = Management.Instance.game?.cameraManager;
        if (camera != null) camera.drawDistanceShare = settings.drawDistanceOf(DataCenter.Instance.settingData.worldDrawDistance);
        onChanged?.Invoke();
    }

    void changed(Action apply)
    {
        apply();
        onChanged?.Invoke();
    }

    void applySound()
    {
        var audio = scene.system<AudioSystem>();
        audio.masterVolume = masterVolume;
        audio.setChannelVolume(SoundChannel.ENGINE, engineVolume);
        audio.setChannelVolume(SoundChannel.MUSIC, music ? 1f : 0f);
        audio.setChannelVolume(SoundChannel.EFFECTS, effects ? 1f : 0f);
        audio.setChannelVolume(SoundChannel.ALERTS, parkingBeeps ? 1f : 0f);
    }

    void applyWindow()
    {
        var window = scene.system<WindowSettings>();
        window.fullscreen = fullscreen;
        window.vsync = vsync;
        time.targetFrameRate = frameRateCap;
    }
}
