namespace Game;

/// <summary>The rules a car catalogue must pass before the game starts, each a small check of its own.</summary>
public static class CarCatalogueChecks
{
    public static readonly IReadOnlyList<IContentCheck<CarCatalogue>> all =
    [
        new CarFormatKnown(),
        new CarListNotEmpty(),
        new CarIdsKnown(),
        new CarIdsUnique(),
        new StarterCarPresent(),
        new CarTextsPresent(),
        new CarPricesNotNegative(),
        new CarBarsInRange(),
        new CarBodySizesPositive(),
        new CarBodyHeightsOrdered(),
        new CarWheelsFitBody(),
        new CarCabinFitsBody(),
        new CarColorReadable(),
        new CarHandlingSound(),
        new CarSuspensionHoldsTheCar(),
        new CarTuningTablesRise(),
        new CarBuildPartsKnown(),
        new CarNumbersSane(),
        new CarPaintsReadable(),
        new CarNitroSound(),
    ];
}
