namespace Game;

/// <summary>The physics layers of the world the game builds.</summary>
public static class WorldLayers
{
    /// <summary>Cars, driven and parked: the ground under shadows, paint and props leaves them out.</summary>
    public const int VEHICLE = 8;
}
