/*
 * Passes eight body sizes to the inherited mustBePositive, which also rejects NaN and infinity,
 * and tests the ride height on its own.
 */
namespace Game;

/// <summary>A model cannot be built from a zero or negative size.</summary>
public sealed class CarBodySizesPositive : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        var b = car.body;
        positive("length", b.length);
        positive("width", b.width);
        positive("height", b.height);
        positive("beltHeight", b.beltHeight);
        positive("wheelbase", b.wheelbase);
        positive("wheelRadius", b.wheelRadius);
        positive("wheelWidth", b.wheelWidth);
        positive("cabin.length", b.cabin.length);
        // A ride height of 0 is allowed, so mustBePositive would be too strict; the negated test
        // still reports NaN.
        if (!(b.rideHeight >= 0)) problem($"body.rideHeight {b.rideHeight} is negative");

        void positive(string name, float value) => mustBePositive("body." + name, value, problem);
    }
}
