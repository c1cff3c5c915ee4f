using Engine;

namespace Vehicles;

/// <summary>The knock of a car's body against something, made in code: a low thump that dies fast under a short crunch.</summary>
static class ThudSound
{
    const float SECONDS = 0.45f;

    public static SoundClip create()
    {
        uint noise = 0x2545F491u;
        float crunch = 0f;
        return SoundClip.synthesize("Thud", SECONDS, t =>
        {
            // A fixed noise sequence (xorshift), so the sound is the same on every run.
            noise ^= noise << 13;
            noise ^= noise >> 17;
            noise ^= noise << 5;
            float white = (noise & 0xFFFF) / 32768f - 1f;
            crunch += (white - crunch) * 0.25f;
            // The thump's pitch falls as it dies, as a struck panel's does.
            float thump = MathF.Sin(2f * MathF.PI * (55f * t + 40f * (1f - MathF.Exp(-t * 18f)) / 18f)) * MathF.Exp(-t * 9f);
            float attack = MathF.Min(1f, t / 0.004f);
            return Math.Clamp(attack * (0.9f * thump + 0.5f * crunch * MathF.Exp(-t * 28f)), -1f, 1f);
        });
    }
}
