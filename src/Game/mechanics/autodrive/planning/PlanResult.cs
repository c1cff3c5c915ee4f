namespace Game;

/// <summary>What a plan came to, with the path when one was found and how hard the search worked.</summary>
public sealed record PlanResult(PlanResult.Outcome outcome, PlannedPath? path, int expansions)
{
    public enum Outcome
    {
        FOUND,
        /// <summary>The car stands on something already (or outside the map).</summary>
        START_BLOCKED,
        /// <summary>No goal pose is clear: the car does not fit there.</summary>
        GOAL_BLOCKED,
        /// <summary>No way leads there: the goal is walled off or every way is narrower than the car.</summary>
        UNREACHABLE,
        /// <summary>The search used the expansions it was allowed without arriving.</summary>
        GAVE_UP,
    }

    public bool found => outcome == Outcome.FOUND;
}
