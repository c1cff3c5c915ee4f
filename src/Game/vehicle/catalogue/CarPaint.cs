namespace Game;

/// <summary>One paint of the workshop: what the player reads and the colour as "#RRGGBB".</summary>
public sealed record CarPaint
{
    public required string name { get; init; }
    public required string color { get; init; }
}
