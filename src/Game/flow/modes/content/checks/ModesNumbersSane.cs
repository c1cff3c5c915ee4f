/*
 * Holds the numeric settings to fixed ranges, shared ones first and then each mode's clipping
 * distances, reporting a misfit under its path in the JSON.
 */
namespace Game;

/// <summary>Every figure within what the game can play with: no count-in of minutes, no camera that sees nothing.</summary>
public sealed class ModesNumbersSane : IContentCheck<ModesContent>
{
    public void check(ModesContent c, ContentProblems problems)
    {
        within(problems, "countInSeconds", c.countInSeconds, 0, 10);
        within(problems, "arrowHeight", c.arrowHeight, 0.5f, 10);
        within(problems, "endless.timerFactor", c.endless.timerFactor, 0.1f, 10);
        within(problems, "endless.distancePreference", c.endless.distancePreference, 0, 10);
        // Walks the entries as written, so one under an unknown mode name is checked too.
        foreach (var (name, look) in c.modes)
        {
            within(problems, "modes." + name + ".farClip", look.farClip, 20, 5000);
            within(problems, "modes." + name + ".farClipAndroid", look.farClipAndroid, 20, 5000);
        }
    }

    static void within(ContentProblems problems, string entry, float value, float min, float max)
    {
        // Negated so that NaN, which fails both comparisons, is reported too; the limits
        // themselves pass, so a count-in of 0 or 10 is accepted.
        if (!(value >= min && value <= max)) problems.add(entry, $"{value} must be from {min} to {max}");
    }
}
