namespace Game;

/// <summary>The file is in the one format this build reads.</summary>
public sealed class AdsFormatKnown : IContentCheck<AdsContent>
{
    public void check(AdsContent c, ContentProblems problems)
    {
        if (c.format != AdsContent.FORMAT) problems.add("format", $"is {c.format}; this build reads format {AdsContent.FORMAT}");
    }
}
