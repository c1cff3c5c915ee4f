namespace Game;

/// <summary>Holder of the menu names. The numbers are stored and compared elsewhere, so they never change.</summary>
public static class UI_Menus
{
    public enum Menu
    {
        NONE = 0,
        HOME = 1,
        SETTINGS = 2,
        PAUSE = 3,
        LEVELS = 4,
        LEVELS_MAP = 5,
        GAME_END = 6,
        MAP = 7,
        GARAGE = 8,
        STORE = 9,
        HELP = 10,
        CREDITS = 11,
        REWARDS = 12,
        TEST = 13,
        TRY_GAMES = 14,
        PROMO = 15,
        PLAY_MODE = 16,
        MODIFICATION = 17,
    }
}
