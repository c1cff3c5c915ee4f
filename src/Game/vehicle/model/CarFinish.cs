using Engine;

namespace Game;

/// <summary>
/// A car's own paint and tyre materials, made with the car so its looks can change before its model is drawn; the
/// model is made with them, and whatever changes them later changes the model at once.
/// </summary>
public sealed class CarFinish
{
    public required Material body { get; init; }
    public required Material tyre { get; init; }

    /// <summary>The catalogue's paint and the first tyre pattern of the kit, in materials of this car alone.</summary>
    public static CarFinish create(CarEntry car, CarModelKit kit)
    {
        HexColor.tryParse(car.body.color, out var paint);
        return new CarFinish
        {
            body = new Material(car.id + " paint", new Color(paint.X, paint.Y, paint.Z)) { gloss = CarPalette.PAINT_GLOSS },
            tyre = new Material(car.id + " tyre") { texture = kit.tyreTextures[0] },
        };
    }
}
