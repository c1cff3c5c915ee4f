/*
 * Checks each road's own values and then its points one by one, adding all faults under one entry.
 * The points tested are those listed in the map, not the course between them.
 */
namespace Game;

/// <summary>A road needs a line to follow and room for a car, and must lie on the land.</summary>
public sealed class MapRoadsSound : MapCheck
{
    /// <summary>
    /// Matched exactly, capitals included, and listed in this order in the message.
    /// </summary>
    static readonly string[] kerbs = ["NONE", "CONCRETE", "STRIPED"];

    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var roads = context.map.roads;
        for (int i = 0; i < roads.Count; i++)
        {
            var r = roads[i];
            string entry = roadEntry(i, r);
            if (string.IsNullOrWhiteSpace(r.name)) problems.add(entry, "the road has no name");
            if (r.points.Count < 2) problems.add(entry, $"points has {r.points.Count} points; a road needs at least 2");
            // Both ends of the range pass. The negated form makes NaN fail, as it does for step
            // below.
            if (!(r.width >= 3 && r.width <= 30)) problems.add(entry, $"width {r.width} must be from 3 to 30 metres");
            if (!kerbs.Contains(r.kerb)) problems.add(entry, $"kerb '{r.kerb}' is not one of {string.Join(", ", kerbs)}");
            if (!positive(r.smoothing)) problems.add(entry, $"smoothing {r.smoothing} must be above 0");
            if (!(r.step >= 0.5f && r.step <= 10f)) problems.add(entry, $"step {r.step} must be from 0.5 to 10 metres");
            // Names each point off the land by its index, so a road can give several of these
            // messages.
            for (int k = 0; k < r.points.Count; k++)
                if (!context.onLand(r.points[k])) problems.add(entry, $"points[{k}] {r.points[k]} is outside the land");
        }
    }
}
