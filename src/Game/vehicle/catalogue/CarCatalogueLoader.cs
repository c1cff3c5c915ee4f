namespace Game;

/// <summary>Reads <c>cars.json</c> and checks it; any fault stops the start with one message naming the file and the cars.</summary>
public static class CarCatalogueLoader
{
    public static CarCatalogue load(ContentFolder content)
    {
        CarCatalogue catalogue;
        try
        {
            catalogue = content.read<CarCatalogue>(CarCatalogue.FILE_NAME);
        }
        catch (ContentException e)
        {
            string entry = ContentPath.describe(Path.Combine(content.path, CarCatalogue.FILE_NAME), e.entry, "cars", "id");
            throw new ContentException(e.file, entry, e.problem);
        }
        var problems = new ContentProblems(CarCatalogue.FILE_NAME);
        foreach (var rule in CarCatalogueChecks.all) rule.check(catalogue, problems);
        problems.throwIfAny();
        return catalogue;
    }
}
