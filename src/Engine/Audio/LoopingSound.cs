namespace Engine;

/// <summary>
/// A sound that plays on and on from a <see cref="SoundGenerator"/>, with a volume and a pitch the game may change
/// every frame (an engine's revs, a tyre's squeal). Without an audio device it keeps its state and stays silent.
/// </summary>
public sealed class LoopingSound : Component, ISlotted
{
    float vol = 1f, pitchFactor = 1f;

    public SoundGenerator? generator { get; set; }
    /// <summary>The player's volume control this sound answers to.</summary>
    public SoundChannel channel { get; set; }
    public bool playOnStart { get; set; } = true;
    public bool isPlaying { get; private set; }

    /// <summary>0..1, times the channel's and the master volume.</summary>
    public float volume { get => vol; set => vol = Math.Clamp(value, 0f, 1f); }

    /// <summary>Playback speed factor (1 = as generated), 0.05..8.</summary>
    public float pitch { get => pitchFactor; set => pitchFactor = Math.Clamp(value, 0.05f, 8f); }

    internal StreamVoice? voice;
    int ISlotted.slot { get; set; } = -1;

    public LoopingSound() { }
    public LoopingSound(SoundGenerator generator) => this.generator = generator;

    public void play() => isPlaying = generator != null;
    public void stop() => isPlaying = false;

    public override void onStarted()
    {
        if (playOnStart) play();
    }

    public override void onActivated() => scene.system<AudioSystem>().add(this);
    public override void onDeactivated() => scene.findSystem<AudioSystem>()?.remove(this);
}
