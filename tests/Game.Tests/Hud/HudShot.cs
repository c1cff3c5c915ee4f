using Engine;
using Game.Tests.Window;

namespace Game.Tests.Hud;

/// <summary>
/// Runs a test's game in the game's own window for some frames and judges the picture taken near the end: the run
/// ends well, logs no error and draws something. Kept under its name in VEXAMOND_KEEP_SHOTS when that is set, to be
/// looked at; VEXAMOND_HUD_SERIES asks the window tests for their whole series of looks.
/// </summary>
static class HudShot
{
    public static bool fullSeries => (Environment.GetEnvironmentVariable("VEXAMOND_HUD_SERIES") ?? "").Length > 0;

    /// <returns>The picture's path.</returns>
    public static string take(TestGame game, string folder, string name, int width, int height, int frames)
    {
        string shot = Path.Combine(folder, name);
        int code = GameLauncher.window(game.scene, new WindowOptions { width = width, height = height, maxFrames = frames, screenshotPath = shot, screenshotFrame = frames - 10 }).run();
        Assert.Equal(0, code);
        Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
        Assert.False(Screenshot.load(shot).isBlank);
        string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
        if (keep.Length > 0) File.Copy(shot, Path.Combine(keep, name), true);
        return shot;
    }
}
