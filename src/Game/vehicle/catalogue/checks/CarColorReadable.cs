/*
 * Relies on HexColor.tryParse, so a null text, a missing '#' or a length other than seven is
 * reported.
 */
namespace Game;

/// <summary>The paint is written as "#RRGGBB".</summary>
public sealed class CarColorReadable : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        if (!HexColor.tryParse(car.body.color, out _))
            problem($"body.color '{ContentException.clip(car.body.color)}' is not a colour of the form #RRGGBB");
    }
}
