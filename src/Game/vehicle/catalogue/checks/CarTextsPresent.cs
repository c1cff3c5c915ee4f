namespace Game;

/// <summary>The garage shows the name and the description; blank ones leave an empty panel.</summary>
public sealed class CarTextsPresent : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        if (string.IsNullOrWhiteSpace(car.name)) problem("name is empty");
        if (string.IsNullOrWhiteSpace(car.description)) problem("description is empty");
    }
}
