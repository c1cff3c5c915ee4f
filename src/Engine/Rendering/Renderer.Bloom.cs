namespace Engine;

public sealed partial class Renderer
{
    /// <summary>The player's choice of lamp bloom (the settings page).</summary>
    public BloomQuality bloom { get; set; } = BloomQuality.AUTO;

    /// <summary>A choice for this run that beats the player's (a command-line option, a bench).</summary>
    public BloomQuality? bloomOverride { get; set; }

    /// <summary>
    /// Whether lit lamps glow now. AUTO glows on a graphics card and not on a software renderer: there the glow's few
    /// transparent sheets cost a few per cent of a frame that has none to spare (the bench's paired glow figures), and
    /// not where nothing is drawn at all (a headless run).
    /// </summary>
    public bool bloomOn => (bloomOverride ?? bloom) switch
    {
        BloomQuality.ON => true,
        BloomQuality.OFF => false,
        _ => gpuReady && !softwareRenderer,
    };
}
