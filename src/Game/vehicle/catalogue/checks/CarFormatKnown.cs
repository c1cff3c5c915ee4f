namespace Game;

/// <summary>The file says which format it is written in; this build reads format 3 only (see the notes at the top of cars.json).</summary>
public sealed class CarFormatKnown : IContentCheck<CarCatalogue>
{
    public const int FORMAT = 3;

    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        if (catalogue.format != FORMAT) problems.add("format", $"format {catalogue.format} is not one this build reads (it reads format {FORMAT})");
    }
}
