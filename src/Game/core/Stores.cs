namespace Game;

public static class Stores
{
    /// <summary>The store a build is made for.</summary>
    public enum Store
    {
        UNIVERSAL = 0,
        APP_STORE = 1,
        GOOGLE_PLAY = 2,
        AMAZON_APPS = 3,
        WINDOWS_STORE = 4,
    }
}
