namespace Game;

/// <summary>A price rule: <see cref="baseCost"/> × <see cref="costMultiplier"/>, truncated toward zero.</summary>
public sealed record CarPrice
{
    public required int baseCost { get; init; }
    public required float costMultiplier { get; init; }
}
