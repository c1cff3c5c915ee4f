/*
 * Goes through the map's pads once and adds every fault it finds to the shared problem list, so
 * one pad can give several messages under the same entry.
 */
namespace Game;

/// <summary>A pad is a real rectangle on the land with a surface the builder knows.</summary>
public sealed class MapPadsSound : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var pads = context.map.pads;
        for (int i = 0; i < pads.Count; i++)
        {
            var p = pads[i];
            string entry = padEntry(i, p);
            if (string.IsNullOrWhiteSpace(p.name)) problems.add(entry, "the pad has no name");
            if (!positive(p.size.x) || !positive(p.size.z)) problems.add(entry, $"size {p.size} must be above 0 both ways");
            if (!MapSurfaces.isKnown(p.surface)) problems.add(entry, $"surface '{p.surface}' is not one of {string.Join(", ", MapSurfaces.names)}");
            // The negated comparison also catches NaN, which fails every comparison; infinity
            // passes it and needs the second test. A shoulder of 0 is allowed.
            if (!(p.shoulder >= 0) || !float.IsFinite(p.shoulder)) problems.add(entry, $"shoulder {p.shoulder} must not be below 0");
            // A height left out is null and skips this test.
            if (p.height is { } h && !float.IsFinite(h)) problems.add(entry, $"height {h} must be a number");
            if (!context.onLand(p.at)) problems.add(entry, $"at {p.at} is outside the land");
        }
    }
}
