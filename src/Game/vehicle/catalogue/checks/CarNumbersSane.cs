/*
 * Holds each car against fixed limits in two ways. Body and handling numbers are read through a
 * table of ranges with a lower and an upper bound. Prices, text lengths and tuning tables are only
 * capped from above, because CarPricesNotNegative, CarTextsPresent and CarTuningTablesRise deal
 * with negative, blank and falling values.
 */
namespace Game;

/// <summary>
/// Every number of a car within the range a real car of this game can have: a body a kilometre long or a mass of
/// 1e30 kg passes the positive checks but reaches the physics and the renderer as nonsense. Texts have a length
/// the garage panel can show.
/// </summary>
public sealed class CarNumbersSane : CarEntryCheck
{
    const int MAX_PRICE = 100_000_000, MAX_NAME = 40, MAX_DESCRIPTION = 600, MAX_TUNING_LEVELS = 50;
    const float MAX_COST_MULTIPLIER = 100, MAX_TUNED_VALUE = 1_000_000;

    /// <summary>
    /// Each row holds the name used in the message, a reader for the value, its inclusive bounds
    /// and the unit to print, so a new row is all it takes to check another number. The cabin
    /// offset is the one value that may be negative, as it runs both ways from the centre.
    /// </summary>
    static readonly (string name, Func<CarEntry, float> of, float min, float max, string unit)[] ranges =
    [
        ("body.length", c => c.body.length, 1, 12, " m"),
        ("body.width", c => c.body.width, 0.8f, 4, " m"),
        ("body.height", c => c.body.height, 0.5f, 5, " m"),
        ("body.beltHeight", c => c.body.beltHeight, 0.2f, 4, " m"),
        ("body.rideHeight", c => c.body.rideHeight, 0, 1.5f, " m"),
        ("body.wheelbase", c => c.body.wheelbase, 0.5f, 10, " m"),
        ("body.wheelRadius", c => c.body.wheelRadius, 0.1f, 1.5f, " m"),
        ("body.wheelWidth", c => c.body.wheelWidth, 0.05f, 1, " m"),
        ("body.cabin.length", c => c.body.cabin.length, 0, 12, " m"),
        ("body.cabin.offset", c => c.body.cabin.offset, -6, 6, " m"),
        ("handling.mass", c => c.handling.mass, 100, 60_000, " kg"),
        ("handling.maxDriveForce", c => c.handling.maxDriveForce, 0, 300_000, " N"),
        ("handling.driveForceAtMaxSlip", c => c.handling.driveForceAtMaxSlip, 0, 300_000, " N"),
        ("handling.tireFriction", c => c.handling.tireFriction, 0, 5, ""),
        ("handling.maxBrakeForce", c => c.handling.maxBrakeForce, 0, 500_000, " N"),
        ("handling.maxSpeed", c => c.handling.maxSpeed, 0, 500, " km/h"),
    ];

    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        foreach (var (name, of, min, max, unit) in ranges)
        {
            float v = of(car);
            // Both bounds pass, and NaN is reported because it fails each comparison. A wheel
            // radius of 1.5 is accepted, 1.6 is not.
            if (!(v >= min && v <= max)) problem($"{name} {v}{unit} is outside the sane range {min} … {max}{unit}");
        }
        if (car.price > MAX_PRICE) problem($"price {car.price} is above {MAX_PRICE}");
        text("name", car.name, MAX_NAME, problem);
        text("description", car.description, MAX_DESCRIPTION, problem);
        for (int i = 0; i < car.buildParts.Count; i++) text($"buildParts[{i}].name", car.buildParts[i].name, MAX_NAME, problem);
        foreach (var (name, line) in car.tuning.lines())
        {
            cost("tuning." + name, line.baseCost, line.costMultiplier, problem);
            if (line.values.Count > MAX_TUNING_LEVELS) problem($"tuning.{name}.values has {line.values.Count} levels, at most {MAX_TUNING_LEVELS}");
            // Stops at the first value over the cap, so a table with many bad levels gives one
            // problem per upgrade line.
            for (int i = 0; i < line.values.Count; i++)
                if (line.values[i] > MAX_TUNED_VALUE) { problem($"tuning.{name}.values[{i}] {line.values[i]} is above {MAX_TUNED_VALUE}"); break; }
        }
        cost("addOns.nitro", car.addOns.nitro.baseCost, car.addOns.nitro.costMultiplier, problem);
        cost("addOns.damageRepair", car.addOns.damageRepair.baseCost, car.addOns.damageRepair.costMultiplier, problem);
    }

    /// <summary>
    /// Serves the six upgrade lines and both add-ons. A NaN multiplier is not above the cap and
    /// passes here; CarPricesNotNegative reports it.
    /// </summary>
    static void cost(string where, int baseCost, float multiplier, Action<string> problem)
    {
        if (baseCost > MAX_PRICE) problem($"{where}.baseCost {baseCost} is above {MAX_PRICE}");
        if (multiplier > MAX_COST_MULTIPLIER) problem($"{where}.costMultiplier {multiplier} is above {MAX_COST_MULTIPLIER}");
    }

    /// <summary>
    /// A null text passes, since only the length matters here, and a text of exactly the maximum
    /// length is accepted.
    /// </summary>
    static void text(string where, string? value, int max, Action<string> problem)
    {
        if (value != null && value.Length > max) problem($"{where} is {value.Length} characters long, at most {max}");
    }
}
