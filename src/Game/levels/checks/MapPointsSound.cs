namespace Game;

/// <summary>
/// A map with levels is played whole too: the endless run, drift and free driving need their starts, and the endless
/// run at least 20 places for its destinations, all on the land.
/// </summary>
public sealed class MapPointsSound : MapCheck
{
    public const int MIN_DESTINATIONS = 20;

    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var map = context.map;
        var p = map.points;
        bool playable = map.levels.Count > 0;
        void place(string name, MapPlace? at)
        {
            if (at == null) { if (playable) problems.add("points." + name, "the map's levels need this start point"); return; }
            if (!context.onLand(at.at)) problems.add("points." + name, $"at {at.at} is outside the land");
        }
        place("endlessStart", p.endlessStart);
        place("driftStart", p.driftStart);
        place("freeWorldStart", p.freeWorldStart);
        if (playable && p.destinations.Count < MIN_DESTINATIONS)
            problems.add("points.destinations", $"{p.destinations.Count} destinations; a map with levels needs at least {MIN_DESTINATIONS}");
        for (int i = 0; i < p.destinations.Count; i++)
            if (!context.onLand(p.destinations[i])) problems.add("points.destinations", $"destinations[{i}] {p.destinations[i]} is outside the land");
        var seen = new HashSet<MapXZ>();
        foreach (var d in p.destinations)
            if (!seen.Add(d)) problems.add("points.destinations", $"{d} is listed twice");
    }
}
