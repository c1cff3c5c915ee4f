namespace Game;

/// <summary>
/// The frame rate of play, smoothed, and the lowest it has fallen to after the first five seconds, as one line of
/// text for the development overlay. It counts only while the game's time runs (not at time scale 0: the menus,
/// a pause, the start), so the text keeps its last value meanwhile.
/// </summary>
public class FPSDisplay : Development
{
    const float RUNNING_SCALE = 0.02f, SMOOTHING = 0.1f, IGNORED_START = 5f, NO_LOWEST = 10000f;

    public float fps;
    public float deltaTime;
    public float lowestFps = NO_LOWEST;
    public float timer;
    public string text = "";

    public override void reset()
    {
        fps = 0;
        deltaTime = 0;
        lowestFps = NO_LOWEST;
        timer = 0;
    }

    public override void onStarted() => reset();

    public override void onFrame()
    {
        if (time.timeScale <= RUNNING_SCALE) return;
        float frame = time.deltaTime;
        deltaTime += (frame - deltaTime) * SMOOTHING;
        fps = deltaTime > 0 ? 1f / deltaTime : 0;
        timer += frame;
        if (timer > IGNORED_START) lowestFps = MathF.Min(lowestFps, fps);
        text = "FPS: " + (int)fps + " ( Lowest: " + (int)lowestFps + ")";
    }
}
