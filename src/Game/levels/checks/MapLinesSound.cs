/*
 * Adds a problem for each painted line whose width is not above 0 and at most 2, or with either
 * end off the land; the stretch between the ends is not tested.
 */
namespace Game;

/// <summary>A painted line has a width and lies on the land.</summary>
public sealed class MapLinesSound : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var lines = context.map.lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            if (!(l.width > 0 && l.width <= 2)) problems.add($"lines[{i}]", $"width {l.width} must be above 0 and at most 2 metres");
            if (!context.onLand(l.from) || !context.onLand(l.to)) problems.add($"lines[{i}]", "the line leaves the land");
        }
    }
}
