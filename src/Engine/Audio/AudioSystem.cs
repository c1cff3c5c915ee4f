using Raylib_cs;

namespace Engine;

/// <summary>
/// Sound for one scene: the master volume, the looping sources, and one-shot clips. The device is opened by the
/// window host (through <see cref="IGraphicsHook"/>, at the same moment as the graphics); on a machine without one,
/// or on the headless host, everything carries on silently after one log line, keeping volumes and play states.
/// </summary>
public sealed class AudioSystem : SceneSystem, IGraphicsHook
{
    const int VOICES_PER_CLIP = 4;

    readonly SlotList<LoopingSound> sources = new();
    readonly List<SoundClip> loadedClips = new();
    float master = 1f;
    readonly float[] channels = [1f, 1f, 1f, 1f];
    bool deviceTried;

    public bool isDeviceReady { get; private set; }

    /// <summary>Master volume 0..1 (values outside are limited to it).</summary>
    public float masterVolume
    {
        get => master;
        set
        {
            master = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            if (isDeviceReady) Raylib.SetMasterVolume(master);
        }
    }

    /// <summary>Volume 0..1 of one channel, on top of the master volume (0 silences the channel).</summary>
    public float channelVolume(SoundChannel channel) => channels[(int)channel];

    public void setChannelVolume(SoundChannel channel, float volume) =>
        channels[(int)channel] = Math.Clamp(float.IsFinite(volume) ? volume : 0f, 0f, 1f);

    readonly int[] oneShotsPerChannel = new int[4];

    /// <summary>One-shot sounds asked for so far (played or, without a device, skipped).</summary>
    public int oneShotCount { get; private set; }

    /// <summary>The one-shot sounds of <see cref="oneShotCount"/> that went to one channel.</summary>
    public int oneShotsOn(SoundChannel channel) => oneShotsPerChannel[(int)channel];

    public void onGraphicsReady(Scene s) => startDevice();
    public void onGraphicsClosing(Scene s) => stopDevice();

    public void startDevice()
    {
        // One attempt per scene: a machine without sound says so once, not every time something asks.
        if (isDeviceReady || deviceTried) return;
        deviceTried = true;
        Raylib.InitAudioDevice();
        isDeviceReady = Raylib.IsAudioDeviceReady();
        if (!isDeviceReady) { scene.log.write("No audio device: the game runs without sound"); return; }
        Raylib.SetMasterVolume(master);
    }

    public void stopDevice()
    {
        if (!isDeviceReady) return;
        for (int i = 0; i < sources.count; i++) { sources[i].voice?.release(); sources[i].voice = null; }
        foreach (var c in loadedClips)
        {
            for (int i = 1; i < c.voices!.Length; i++) Raylib.UnloadSoundAlias(c.voices[i]);
            Raylib.UnloadSound(c.voices[0]);
            c.voices = null;
        }
        loadedClips.Clear();
        Raylib.CloseAudioDevice();
        isDeviceReady = false;
    }

    internal void add(LoopingSound s) => sources.add(s);

    internal void remove(LoopingSound s)
    {
        // A source that is switched off goes quiet: its device stream stops until it is active again.
        if (s.voice != null) { s.voice.release(); s.voice = null; }
        sources.remove(s);
    }

    public int sourceCount => sources.count;

    /// <summary>Whether any live looping sound plays on the channel (is there music to switch off?).</summary>
    public bool hasSources(SoundChannel channel)
    {
        for (int i = 0; i < sources.count; i++) if (sources[i].channel == channel) return true;
        return false;
    }

    public override void onAfterFrame()
    {
        if (!isDeviceReady) return;
        for (int i = 0; i < sources.count; i++)
        {
            var s = sources[i];
            if (s.generator == null) continue;
            if (s.voice == null)
            {
                if (!s.isPlaying) continue;
                s.voice = new StreamVoice();
            }
            s.voice.update(s, s.generator, channels[(int)s.channel]);
        }
    }

    /// <summary>
    /// Plays a clip once at its channel's volume; up to four of the same clip overlap; a fifth restarts the first. A
    /// silenced channel plays nothing (and counts nothing).
    /// </summary>
    public unsafe void playOneShot(SoundClip clip, float volume = 1f, float pitch = 1f, SoundChannel channel = SoundChannel.EFFECTS)
    {
        volume *= channels[(int)channel];
        if (volume <= 0f) return;
        oneShotCount++;
        oneShotsPerChannel[(int)channel]++;
        if (!isDeviceReady) return;
        if (clip.voices == null)
        {
            fixed (short* data = clip.samples)
            {
                var wave = new Wave { SampleCount = (uint)clip.samples.Length, SampleRate = (uint)clip.sampleRate, SampleSize = 16, Channels = 1, Data = data };
                var sound = Raylib.LoadSoundFromWave(wave);
                clip.voices = new Sound[VOICES_PER_CLIP];
                clip.voices[0] = sound;
                for (int i = 1; i < VOICES_PER_CLIP; i++) clip.voices[i] = Raylib.LoadSoundAlias(sound);
            }
            loadedClips.Add(clip);
        }
        var voices = clip.voices;
        int pick = 0;
        for (int i = 0; i < voices.Length; i++)
            if (!Raylib.IsSoundPlaying(voices[i])) { pick = i; break; }
        Raylib.SetSoundVolume(voices[pick], Math.Clamp(volume, 0f, 1f));
        Raylib.SetSoundPitch(voices[pick], Math.Clamp(pitch, 0.05f, 8f));
        Raylib.PlaySound(voices[pick]);
    }

    public override void onSceneDisposed() => stopDevice();
}
