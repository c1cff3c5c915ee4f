namespace Engine;

/// <summary>
/// A small synthesiser voice: one oscillator (or noise) at <see cref="frequency"/>, an optional second one an octave
/// below for body, a share of noise for grit, and a one-pole low-pass to take the edge off. Its settings may change
/// every frame; the phase carries on, so a rising engine note has no clicks.
/// </summary>
public sealed class Synth : SoundGenerator
{
    double phase, subPhase;
    float lowPassState;
    uint noiseState = 0x9E3779B9u;

    public Waveform waveform { get; set; } = Waveform.SINE;
    /// <summary>Oscillator pitch in hertz.</summary>
    public float frequency { get; set; } = 220f;
    /// <summary>Level of the sub-oscillator an octave below, 0..1.</summary>
    public float subOctave { get; set; }
    /// <summary>Share of white noise mixed in, 0..1.</summary>
    public float noise { get; set; }
    /// <summary>Low-pass cut-off in hertz (0: none).</summary>
    public float lowPass { get; set; }
    /// <summary>Output level before the source's own volume, 0..1.</summary>
    public float gain { get; set; } = 0.8f;

    public override void fill(Span<float> samples, int sampleRate)
    {
        double step = Math.Max(0f, frequency) / sampleRate;
        float alpha = lowPass > 0 ? 1f - MathF.Exp(-MathF.Tau * lowPass / sampleRate) : 1f;
        float sub = Math.Clamp(subOctave, 0f, 1f), grit = Math.Clamp(noise, 0f, 1f);
        for (int i = 0; i < samples.Length; i++)
        {
            float s = oscillator(waveform, phase);
            if (sub > 0) s = s * (1 - sub * 0.5f) + oscillator(Waveform.SINE, subPhase) * sub * 0.5f;
            if (grit > 0) s = s * (1 - grit) + nextNoise() * grit;
            lowPassState += alpha * (s - lowPassState);
            samples[i] = Math.Clamp(lowPassState * gain, -1f, 1f);
            phase += step;
            if (phase >= 1) phase -= Math.Floor(phase);
            subPhase += step * 0.5;
            if (subPhase >= 1) subPhase -= Math.Floor(subPhase);
        }
    }

    float oscillator(Waveform w, double p) => w switch
    {
        Waveform.SINE => MathF.Sin((float)(p * Math.Tau)),
        Waveform.TRIANGLE => 1f - 4f * MathF.Abs((float)p - 0.5f),
        Waveform.SAW => 2f * (float)p - 1f,
        Waveform.SQUARE => p < 0.5 ? 1f : -1f,
        _ => nextNoise(),
    };

    float nextNoise()
    {
        // xorshift32: cheap, allocation-free and the same on every run.
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}
