namespace Game;

/// <summary>One upgrade line: the setting's value at each level (level n uses entry n − 1) and its price rule (base × multiplier × current level).</summary>
public sealed record CarTuningLine
{
    public required IReadOnlyList<float> values { get; init; }
    public required int baseCost { get; init; }
    public required float costMultiplier { get; init; }
}
