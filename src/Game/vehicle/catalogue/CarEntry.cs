namespace Game;

/// <summary>One car of the catalogue.</summary>
public sealed record CarEntry
{
    /// <summary>The car's identity, a member name of <c>CarData.Cars</c> (CAR_001 … CAR_020).</summary>
    public required string id { get; init; }
    /// <summary>The identity as the save knows it; only meaningful once the catalogue has passed its checks.</summary>
    public CarData.Cars carID => EnumNames<CarData.Cars>.tryParse(id, out var car) ? car : CarData.Cars.CAR_001;
    public required string name { get; init; }
    public required string description { get; init; }
    /// <summary>Price in game money; 0 for the car every player starts with.</summary>
    public required int price { get; init; }
    public required CarBarValues bars { get; init; }
    public required CarBody body { get; init; }
    public required CarHandling handling { get; init; }
    public required CarTuning tuning { get; init; }
    public required CarAddOnPrices addOns { get; init; }
    /// <summary>Parts collected in car-build levels; a locked car whose parts are all collected unlocks. Empty for bought cars.</summary>
    /// <remarks>The generated reader sets a property the file leaves out to null, so an absent list is read as empty here.</remarks>
    public IReadOnlyList<CarBuildPartEntry> buildParts { get => parts; init => parts = value ?? []; }
    readonly IReadOnlyList<CarBuildPartEntry> parts = [];
}
