namespace Game;

/// <summary>Holder of the advertising enums; fixed numbers (scene data and buttons name them).</summary>
public static class Advertisements
{
    public enum Company
    {
        NONE = 0,
        ADMOB = 1,
        REVMOB = 2,
        VUNGLE = 3,
        CHARTBOOST = 4,
        ADCOLONY = 5,
        VIDEO_COMBO = 6,
    }

    public enum Type
    {
        NONE = 0,
        BANNER = 1,
        INTERSTITIAL = 2,
        VIDEO = 3,
        APP_WALL = 4,
    }
}
