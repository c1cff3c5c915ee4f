namespace Game;

/// <summary>The six upgrade lines of a car, one table of values per level and a price rule each.</summary>
public sealed record CarTuning
{
    /// <summary>Maximum drive force per level.</summary>
    public required CarTuningLine motor { get; init; }
    /// <summary>Tyre friction per level.</summary>
    public required CarTuningLine grip { get; init; }
    /// <summary>Maximum brake force per level.</summary>
    public required CarTuningLine brake { get; init; }
    /// <summary>Drive-force curve shape per level.</summary>
    public required CarTuningLine acceleration { get; init; }
    /// <summary>Steering-assist ratio per level.</summary>
    public required CarTuningLine steeringAssist { get; init; }
    /// <summary>Anti-roll per level.</summary>
    public required CarTuningLine antiRoll { get; init; }

    /// <summary>The lines with their names in the file, in upgrade-menu order.</summary>
    public IEnumerable<(string name, CarTuningLine line)> lines()
    {
        yield return ("motor", motor);
        yield return ("grip", grip);
        yield return ("brake", brake);
        yield return ("acceleration", acceleration);
        yield return ("steeringAssist", steeringAssist);
        yield return ("antiRoll", antiRoll);
    }
}
