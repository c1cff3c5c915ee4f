namespace Game;

/// <summary>The throttle of the interface's refreshes, which run a few times a second instead of every frame.</summary>
internal static class UI_Refresh
{
    /// <summary>
    /// Adds the frame's time; true once the interval is reached, and the timer starts again at 0
    /// (the overshoot is dropped, not carried over).
    /// </summary>
    public static bool isDue(ref float timer, float intervalTime, float frameTime)
    {
        timer += frameTime;
        if (timer < intervalTime) return false;
        timer = 0;
        return true;
    }
}
