namespace Game;

/// <summary>The file is in the one format this build reads.</summary>
public sealed class ModesFormatKnown : IContentCheck<ModesContent>
{
    public void check(ModesContent c, ContentProblems problems)
    {
        if (c.format != ModesContent.FORMAT) problems.add("format", $"is {c.format}; this build reads format {ModesContent.FORMAT}");
    }
}
