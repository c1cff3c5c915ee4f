namespace Game;

/// <summary>A map is found by its file's name and its progress is saved under its id: the two must agree.</summary>
public sealed class MapIdMatchesFile : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        if (context.map.id != context.expectedId)
            problems.add("id", $"id '{context.map.id}' does not match the file's name ('{context.expectedId}')");
    }
}
