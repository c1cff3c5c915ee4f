namespace Game;

/// <summary>How the local network answers a request: with an ad, with none to give, or as if it could not be reached.</summary>
public enum AdFill
{
    FILL = 0,
    NO_FILL = 1,
    NETWORK_ERROR = 2,
}
