namespace Engine;

public sealed record WindowOptions
{
    public int width { get; init; } = 1280;
    public int height { get; init; } = 720;
    public string title { get; init; } = "Game";
    /// <summary>Stop after this many frames (0: run until the window is closed).</summary>
    public int maxFrames { get; init; }
    /// <summary>Write the frame to this file after <see cref="screenshotFrame"/> frames.</summary>
    public string? screenshotPath { get; init; }
    public int screenshotFrame { get; init; } = 60;
    public bool hidden { get; init; }
    /// <summary>Edge smoothing; AUTO chooses by what the renderer can afford.</summary>
    public Antialiasing antialiasing { get; init; } = Antialiasing.AUTO;
    /// <summary>
    /// Seconds the scene advances each frame, whatever the real clock says (0: the real frame time). A recording or a
    /// screenshot series then shows the same moments on any machine, however fast it draws.
    /// </summary>
    public float fixedFrameTime { get; init; }
}
