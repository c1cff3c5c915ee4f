namespace Game;

/// <summary>A mode played on a whole map names the map it is played on.</summary>
public sealed class ModesMapsNamed : IContentCheck<ModesContent>
{
    public void check(ModesContent c, ContentProblems problems)
    {
        foreach (var mode in ModesChecks.onWholeMap)
            if (ModesChecks.listed(c, mode, out var look) && string.IsNullOrWhiteSpace(look.map))
                problems.add("modes." + mode + ".map", "is missing; this mode is played on a whole map");
    }
}
