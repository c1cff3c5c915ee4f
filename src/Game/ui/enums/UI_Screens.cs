namespace Game;

/// <summary>Holder of the two top-level screens; fixed numbers.</summary>
public static class UI_Screens
{
    public enum Screen
    {
        NONE = 0,
        MENU = 1,
        GAME_PLAY = 2,
    }
}
