namespace Engine;

/// <summary>
/// Makes sound sample by sample for a <see cref="LoopingSound"/>: engines, tyres, wind. Called on the main thread
/// whenever the audio device wants more, with a buffer it owns; an implementation must not allocate in
/// <see cref="fill"/>, since that runs every frame.
/// </summary>
public abstract class SoundGenerator
{
    /// <summary>Writes mono samples in -1..1.</summary>
    public abstract void fill(Span<float> samples, int sampleRate);
}
