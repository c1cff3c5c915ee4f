namespace Engine;

/// <summary>
/// A short sound held in memory (16-bit mono), played with <see cref="AudioSystem.playOneShot"/>: clicks, chimes,
/// the crash thud. Made from a function of time in code, so the game ships no sound files it did not make.
/// </summary>
public sealed class SoundClip
{
    public string name { get; }
    public int sampleRate { get; }
    public short[] samples { get; }
    public float duration => (float)samples.Length / sampleRate;

    internal Raylib_cs.Sound[]? voices;

    public SoundClip(string name, short[] samples, int sampleRate = 44100)
    {
        if (samples.Length == 0 || sampleRate <= 0) throw new ArgumentException($"sound '{name}' needs samples and a sample rate");
        this.name = name;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    /// <summary>Samples a function of time in seconds (values -1..1) over <paramref name="seconds"/>.</summary>
    public static SoundClip synthesize(string name, float seconds, Func<float, float> wave, int sampleRate = 44100)
    {
        int n = Math.Max(1, (int)(seconds * sampleRate));
        var pcm = new short[n];
        for (int i = 0; i < n; i++) pcm[i] = (short)(Math.Clamp(wave((float)i / sampleRate), -1f, 1f) * short.MaxValue);
        return new SoundClip(name, pcm, sampleRate);
    }
}
