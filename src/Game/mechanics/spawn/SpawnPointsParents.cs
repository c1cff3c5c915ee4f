namespace Game;

/// <summary>Holder of the names of the spawn-point groups.</summary>
public static class SpawnPointsParents
{
    public enum Parent { NONE = 0, DESTINAION_ENDLESS = 1 }
}
