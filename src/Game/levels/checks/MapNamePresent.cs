namespace Game;

/// <summary>The map page shows the name.</summary>
public sealed class MapNamePresent : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        if (string.IsNullOrWhiteSpace(context.map.name)) problems.add("name", "the map has no name");
    }
}
