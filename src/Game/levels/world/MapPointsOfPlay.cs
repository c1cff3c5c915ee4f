using System.Numerics;

namespace Game;

/// <summary>Every place on a map where play happens: starts, destinations, level starts and targets. Nothing is built over them.</summary>
public static class MapPointsOfPlay
{
    public static IEnumerable<Vector2> all(MapContent map)
    {
        var p = map.points;
        foreach (var place in new[] { p.endlessStart, p.driftStart, p.freeWorldStart })
            if (place != null) yield return place.at.vector;
        foreach (var d in p.destinations) yield return d.vector;
        foreach (var g in p.spawnGroups)
            foreach (var s in g.points ?? []) yield return s.vector;
        foreach (var level in map.levels)
        {
            yield return level.start.at.vector;
            if (level.destination is { } d) yield return d.vector;
            if (level.park != null && MapGeometry.target(map, level.park) is { } bay) yield return bay.center;
        }
    }
}
