namespace Game;

/// <summary>Holder of the play-mode enum. The member names also key the per-mode play counter of the statistics.</summary>
public static class GamePlayModes
{
    public enum Mode
    {
        NONE = 0,
        LEVEL = 1,
        TEST_DRIVE = 2,
        DRIFT = 3,
        DESTINATION_ENDLESS = 4,
        FREE_WORLD = 5,
        DESTINATION_SINGLE_LEVEL = 6,
        LEVEL_CAR_BUILD = 7,
    }
}
