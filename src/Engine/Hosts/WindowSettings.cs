namespace Engine;

/// <summary>
/// How the game's window is shown, as the player chose it: fullscreen (borderless, over the whole monitor, at the
/// desktop's own resolution, so no mode switch) or a window, and whether frames wait for the monitor's refresh. The
/// frame-rate cap is <see cref="Time.targetFrameRate"/>. The window host applies a change at the next frame; the
/// headless host only keeps the values.
/// </summary>
public sealed class WindowSettings : SceneSystem
{
    bool full, sync;

    public bool fullscreen
    {
        get => full;
        set { if (full != value) { full = value; version++; } }
    }

    public bool vsync
    {
        get => sync;
        set { if (sync != value) { sync = value; version++; } }
    }

    /// <summary>
    /// The edge smoothing the window was opened with (<see cref="Antialiasing.OFF"/> without a window). A window
    /// cannot change it while open: a different choice takes effect when the next window opens.
    /// </summary>
    public Antialiasing antialiasing { get; set; } = Antialiasing.OFF;

    /// <summary>Counts changes, so the window host applies each one once.</summary>
    public int version { get; private set; }
}
