namespace Game;

/// <summary>Holder of the game states; fixed numbers.</summary>
public static class GameStates
{
    public enum State
    {
        NONE = 0,
        RUN = 1,
        PAUSE = 2,
        STOP = 3,
        WAIT_STOP = 4,
    }
}
