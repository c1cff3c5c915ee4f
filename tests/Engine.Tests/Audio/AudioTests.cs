/*
 * Tests sound without needing anyone to listen or a sound card to be present. The synth tests read
 * the sample buffers that fill writes, counting waves or comparing neighbouring samples. The
 * others drive AudioSystem in a scene and read back its volumes and its counts of sources and
 * one-shots, so they cover what the system decides rather than what is heard.
 */
namespace Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// Counts steps from below zero to zero or above, which happens once per wave, so over one
    /// second the count is the frequency in hertz. A wave that starts at zero has no earlier
    /// negative sample, so the count can be one short; the caller allows 2 either way.
    /// </summary>
    static int risingZeroCrossings(ReadOnlySpan<float> s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0 && s[i] >= 0) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.SINE, 440f)]
    [InlineData(Waveform.SAW, 110f)]
    [InlineData(Waveform.SQUARE, 1000f)]
    [InlineData(Waveform.TRIANGLE, 55f)]
    public void aSynthPlaysItsFrequency(Waveform w, float hz)
    {
        var synth = new Synth { waveform = w, frequency = hz, gain = 1 };
        // 44100 samples at a rate of 44100 make exactly one second.
        var second = new float[44100];
        synth.fill(second, 44100);
        Assert.InRange(risingZeroCrossings(second), hz - 2, hz + 2);
        Assert.All(second, v => Assert.InRange(v, -1f, 1f));
    }

    [Fact]
    public void changingPitchBetweenBuffersKeepsTheWaveContinuous()
    {
        var synth = new Synth { frequency = 200f, gain = 1 };
        var a = new float[1000];
        var b = new float[1000];
        synth.fill(a, 44100);
        synth.frequency = 400f;
        synth.fill(b, 44100);
        // A restarted phase would jump; a continuing one moves at most one step of the faster wave.
        float maxStep = MathF.Tau * 400f / 44100f * 1.05f;
        Assert.True(MathF.Abs(b[0] - a[^1]) <= maxStep, $"jump of {MathF.Abs(b[0] - a[^1])}");
    }

    [Fact]
    public void withoutADeviceSourcesKeepTheirStateAndOneShotsAreSkipped()
    {
        using var scene = new Scene();
        var host = new HeadlessHost(scene);
        var engine = scene.createNode("engine").addComponent(new LoopingSound(new Synth()));
        var idle = scene.createNode("idle").addComponent(new LoopingSound(new Synth()) { playOnStart = false });
        var audio = scene.system<AudioSystem>();
        host.runFrames(2);

        Assert.True(engine.isPlaying);
        Assert.False(idle.isPlaying);
        // Out-of-range values are clamped, not refused: volume 3 becomes 1, pitch 0 becomes 0.05
        // and master volume -1 becomes 0.
        engine.volume = 3f;
        engine.pitch = 0f;
        Assert.Equal(1f, engine.volume);
        Assert.Equal(0.05f, engine.pitch);
        audio.masterVolume = -1f;
        Assert.Equal(0f, audio.masterVolume);
        audio.masterVolume = 0.4f;
        Assert.Equal(0.4f, audio.masterVolume);

        int sampled = 0;
        // The counter rises once per computed sample, which shows when the clip is really
        // synthesised.
        var click = SoundClip.synthesize("click", 0.05f, t => { sampled++; return MathF.Sin(t * 6000f); });
        audio.playOneShot(click);
        Assert.Equal(1, audio.oneShotCount);
        Assert.Equal(0, sampled);   // a run without sound never computes a synthesised clip
        Assert.Equal(0.05f, click.duration, 3);
        // Reading the samples forces the synthesis: 0.05 s at 44100 per second is 2205 calls.
        Assert.Equal(2205, click.samples.Length);
        Assert.Equal(2205, sampled);
        // The idle source counts too, although it is not playing; only deactivating a node takes
        // its source out.
        Assert.Equal(2, audio.sourceCount);
        engine.node.setActive(false);
        Assert.Equal(1, audio.sourceCount);
        host.runFrames(1);
    }

    [Fact]
    public void startingTheDeviceEitherWorksOrSaysSoInOneLine()
    {
        var log = new List<string>();
        using var scene = new Scene(new LogSink { capture = log });
        var audio = scene.system<AudioSystem>();
        audio.startDevice();
        // The second start must not log the failure again, as exactly one line is accepted.
        audio.startDevice();
        Assert.True(audio.isDeviceReady || log.Count(l => l.Contains("No audio device")) == 1);
        audio.stopDevice();
        Assert.False(audio.isDeviceReady);
    }

    [Fact]
    public void aSilencedChannelPlaysNothingAndTheOthersStillDo()
    {
        using var scene = new Scene();
        var audio = scene.system<AudioSystem>();
        var beep = SoundClip.synthesize("beep", 0.05f, t => MathF.Sin(t * 6000f));
        audio.setChannelVolume(SoundChannel.ALERTS, 0f);
        audio.setChannelVolume(SoundChannel.ENGINE, 7f);

        audio.playOneShot(beep, channel: SoundChannel.ALERTS);
        Assert.Equal(0, audio.oneShotCount);
        audio.playOneShot(beep);
        Assert.Equal(1, audio.oneShotCount);
        Assert.Equal(1f, audio.channelVolume(SoundChannel.ENGINE));
        Assert.Equal(1f, audio.channelVolume(SoundChannel.EFFECTS));
    }
}
