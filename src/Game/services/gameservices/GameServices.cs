namespace Game;

/// <summary>Holder of the game-service enums; fixed numbers (scene data and buttons name them).</summary>
public static class GameServices
{
    public enum Service
    {
        NONE = 0,
        APPLE_APP_STORE = 1,
        GOOGLE_PLAY = 2,
    }

    public enum ServiceType
    {
        NONE = 0,
        SHOW_LEADERBOARDS = 1,
        SHOW_ACHIEVEMENTS = 2,
        SUBMIT_LEADERBOARDS = 3,
        SUBMIT_ACHIEVEMENTS = 4,
    }
}
