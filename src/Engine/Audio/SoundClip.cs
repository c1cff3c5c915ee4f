namespace Engine;

/// <summary>
/// A short sound held in memory (16-bit mono), played with <see cref="AudioSystem.playOneShot"/>: clicks, chimes,
/// the crash thud. Made from a function of time in code, so the game ships no sound files it did not make.
/// </summary>
public sealed class SoundClip
{
    readonly Lazy<short[]> pcm;
    readonly int length;

    public string name { get; }
    public int sampleRate { get; }
    /// <summary>The samples; a synthesised clip makes them the first time they are asked for (by a device that plays it).</summary>
    public short[] samples => pcm.Value;
    public float duration => (float)length / sampleRate;

    internal Raylib_cs.Sound[]? voices;

    public SoundClip(string name, short[] samples, int sampleRate = 44100)
        : this(name, samples.Length, sampleRate, new Lazy<short[]>(samples)) { }

    SoundClip(string name, int length, int sampleRate, Lazy<short[]> pcm)
    {
        if (length == 0 || sampleRate <= 0) throw new ArgumentException($"sound '{name}' needs samples and a sample rate");
        this.name = name;
        this.length = length;
        this.sampleRate = sampleRate;
        this.pcm = pcm;
    }

    /// <summary>
    /// Samples a function of time in seconds (values -1..1) over <paramref name="seconds"/>, when the clip is first
    /// played: a run without sound (headless, no audio device) never computes them.
    /// </summary>
    public static SoundClip synthesize(string name, float seconds, Func<float, float> wave, int sampleRate = 44100)
    {
        int n = Math.Max(1, (int)(seconds * sampleRate));
        return new SoundClip(name, n, sampleRate, new Lazy<short[]>(() =>
        {
            var pcm = new short[n];
            for (int i = 0; i < n; i++) pcm[i] = (short)(Math.Clamp(wave((float)i / sampleRate), -1f, 1f) * short.MaxValue);
            return pcm;
        }));
    }
}
