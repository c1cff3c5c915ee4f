namespace Game;

/// <summary>A car-build level's set-up: the car part and where it stands.</summary>
public class LevelPhysical_CarBuild : LevelPhysical_Destination
{
}
