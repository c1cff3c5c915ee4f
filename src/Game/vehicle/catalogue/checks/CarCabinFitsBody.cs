namespace Game;

/// <summary>The cabin sits on the lower body; one that hangs over the ends or has no roof left is a typing error.</summary>
public sealed class CarCabinFitsBody : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        var b = car.body;
        var c = b.cabin;
        if (MathF.Abs(c.offset) + c.length / 2 > b.length / 2 + 0.001f)
            problem($"body.cabin of length {c.length} at offset {c.offset} hangs over the ends of the body (length {b.length})");
        if (!(c.taper >= 0 && c.taper <= 0.8f))
            problem($"body.cabin.taper {c.taper} is outside 0 … 0.8");
    }
}
