namespace Game;

/// <summary>The named points of the modes that play on the whole map rather than a level.</summary>
public sealed record MapPoints(IReadOnlyList<MapXZ>? destinations = null, IReadOnlyList<MapSpawnGroup>? spawnGroups = null)
{
    public MapPlace? endlessStart { get; init; }
    public MapPlace? driftStart { get; init; }
    public MapPlace? freeWorldStart { get; init; }
    /// <summary>Where the endless run's destinations can appear.</summary>
    public IReadOnlyList<MapXZ> destinations { get; init; } = destinations ?? [];
    public IReadOnlyList<MapSpawnGroup> spawnGroups { get; init; } = spawnGroups ?? [];
}

/// <summary>A place and a heading.</summary>
public sealed record MapPlace
{
    public required MapXZ at { get; init; }
    public float yaw { get; init; }
}

/// <summary>A named group of spawn points (a member of <c>SpawnPointsParents.Parent</c>); without points, the map's destinations.</summary>
public sealed record MapSpawnGroup
{
    public required string group { get; init; }
    public IReadOnlyList<MapXZ>? points { get; init; }
}
