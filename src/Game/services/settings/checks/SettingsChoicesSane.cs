namespace Game;

/// <summary>
/// The choices are ones the game can honour: frame caps a screen shows (or none), an interface scale range whose
/// every step still fits the pages, volumes from 0 to 1, and defaults among the choices.
/// </summary>
public sealed class SettingsChoicesSane : IContentCheck<SettingsContent>
{
    /// <summary>The pages are laid out to fit from this scale to that one.</summary>
    public const float SMALLEST_SCALE = 0.5f, LARGEST_SCALE = 1.5f;

    public void check(SettingsContent c, ContentProblems problems)
    {
        if (c.frameRateCaps.Count == 0) problems.add("frameRateCaps", "must list at least one cap");
        for (int i = 0; i < c.frameRateCaps.Count; i++)
            if (c.frameRateCaps[i] != 0 && (c.frameRateCaps[i] < 20 || c.frameRateCaps[i] > 500)) problems.add($"frameRateCaps[{i}]", $"{c.frameRateCaps[i]} must be 0 (no cap) or from 20 to 500");
        if (c.frameRateCaps.Distinct().Count() != c.frameRateCaps.Count) problems.add("frameRateCaps", "lists a cap twice");

        var s = c.interfaceScale;
        if (!(s.min >= SMALLEST_SCALE && s.max <= LARGEST_SCALE && s.min < s.max)) problems.add("interfaceScale", $"{s.min} to {s.max} must lie within {SMALLEST_SCALE} to {LARGEST_SCALE}, the smaller first");
        if (!(s.step > 0 && s.step <= s.max - s.min)) problems.add("interfaceScale.step", $"{s.step} must be above 0 and at most the range");

        var d = c.defaults;
        volume(problems, "defaults.masterVolume", d.masterVolume);
        volume(problems, "defaults.engineVolume", d.engineVolume);
        if (!c.frameRateCaps.Contains(d.frameRateCap)) problems.add("defaults.frameRateCap", $"{d.frameRateCap} is not one of frameRateCaps");
        if (!(d.interfaceScale >= s.min && d.interfaceScale <= s.max)) problems.add("defaults.interfaceScale", $"{d.interfaceScale} must lie within the interface scale range");
    }

    static void volume(ContentProblems problems, string entry, float v)
    {
        if (!(v >= 0 && v <= 1)) problems.add(entry, $"{v} must be from 0 to 1");
    }
}
