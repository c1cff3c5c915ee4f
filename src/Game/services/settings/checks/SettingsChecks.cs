namespace Game;

/// <summary>Every rule about <c>content/settings.json</c>, run in this order.</summary>
public static class SettingsChecks
{
    public static readonly IContentCheck<SettingsContent>[] all =
    [
        new SettingsFormatKnown(),
        new SettingsDrawDistanceComplete(),
        new SettingsChoicesSane(),
    ];
}
