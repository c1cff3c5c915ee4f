namespace Game.Tests;

/// <summary>The nine lines the launch writes first, as a run's log shows them.</summary>
public static class LaunchBanner
{
    public static readonly string[] lines = new[]
    {
        "------------", new string('#', 70),
        "# MAIN STARTER: Setting up the game. (First scriprt ever should be called)",
        "# APP PACKGAGE NAME: com.kqz.vexamond", "# APP NAME: Vexamond Parking",
        "# APP STORE: UNIVERSAL", "# APP STATE: PUBLISH",
        new string('#', 70), "------------",
    }.Select(l => "MainStarter: " + l).ToArray();
}
