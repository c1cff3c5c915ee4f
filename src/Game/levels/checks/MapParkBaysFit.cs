namespace Game;

/// <summary>
/// The bay of a parking level exists, has a sensitivity the park spot knows, and fits every car a player can bring:
/// at least 0.4 m wider and 0.8 m longer than the widest and the longest car of the catalogue.
/// </summary>
public sealed class MapParkBaysFit : MapCheck
{
    public const float SPARE_WIDTH = 0.4f, SPARE_LENGTH = 0.8f;

    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var (carWidth, carLength) = context.largestCar;
        var levels = context.map.levels;
        for (int i = 0; i < levels.Count; i++)
        {
            if (levels[i].park is not { } park) continue;
            void problem(string msg) => problems.add(levelEntry(i, levels[i]), msg);
            if (!EnumNames<ParkObject.ParkSensorSensitiviy>.tryParse(park.sensitivity, out _))
                problem($"park.sensitivity '{park.sensitivity}' is not {string.Join(", ", EnumNames<ParkObject.ParkSensorSensitiviy>.names)}");
            if (park.carPark != null && (park.at != null || park.size != null)) problem("park names a car park's bay or a bay of its own, not both");
            if (MapGeometry.target(context.map, park) is not { } bay)
            {
                problem(park.carPark != null
                    ? $"park names bay {park.bay} of row {park.row} of '{park.carPark}', which does not exist"
                    : "park needs a car park's bay (carPark, row, bay) or a bay of its own (at, yaw, size)");
                continue;
            }
            if (bay.width < carWidth + SPARE_WIDTH - 1e-3f || bay.length < carLength + SPARE_LENGTH - 1e-3f)
                problem(FormattableString.Invariant($"the bay is {bay.width:0.##} x {bay.length:0.##} m; the largest car ({carWidth:0.##} x {carLength:0.##} m) needs at least {carWidth + SPARE_WIDTH:0.##} x {carLength + SPARE_LENGTH:0.##} m"));
            if (!context.onLand(new MapXZ(bay.center.X, bay.center.Y))) problem("the bay is outside the land");
        }
    }
}
