namespace Game;

/// <summary>The land must be buildable: a real extent, a grid fine enough to drive on and small enough to build at once.</summary>
public sealed class MapTerrainSound : MapCheck
{
    /// <summary>Height samples along a side; beyond this a map takes too long to build when a game starts.</summary>
    public const int MAX_SAMPLES = 512;

    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var t = context.map.terrain;
        void problem(string msg) => problems.add("terrain", msg);
        if (!positive(t.size.x) || !positive(t.size.z)) { problem($"size {t.size} must be above 0 both ways"); return; }
        if (!(t.cellSize >= 1 && t.cellSize <= 16)) problem($"cellSize {t.cellSize} must be from 1 to 16 metres");
        else if (t.size.x / t.cellSize + 1 > MAX_SAMPLES || t.size.z / t.cellSize + 1 > MAX_SAMPLES)
            problem($"size {t.size} at cellSize {t.cellSize} is more than {MAX_SAMPLES} samples a side");
        if (!positive(t.hillSpacing)) problem($"hillSpacing {t.hillSpacing} must be above 0");
        if (!(t.hillHeight >= 0) || !float.IsFinite(t.hillHeight)) problem($"hillHeight {t.hillHeight} must not be below 0");
        if (t.octaves < 1 || t.octaves > 8) problem($"octaves {t.octaves} must be from 1 to 8");
        if (!(t.rimWidth >= 0) || t.rimWidth * 2 >= MathF.Min(t.size.x, t.size.z)) problem($"rimWidth {t.rimWidth} must be at least 0 and leave land inside the rim");
        if (!(t.rimHeight >= 0) || !float.IsFinite(t.rimHeight)) problem($"rimHeight {t.rimHeight} must not be below 0");
    }
}
