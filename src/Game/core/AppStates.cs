namespace Game;

public static class AppStates
{
    /// <summary>Build state: a published build silences the non-forced log and clears test switches.</summary>
    public enum State
    {
        DEVELOPMENT = 0,
        PUBLISH = 1,
    }
}
