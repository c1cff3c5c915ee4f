namespace Game;

/// <summary>Every entry has a headline that fits one line and a text of a few lines, in characters the interface's font draws.</summary>
public sealed class HelpTextsReadable : IContentCheck<HelpContent>
{
    public const int LONGEST_HEADLINE = 28, LONGEST_TEXT = 400;

    public void check(HelpContent c, ContentProblems problems)
    {
        foreach (var (tab, entries) in c.tabs)
            for (int i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                string at = $"tabs.{tab}[{i}]";
                if (string.IsNullOrWhiteSpace(e.headline) || e.headline.Length > LONGEST_HEADLINE) problems.add(at + ".headline", $"must be 1 to {LONGEST_HEADLINE} characters");
                if (string.IsNullOrWhiteSpace(e.description) || e.description.Length > LONGEST_TEXT) problems.add(at + ".description", $"must be 1 to {LONGEST_TEXT} characters");
                if ((e.headline + e.description).Any(ch => ch < ' ' || ch > '~')) problems.add(at, "uses a character other than plain letters, digits and punctuation, which the interface's font may not draw");
            }
    }
}
