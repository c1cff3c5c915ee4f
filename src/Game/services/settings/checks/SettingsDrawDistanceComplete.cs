namespace Game;

/// <summary>Every draw-distance choice has its share of the far clipping distance, and the file names no other.</summary>
public sealed class SettingsDrawDistanceComplete : IContentCheck<SettingsContent>
{
    public void check(SettingsContent c, ContentProblems problems)
    {
        foreach (var name in Enum.GetNames<SettingsData.WorldDrawDistance>())
        {
            if (!c.drawDistance.TryGetValue(name, out float share)) problems.add("drawDistance." + name, "is missing");
            else if (!(share >= 0.2f && share <= 5f)) problems.add("drawDistance." + name, $"{share} must be from 0.2 to 5");
        }
        foreach (var name in c.drawDistance.Keys)
            if (!Enum.IsDefined(typeof(SettingsData.WorldDrawDistance), name)) problems.add("drawDistance." + name, "is no draw-distance choice (OLD_GENERATION, OPTIMUM, EXTREME)");
    }
}
