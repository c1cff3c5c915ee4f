/*
 * Applies to the car's own price, then to the base cost and multiplier of its six upgrade lines
 * and two add-ons through one shared rule. Zero passes throughout, so something may be free.
 */
namespace Game;

/// <summary>A negative price would pay the player for buying.</summary>
public sealed class CarPricesNotNegative : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        if (car.price < 0) problem($"price {car.price} is negative");
        foreach (var (name, line) in car.tuning.lines())
            checkRule("tuning." + name, line.baseCost, line.costMultiplier, problem);
        checkRule("addOns.nitro", car.addOns.nitro.baseCost, car.addOns.nitro.costMultiplier, problem);
        checkRule("addOns.damageRepair", car.addOns.damageRepair.baseCost, car.addOns.damageRepair.costMultiplier, problem);
    }

    static void checkRule(string where, int baseCost, float multiplier, Action<string> problem)
    {
        if (baseCost < 0) problem($"{where}.baseCost {baseCost} is negative");
        // NaN fails the first test and positive infinity the second, so both are reported along
        // with negative multipliers.
        if (!(multiplier >= 0) || !float.IsFinite(multiplier)) problem($"{where}.costMultiplier {multiplier} must be 0 or more");
    }
}
