namespace Game;

/// <summary>A single-destination level: reach its one destination before the time runs out.</summary>
public class Level_DestinationSingle : Level
{
}
