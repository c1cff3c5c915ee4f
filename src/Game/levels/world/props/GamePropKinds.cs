using Engine;

namespace Game;

/// <summary>
/// The game's own prop kinds, beside the engine's, by theme (town, docks, hill town, desert, snow), registered with
/// the scene so map files can name them.
/// </summary>
public static partial class GamePropKinds
{
    public static IReadOnlyList<PropKind> all =>
    [
        bollard, bench, busShelter, planter, trafficLight, tower, shop,
        container, containerStack, gantryCrane, ship, tank, warehouse,
        house, garage, cypress, bellTower,
        cactus, mesa, fuelPump, canopy, trailer, waterTower, billboard,
        snowPine, chalet, liftPylon, snowBank,
    ];

    public static void register(PropKinds kinds)
    {
        foreach (var kind in all) kinds.register(kind);
    }
}
