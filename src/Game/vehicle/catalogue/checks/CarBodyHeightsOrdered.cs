namespace Game;

/// <summary>The body stacks from the ground up: underside, belt line, roof.</summary>
public sealed class CarBodyHeightsOrdered : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        var b = car.body;
        if (!(b.rideHeight < b.beltHeight && b.beltHeight < b.height))
            problem($"body heights must rise: rideHeight {b.rideHeight} < beltHeight {b.beltHeight} < height {b.height}");
    }
}
