namespace Game;

/// <summary>No parked car stands in a level's own bay, at its start or on its destination.</summary>
public sealed class MapLevelTargetsClear : MapCheck
{
    /// <summary>A parked car this close to a start or a destination stands on it.</summary>
    const float KEEP_CLEAR = 4f;

    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var map = context.map;
        for (int i = 0; i < map.levels.Count; i++)
        {
            var l = map.levels[i];
            var bay = l.park is { } park ? MapGeometry.target(map, park) : null;
            foreach (var v in map.parked.Concat(l.vehicles))
                foreach (var (at, _) in MapGeometry.places(map, v))
                {
                    if (bay is { } b && b.contains(at)) problems.add(levelEntry(i, l), $"a parked car stands in the level's bay at {at.X:0.#}, {at.Y:0.#}");
                    if (System.Numerics.Vector2.Distance(at, l.start.at.vector) < KEEP_CLEAR) problems.add(levelEntry(i, l), "a parked car stands on the start");
                    if (l.destination is { } d && System.Numerics.Vector2.Distance(at, d.vector) < KEEP_CLEAR) problems.add(levelEntry(i, l), "a parked car stands on the destination");
                }
        }
    }
}
