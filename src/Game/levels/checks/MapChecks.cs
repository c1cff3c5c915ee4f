namespace Game;

/// <summary>The rules a map file must pass before the game starts, each a small check of its own.</summary>
public static class MapChecks
{
    public static readonly IReadOnlyList<IContentCheck<MapCheckContext>> all =
    [
        new MapFormatKnown(),
        new MapIdMatchesFile(),
        new MapNamePresent(),
        new MapTerrainSound(),
        new MapColoursReadable(),
        new MapLightSound(),
        new MapRoadsSound(),
        new MapPadsSound(),
        new MapBlocksSound(),
        new MapLinesSound(),
        new MapCarParksSound(),
        new MapPropKindsKnown(),
        new MapPropsSound(),
        new MapVehiclesSound(),
        new MapPointsSound(),
        new MapSpawnGroupsKnown(),
        new MapLevelIdsInOrder(),
        new MapLevelKindsSound(),
        new MapParkBaysFit(),
        new MapCarBuildPartsKnown(),
        new MapLevelTargetsClear(),
    ];
}
