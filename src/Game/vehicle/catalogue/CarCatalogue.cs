namespace Game;

/// <summary>
/// The cars of the game as read from <c>content/cars.json</c>: identity, shop texts and price, performance bars,
/// body shape, handling (with the suspension all cars share unless one names its own), the six tuning tables, add-on
/// prices and the parts of cars that are built from parts; and what every car can be given in the workshop: the
/// paints and the nitro.
/// The list order is the garage order.
/// </summary>
public sealed record CarCatalogue
{
    public const string FILE_NAME = "cars.json";

    /// <summary>Format of the file; see the dated notes at the top of cars.json.</summary>
    public required int format { get; init; }
    /// <summary>The suspension of every car whose handling does not name its own.</summary>
    public required CarSuspension suspension { get; init; }
    /// <summary>The paints of the workshop, in the order the paint buttons step through them.</summary>
    public required IReadOnlyList<CarPaint> paints { get; init; }
    public required CarNitro nitro { get; init; }
    public required IReadOnlyList<CarEntry> cars { get; init; }

    public CarSuspension suspensionOf(CarEntry car) => car.handling.suspension ?? suspension;

    /// <summary>The entry for a car identity, or null when the catalogue has no such car.</summary>
    public CarEntry? find(string id)
    {
        foreach (var car in cars)
            if (car.id == id) return car;
        return null;
    }
}
