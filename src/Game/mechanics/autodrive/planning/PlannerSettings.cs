namespace Game;

/// <summary>The planner's knobs: the search's resolution, the moves it tries, what it counts as cost, and its bounds.</summary>
public sealed record PlannerSettings
{
    /// <summary>Side of the cells of the search (and of the distance-to-goal map), metres.</summary>
    public float searchCell { get; init; } = 0.5f;
    public int headingBins { get; init; } = 72;
    /// <summary>Length of one move; in open ground moves grow up to <see cref="longestMove"/>.</summary>
    public float shortestMove { get; init; } = 1.0f;
    public float longestMove { get; init; } = 3.0f;
    /// <summary>Steering settings tried per direction, from full lock one way to full lock the other.</summary>
    public int steerings { get; init; } = 5;
    /// <summary>Room kept between the car and anything solid, metres.</summary>
    public float margin { get; init; } = 0.2f;

    /// <summary>A metre backwards costs this many metres forwards: reversing is slower and harder to hold.</summary>
    public float reverseCost { get; init; } = 1.6f;
    /// <summary>Stopping to change direction costs as much as this many metres.</summary>
    public float reversalCost { get; init; } = 4f;
    /// <summary>
    /// Share of the time a bend costs that counts against it: 1 plans for time alone (every bend as slow as its
    /// curvature makes it), 0 for distance alone.
    /// </summary>
    public float turnCost { get; init; } = 0.35f;
    /// <summary>Per full change of the wheel between moves.</summary>
    public float steerChangeCost { get; init; } = 0.3f;
    /// <summary>Per metre driven closer than <see cref="comfortableClearance"/> to anything, per metre closer.</summary>
    public float proximityCost { get; init; } = 0.4f;
    public float comfortableClearance { get; init; } = 1.2f;

    /// <summary>The speeds the path is straightened for: a rough cruising speed and sideways grip, m/s and m/s².</summary>
    public float cruiseSpeed { get; init; } = 16f;
    public float cornering { get; init; } = 5.5f;

    /// <summary>Weight on the estimate of the cost still to go: above 1 finds a way sooner, a little less short.</summary>
    public float heuristicWeight { get; init; } = 1.3f;
    /// <summary>Within this many metres of a pose goal, the search tries to finish with an analytic path.</summary>
    public float analyticReach { get; init; } = 80f;
    /// <summary>Within this many turning radii of the goal the estimate counts the turning-circle path.</summary>
    public float turningReach { get; init; } = 4f;
    /// <summary>The most analytic paths checked against the obstacles per try, cheapest first.</summary>
    public int analyticTries { get; init; } = 24;
    /// <summary>After the first finish, the search looks on for a cheaper one for at most this many expansions.</summary>
    public int improvingExpansions { get; init; } = 100;
    /// <summary>The search gives up after this many expansions: a bound on the work, not on the clock.</summary>
    public int maxExpansions { get; init; } = 40000;
}
