namespace Game;

/// <summary>Two cars with one identity would share one lock, one set of upgrades and one paint.</summary>
public sealed class CarIdsUnique : IContentCheck<CarCatalogue>
{
    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        var seen = new HashSet<string>();
        foreach (var car in catalogue.cars)
            if (!string.IsNullOrWhiteSpace(car.id) && !seen.Add(car.id))
                problems.add(car.id, "the id is used by more than one car");
    }
}
