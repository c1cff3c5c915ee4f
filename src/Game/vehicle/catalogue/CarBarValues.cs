namespace Game;

/// <summary>
/// The garage's three performance bars, in percent (0 … 100). With <see cref="manual"/> false the bars follow the
/// car's upgrade levels instead, and these values are only used when the car has no tuning in use.
/// </summary>
public sealed record CarBarValues
{
    public required bool manual { get; init; }
    public required float motor { get; init; }
    public required float brake { get; init; }
    public required float grip { get; init; }
}
