namespace Game;

/// <summary>The workshop has paints to offer, each with a name and a colour written as "#RRGGBB".</summary>
public sealed class CarPaintsReadable : IContentCheck<CarCatalogue>
{
    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        if (catalogue.paints.Count == 0) problems.add("paints", "the list has no paints");
        for (int i = 0; i < catalogue.paints.Count; i++)
        {
            var paint = catalogue.paints[i];
            if (string.IsNullOrWhiteSpace(paint.name)) problems.add($"paints[{i}]", "the paint has no name");
            if (!HexColor.tryParse(paint.color, out _)) problems.add($"paints[{i}]", $"color '{paint.color}' is not a colour of the form #RRGGBB");
        }
    }
}
