namespace Game;

/// <summary>The glasshouse on the lower body: its length along the car at the belt line, where its centre sits, and how much shorter the roof is.</summary>
public sealed record CarCabin
{
    public required float length { get; init; }
    /// <summary>Centre of the cabin along the car, from the body centre; negative is towards the rear.</summary>
    public required float offset { get; init; }
    /// <summary>Share of the cabin length the roof loses to the sloping pillars (0 = upright box, 0.6 = fastback).</summary>
    public required float taper { get; init; }
}
