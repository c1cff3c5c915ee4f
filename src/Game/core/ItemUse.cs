namespace Game;

public static class ItemUse
{
    /// <summary>Whether a store item or reward can be taken more than once. Stored as its number.</summary>
    public enum Use
    {
        SINGLE_USE = 0,
        MULTI_USE = 1,
    }
}
