namespace Game;

/// <summary>A single-destination level's set-up: the destination object and where it stands.</summary>
public class LevelPhysical_DestinationSingle : LevelPhysical_Destination
{
}
