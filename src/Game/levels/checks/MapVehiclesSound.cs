namespace Game;

/// <summary>A parked car is a car of the catalogue (or RANDOM) standing at a place on the land or in bays that exist, one car a bay.</summary>
public sealed class MapVehiclesSound : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var map = context.map;
        foreach (var (entry, v) in allVehicles(map))
        {
            if (v.car != MapVehicle.RANDOM && context.cars.find(v.car) == null) problems.add(entry, $"car '{v.car}' is not a car of {CarCatalogue.FILE_NAME} (or RANDOM)");
            if (v.at is { } at)
            {
                if (v.carPark != null || v.bays.Count > 0) problems.add(entry, "give either at or a car park's bays, not both");
                if (!context.onLand(at)) problems.add(entry, $"at {at} is outside the land");
                continue;
            }
            var row = MapGeometry.row(map, v.carPark, v.row);
            if (v.carPark == null) { problems.add(entry, "give at, or carPark with its row and bays"); continue; }
            if (row == null) { problems.add(entry, $"car park '{v.carPark}' has no row {v.row}"); continue; }
            if (v.bays.Count == 0) problems.add(entry, "bays is empty");
            foreach (int b in v.bays)
                if (b < 0 || b >= row.count) problems.add(entry, $"bay {b} is not in row {v.row} of '{v.carPark}' (0 to {row.count - 1})");
        }
        checkOneCarABay(map, problems);
    }

    /// <summary>Two cars in one bay stand in each other; the map's own cars stand in every level, so they count in each.</summary>
    static void checkOneCarABay(MapContent map, ContentProblems problems)
    {
        var always = new HashSet<(string, int, int)>();
        foreach (var v in map.parked) addBays(v, always, "parked", problems);
        for (int l = 0; l < map.levels.Count; l++)
        {
            var taken = new HashSet<(string, int, int)>(always);
            foreach (var v in map.levels[l].vehicles) addBays(v, taken, levelEntry(l, map.levels[l]), problems);
        }
    }

    static void addBays(MapVehicle v, HashSet<(string, int, int)> taken, string entry, ContentProblems problems)
    {
        if (v.carPark == null) return;
        foreach (int b in v.bays)
            if (!taken.Add((v.carPark, v.row, b))) problems.add(entry, $"bay {b} of row {v.row} of '{v.carPark}' has two cars");
    }
}
