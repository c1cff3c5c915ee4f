namespace Game;

/// <summary>Wheels must sit under the body: axles inside its length, tyres inside its width, and the wheel not taller than the car.</summary>
public sealed class CarWheelsFitBody : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        var b = car.body;
        if (b.wheelbase + 2 * b.wheelRadius > b.length)
            problem($"body.wheelbase {b.wheelbase} with wheels of radius {b.wheelRadius} sticks out of the length {b.length}");
        if (2 * b.wheelWidth >= b.width)
            problem($"body.wheelWidth {b.wheelWidth} leaves no room between the wheels in the width {b.width}");
        if (2 * b.wheelRadius >= b.height)
            problem($"body.wheelRadius {b.wheelRadius} makes the wheels taller than the car ({b.height})");
    }
}
