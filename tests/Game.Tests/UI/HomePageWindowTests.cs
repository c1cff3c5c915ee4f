namespace Game.Tests.UI;

/// <summary>The built game in a real window: it opens on the home page, and a notification shows over it.</summary>
public class HomePageWindowTests
{
    static readonly TimeSpan limit = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Runs the game to a screenshot at the size, with its logs kept (a published build writes none of its own); the
    /// data folder may hold files placed beforehand. The game gets a virtual screen of its own when one can be made,
    /// so windows of tests running beside it cannot take its focus (a window without focus counts as sent to the
    /// background, which clears the notifications).
    /// </summary>
    static (GameProcess run, string shot) runToScreenshot(string dir, int width, int height, int frame)
    {
        string shot = Path.Combine(dir, $"home-{width}x{height}.png");
        string[] game = ["--frames", (frame + 10).ToString(), "--screenshot", shot, "--screenshot-frame", frame.ToString(),
            "--window", $"{width}x{height}", "--data-dir", dir, "--logs"];
        var run = ownScreen() is { } xvfb
            ? GameProcess.runUnder(limit, [xvfb, "-a", "-s", $"-screen 0 {width}x{height}x24"], game)
            : GameProcess.run(limit, game);
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
        Assert.DoesNotContain(run.lines, l => l.Contains("ERROR"));
        Assert.Contains("UI_MenuManager: Current menu set to: HOME", run.lines);
        return (run, shot);
    }

    static string? ownScreen() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, "xvfb-run")).FirstOrDefault(File.Exists);

    [WindowFact]
    public void theGameOpensOnTheHomePageAtBothSizes()
    {
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            using var folder = new SaveFolder();
            var (_, shot) = runToScreenshot(folder.path, width, height, 30);
            var frame = Screenshot.load(shot);
            Assert.Equal((width, height), (frame.width, frame.height));
            Assert.False(frame.isBlank);
            // The yellow coin of the money card at the top right (the ways in at the bottom left show only once the
            // game has their pages to offer).
            var coin = Screenshot.colourAt(shot, 870, 54);
            Assert.True(coin.R > 200 && coin.G > 150 && coin.B < 90, $"no money card at {width}x{height}: {coin}");
        }
    }

    [WindowFact]
    public void aDamagedSaveIsToldInABannerOverTheHomePage()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.path, "save.db"), "not a database");
        var (run, shot) = runToScreenshot(folder.path, 1280, 720, 40);
        Assert.Contains(run.lines, l => l.StartsWith("WARNING: The save file"));
        // The banner's info-blue stripe near the top centre, fully faded in after a second.
        var stripe = Screenshot.colourAt(shot, 390, 168);
        Assert.True(stripe.B > 170 && stripe.G > 140 && stripe.R < 130, $"no banner at the top: {stripe}");
    }
}
