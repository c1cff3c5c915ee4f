using Engine;

namespace Game;

/// <summary>The rush of a nitro boost, made in code: a burst of noise that opens bright and falls away dark and low.</summary>
public static class NitroSound
{
    const float SECONDS = 1.1f;

    public static SoundClip create()
    {
        uint noise = 0x9E3779B9u;
        float low = 0f, lower = 0f;
        return SoundClip.synthesize("Nitro", SECONDS, t =>
        {
            // A fixed noise sequence (xorshift), so the sound is the same on every run.
            noise ^= noise << 13;
            noise ^= noise >> 17;
            noise ^= noise << 5;
            float white = (noise & 0xFFFF) / 32768f - 1f;
            // The filter closes as the burst dies: a hiss at the start, a rumble at the end.
            float open = 0.35f * MathF.Exp(-t * 3f) + 0.03f;
            low += (white - low) * open;
            lower += (low - lower) * open;
            float envelope = MathF.Min(1f, t / 0.04f) * MathF.Exp(-t * 2.6f);
            return Math.Clamp(lower * 2.4f * envelope, -1f, 1f);
        });
    }
}
