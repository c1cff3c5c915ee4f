using Raylib_cs;

namespace Engine;

/// <summary>
/// The device side of a <see cref="LoopingSound"/>: a raylib audio stream refilled from the generator whenever the
/// device has played a buffer. The sample buffers are made once; refilling allocates nothing.
/// </summary>
internal sealed unsafe class StreamVoice
{
    public const int SAMPLE_RATE = 44100, FRAMES_PER_BUFFER = 1024;

    readonly AudioStream stream;
    readonly float[] scratch = new float[FRAMES_PER_BUFFER];
    readonly short* pcm;
    float appliedVolume = -1, appliedPitch = -1;
    bool playing;

    public StreamVoice()
    {
        Raylib.SetAudioStreamBufferSizeDefault(FRAMES_PER_BUFFER);
        stream = Raylib.LoadAudioStream(SAMPLE_RATE, 16, 1);
        pcm = Raylib.New<short>(FRAMES_PER_BUFFER);
    }

    public void update(LoopingSound source, SoundGenerator generator, float channelVolume)
    {
        if (!source.isPlaying)
        {
            if (playing) { Raylib.StopAudioStream(stream); playing = false; }
            return;
        }
        float volume = source.volume * channelVolume;
        if (volume != appliedVolume) { Raylib.SetAudioStreamVolume(stream, volume); appliedVolume = volume; }
        if (source.pitch != appliedPitch) { Raylib.SetAudioStreamPitch(stream, source.pitch); appliedPitch = source.pitch; }
        if (!playing)
        {
            // Two buffers up front, so the device has sound queued before the first refill.
            refill(generator);
            refill(generator);
            Raylib.PlayAudioStream(stream);
            playing = true;
        }
        while (Raylib.IsAudioStreamProcessed(stream)) refill(generator);
    }

    void refill(SoundGenerator generator)
    {
        generator.fill(scratch, SAMPLE_RATE);
        for (int i = 0; i < FRAMES_PER_BUFFER; i++) pcm[i] = (short)(scratch[i] * short.MaxValue);
        Raylib.UpdateAudioStream(stream, pcm, FRAMES_PER_BUFFER);
    }

    public void release()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.MemFree(pcm);
    }
}
