namespace Game;

/// <summary>The file is in the one format this build reads.</summary>
public sealed class SettingsFormatKnown : IContentCheck<SettingsContent>
{
    public void check(SettingsContent c, ContentProblems problems)
    {
        if (c.format != SettingsContent.FORMAT) problems.add("format", $"is {c.format}; this build reads format {SettingsContent.FORMAT}");
    }
}
