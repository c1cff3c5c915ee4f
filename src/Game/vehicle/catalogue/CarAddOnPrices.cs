namespace Game;

/// <summary>Prices of the two one-time add-ons of a car (base × multiplier, truncated).</summary>
public sealed record CarAddOnPrices
{
    public required CarPrice nitro { get; init; }
    public required CarPrice damageRepair { get; init; }
}
