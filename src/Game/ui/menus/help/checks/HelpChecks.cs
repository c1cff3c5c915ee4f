namespace Game;

/// <summary>Every rule about <c>content/help.json</c>, run in this order.</summary>
public static class HelpChecks
{
    public static readonly IContentCheck<HelpContent>[] all =
    [
        new HelpFormatKnown(),
        new HelpTabsComplete(),
        new HelpTextsReadable(),
    ];
}
