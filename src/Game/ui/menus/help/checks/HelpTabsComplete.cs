namespace Game;

/// <summary>Each of the page's five tabs is there with at least one entry, and there is no tab the page does not show.</summary>
public sealed class HelpTabsComplete : IContentCheck<HelpContent>
{
    public void check(HelpContent c, ContentProblems problems)
    {
        foreach (var tab in HelpContent.tabNames)
            if (!c.tabs.TryGetValue(tab, out var entries) || entries.Count == 0) problems.add("tabs." + tab, "is missing or empty: every tab of the help page needs entries");
        foreach (var tab in c.tabs.Keys)
            if (Array.IndexOf(HelpContent.tabNames, tab) < 0) problems.add("tabs." + tab, "is not a tab of the help page (" + string.Join(", ", HelpContent.tabNames) + ")");
    }
}
