namespace Engine;

public sealed partial class Renderer
{
    /// <summary>The player's choice of lamp bloom (the settings page).</summary>
    public BloomQuality bloom { get; set; } = BloomQuality.AUTO;

    /// <summary>A choice for this run that beats the player's (a command-line option, a bench).</summary>
    public BloomQuality? bloomOverride { get; set; }

    /// <summary>
    /// Whether lit lamps glow now. AUTO is on everywhere, the software renderer too: the glow is a handful of small
    /// quads, and measured against the frame it costs nothing to be seen there (see the bench's frame figures).
    /// </summary>
    public bool bloomOn => (bloomOverride ?? bloom) != BloomQuality.OFF;
}
