namespace Game;

/// <summary>A rule applied to each car in turn; problems are filed under the car's identity (or its place when it has none).</summary>
public abstract class CarEntryCheck : IContentCheck<CarCatalogue>
{
    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        for (int i = 0; i < catalogue.cars.Count; i++)
        {
            var car = catalogue.cars[i];
            string entry = string.IsNullOrWhiteSpace(car.id) ? $"cars[{i}]" : car.id;
            checkCar(car, msg => problems.add(entry, msg));
        }
    }

    protected abstract void checkCar(CarEntry car, Action<string> problem);

    /// <summary>A size or force the model or the vehicle package divides by or scales with: finite and above 0.</summary>
    internal static void mustBePositive(string entry, float value, Action<string> problem)
    {
        if (!(value > 0) || !float.IsFinite(value)) problem($"{entry} {value} must be above 0");
    }
}
