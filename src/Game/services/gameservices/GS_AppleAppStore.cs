namespace Game;

/// <summary>Apple's Game Center; like every service of this game it does nothing when asked.</summary>
public class GS_AppleAppStore : GameService
{
}
