/*
 * Tests a car's three bars one by one, so a single car can report up to three problems.
 */
namespace Game;

/// <summary>The bars are percentages of a full bar.</summary>
public sealed class CarBarsInRange : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        check("motor", car.bars.motor, problem);
        check("brake", car.bars.brake, problem);
        check("grip", car.bars.grip, problem);
    }

    static void check(string bar, float value, Action<string> problem)
    {
        // Negating the range also reports NaN, which fails both comparisons; 0 and 100 themselves
        // pass.
        if (!(value >= 0 && value <= 100)) problem($"bars.{bar} {value} is outside 0 … 100");
    }
}
