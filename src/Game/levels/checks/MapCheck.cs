namespace Game;

/// <summary>A rule about one map file; problems are filed under the entry a person would look for.</summary>
public abstract class MapCheck : IContentCheck<MapCheckContext>
{
    public abstract void check(MapCheckContext context, ContentProblems problems);

    protected static string roadEntry(int i, MapRoad r) => $"roads[{i}] ({r.name})";
    protected static string padEntry(int i, MapPad p) => $"pads[{i}] ({p.name})";
    protected static string blockEntry(int i, MapBlock b) => $"blocks[{i}] ({b.name})";
    protected static string carParkEntry(int i, MapCarPark c) => string.IsNullOrWhiteSpace(c.id) ? $"carParks[{i}]" : $"carParks[{i}] ({c.id})";
    protected static string levelEntry(int i, MapLevel l) => string.IsNullOrWhiteSpace(l.id) ? $"levels[{i}]" : l.id;

    /// <summary>A size, width or time that the world is built from: finite and above 0.</summary>
    protected static bool positive(float v) => v > 0 && float.IsFinite(v);

    /// <summary>Every parked-car entry of the map with the entry to file it under.</summary>
    protected static IEnumerable<(string entry, MapVehicle vehicle)> allVehicles(MapContent map)
    {
        for (int i = 0; i < map.parked.Count; i++) yield return ($"parked[{i}]", map.parked[i]);
        for (int l = 0; l < map.levels.Count; l++)
            for (int i = 0; i < map.levels[l].vehicles.Count; i++)
                yield return ($"{levelEntry(l, map.levels[l])}, vehicles[{i}]", map.levels[l].vehicles[i]);
    }

    /// <summary>Every prop placed by hand with the entry to file it under.</summary>
    protected static IEnumerable<(string entry, MapProp prop)> allProps(MapContent map)
    {
        for (int i = 0; i < map.props.Count; i++) yield return ($"props[{i}]", map.props[i]);
        for (int l = 0; l < map.levels.Count; l++)
            for (int i = 0; i < map.levels[l].props.Count; i++)
                yield return ($"{levelEntry(l, map.levels[l])}, props[{i}]", map.levels[l].props[i]);
    }
}
