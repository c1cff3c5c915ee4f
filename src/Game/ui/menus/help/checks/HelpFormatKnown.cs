namespace Game;

/// <summary>The file is in the one format this build reads.</summary>
public sealed class HelpFormatKnown : IContentCheck<HelpContent>
{
    public void check(HelpContent c, ContentProblems problems)
    {
        if (c.format != HelpContent.FORMAT) problems.add("format", $"is {c.format}; this build reads format {HelpContent.FORMAT}");
    }
}
