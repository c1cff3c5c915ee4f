namespace Game;

/// <summary>A file of another format would be read wrongly field by field; it has to be converted first.</summary>
public sealed class MapFormatKnown : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        if (context.map.format != MapContent.FORMAT)
            problems.add("format", $"format {context.map.format} is not the format this game reads ({MapContent.FORMAT})");
    }
}
