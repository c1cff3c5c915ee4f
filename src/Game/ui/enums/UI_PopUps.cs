namespace Game;

/// <summary>Holder of the pop-up names; fixed numbers.</summary>
public static class UI_PopUps
{
    public enum PopUp
    {
        NONE = 0,
        RATE = 1,
        MORE_GOODS = 2,
        DAILY_GIFTS = 3,
        DEVELOPMENT = 4,
        SAVE_BACKUP = 5,
    }
}
