namespace Game;

/// <summary>CAR_001 is the car every player owns from the first launch; without it a new player has no car.</summary>
public sealed class StarterCarPresent : IContentCheck<CarCatalogue>
{
    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        if (catalogue.cars.Count > 0 && catalogue.find(CarIdentity.starter) == null)
            problems.add(CarIdentity.starter, "the starter car is missing: every player begins with it");
    }
}
