namespace Game;

/// <summary>Every play mode has its entry, and no entry names a mode the game does not have.</summary>
public sealed class ModesEveryModeListed : IContentCheck<ModesContent>
{
    public void check(ModesContent c, ContentProblems problems)
    {
        foreach (var mode in ModesChecks.playable)
            if (!ModesChecks.listed(c, mode, out _)) problems.add("modes", "has no entry for " + mode);
        foreach (var name in c.modes.Keys)
            if (!Enum.TryParse<GamePlayModes.Mode>(name, out var mode) || mode == GamePlayModes.Mode.NONE || !Enum.IsDefined(mode) || name != mode.ToString())
                problems.add("modes." + name, "is not a play mode; the modes are " + string.Join(", ", ModesChecks.playable));
    }
}
