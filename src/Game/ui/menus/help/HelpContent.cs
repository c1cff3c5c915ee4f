namespace Game;

/// <summary>What <c>content/help.json</c> holds: the help page's five tabs, each a list of headlines with their texts.</summary>
public sealed record HelpContent
{
    public const string FILE = "help.json";
    public const int FORMAT = 1;

    /// <summary>The tabs by name, in the order the page shows them.</summary>
    public static readonly string[] tabNames = ["GENERAL", "MODES", "QUESTS", "CREDITS", "PARKING"];

    public required int format { get; init; }
    public required IReadOnlyDictionary<string, IReadOnlyList<HelpEntry>> tabs { get; init; }

    /// <summary>The entries of a tab; the checks make sure every tab has some.</summary>
    public IReadOnlyList<HelpEntry> of(string tab) => tabs[tab];

    public static HelpContent load(ContentFolder content) => content.readChecked(FILE, HelpChecks.all);
}

public sealed record HelpEntry
{
    public required string headline { get; init; }
    public required string description { get; init; }
}
