namespace Engine;

/// <summary>
/// The ground colours a terrain is painted with: two grasses mixed by a large-scale noise, dry earth on slopes,
/// rock on the steepest faces and the flattened shoulders of roads and pads in gravel.
/// </summary>
public sealed record TerrainPalette
{
    public Color grass { get; init; } = Color.fromBytes(104, 150, 74);
    public Color grassDry { get; init; } = Color.fromBytes(146, 160, 84);
    public Color earth { get; init; } = Color.fromBytes(150, 122, 86);
    public Color rock { get; init; } = Color.fromBytes(128, 124, 118);
    /// <summary>Slope (1 - normal.y) where earth begins, and where rock has taken over.</summary>
    public float earthSlope { get; init; } = 0.08f;
    public float rockSlope { get; init; } = 0.3f;
}
