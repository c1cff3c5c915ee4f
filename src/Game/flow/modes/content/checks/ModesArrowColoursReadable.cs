namespace Game;

/// <summary>A mode that shows the guidance arrow gives it a colour of three channels, each 0 to 255.</summary>
public sealed class ModesArrowColoursReadable : IContentCheck<ModesContent>
{
    public void check(ModesContent c, ContentProblems problems)
    {
        foreach (var mode in ModesChecks.guided)
        {
            if (!ModesChecks.listed(c, mode, out var look)) continue;
            string entry = "modes." + mode + ".arrowColour";
            if (look.arrowColour == null) problems.add(entry, "is missing; this mode shows the guidance arrow");
            else if (look.arrowColour.Count != 3 || look.arrowColour.Any(v => v is < 0 or > 255))
                problems.add(entry, "must be three channels from 0 to 255, got [" + string.Join(", ", look.arrowColour) + "]");
        }
    }
}
