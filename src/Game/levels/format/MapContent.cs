namespace Game;

/// <summary>
/// One map as read from <c>content/maps/ID.json</c>: the land (terrain recipe, water, light), what is laid on it
/// (roads, flat pads, solid blocks, painted lines, car parks, props placed and scattered, parked cars), the named
/// points of the modes that play on the whole map, and the levels. Positions are metres on the ground, [x, z];
/// headings are degrees from +z toward +x. Nothing here is checked yet: <see cref="MapChecks"/> does that.
/// What a file may leave out has its default in the constructor (the generated reader keeps only those).
/// </summary>
public sealed record MapContent(
    IReadOnlyList<MapRoad>? roads = null, IReadOnlyList<MapPad>? pads = null, IReadOnlyList<MapBlock>? blocks = null,
    IReadOnlyList<MapLine>? lines = null, IReadOnlyList<MapCarPark>? carParks = null, IReadOnlyList<MapProp>? props = null,
    IReadOnlyList<MapScatter>? scatter = null, IReadOnlyList<MapVehicle>? parked = null, MapPoints? points = null,
    IReadOnlyList<MapLevel>? levels = null)
{
    public const string FOLDER = "maps";
    public const int FORMAT = 1;

    /// <summary>Format of the file; see the dated notes at the top of every map file.</summary>
    public required int format { get; init; }
    /// <summary>The map's identity, the file's name: a member of <c>LevelData.Maps</c>, or a development ground's own name.</summary>
    public required string id { get; init; }
    /// <summary>Shown on the map page.</summary>
    public required string name { get; init; }
    public required MapTerrain terrain { get; init; }
    public MapWater? water { get; init; }
    public MapLight? light { get; init; }
    public IReadOnlyList<MapRoad> roads { get; init; } = roads ?? [];
    public IReadOnlyList<MapPad> pads { get; init; } = pads ?? [];
    public IReadOnlyList<MapBlock> blocks { get; init; } = blocks ?? [];
    public IReadOnlyList<MapLine> lines { get; init; } = lines ?? [];
    public IReadOnlyList<MapCarPark> carParks { get; init; } = carParks ?? [];
    public IReadOnlyList<MapProp> props { get; init; } = props ?? [];
    public IReadOnlyList<MapScatter> scatter { get; init; } = scatter ?? [];
    /// <summary>Cars standing in the world whatever is played (kerbside, in the car parks).</summary>
    public IReadOnlyList<MapVehicle> parked { get; init; } = parked ?? [];
    public MapPoints points { get; init; } = points ?? new();
    /// <summary>The levels in play order (the catalogue sorts them by id, which must give the same order).</summary>
    public IReadOnlyList<MapLevel> levels { get; init; } = levels ?? [];

    /// <summary>The car park with this id, or null.</summary>
    public MapCarPark? carPark(string id)
    {
        foreach (var c in carParks)
            if (c.id == id) return c;
        return null;
    }
}
