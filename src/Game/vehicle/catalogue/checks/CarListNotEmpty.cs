namespace Game;

/// <summary>A garage with no cars leaves the player nothing to drive.</summary>
public sealed class CarListNotEmpty : IContentCheck<CarCatalogue>
{
    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        if (catalogue.cars.Count == 0) problems.add("cars", "the list has no cars");
    }
}
