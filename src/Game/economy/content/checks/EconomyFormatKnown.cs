namespace Game;

/// <summary>The file is in the one format this build reads.</summary>
public sealed class EconomyFormatKnown : IContentCheck<EconomyContent>
{
    public void check(EconomyContent c, ContentProblems problems)
    {
        if (c.format != EconomyContent.FORMAT) problems.add("format", $"is {c.format}; this build reads format {EconomyContent.FORMAT}");
    }
}
