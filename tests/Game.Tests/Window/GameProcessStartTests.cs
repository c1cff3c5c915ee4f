/*
 * Starts the built game as a child process and judges it by exit code, printed lines, log file and
 * saved picture. Each run gets its own temporary data folder, deleted in a finally block whether
 * the test passes or fails. The runs cover a normal window, an oversized one, a termination
 * signal, headless mode and bad options. A last test checks the screenshot measurements themselves
 * on generated images, since the window tests rely on them.
 */
using Raylib_cs;

namespace Game.Tests.Window;

/// <summary>The built game started as a process, in a window and headless, the way a player or CI starts it.</summary>
public class GameProcessStartTests
{
    /// <summary>
    /// An upper bound for a whole run, start to exit; a run that exceeds it is killed and fails
    /// with a timeout.
    /// </summary>
    static readonly TimeSpan startLimit = TimeSpan.FromSeconds(90);

    static string tempDir() => Directory.CreateTempSubdirectory("vexamond-run-").FullName;

    /// <summary>The log of a clean start: the banner in order, no error, and the quit hooks after the launch.</summary>
    static void assertCleanRun(string[] log)
    {
        // Other lines may precede the banner, so its start is searched for; IndexOf gives -1 when
        // it is absent.
        int first = Array.IndexOf(log, LaunchBanner.lines[0]);
        Assert.True(first >= 0, "no launch banner in:\n" + string.Join('\n', log));
        // Compares one unbroken stretch, so a missing, reordered or interleaved banner line fails.
        Assert.Equal(LaunchBanner.lines, log.Skip(first).Take(LaunchBanner.lines.Length));
        Assert.DoesNotContain(log, l => l.Contains("ERROR"));
        // Since first is at least 0 here, a missing quit line (-1) fails as well as one printed
        // too early.
        Assert.True(Array.IndexOf(log, "Application quitting") > first, "the quit hooks did not run");
    }

    static string[] logFile(string dataDir) => File.ReadAllLines(Path.Combine(dataDir, "log.txt"));

    [WindowFact]
    public void theGameOpensAWindowDrawsAFrameAndClosesCleanly()
    {
        string dir = tempDir();
        try
        {
            string shot = Path.Combine(dir, "frame.png");
            // The picture is taken at frame 100 of 120, so the run is still going when it is
            // saved.
            var run = GameProcess.run(startLimit, "--frames", "120", "--screenshot", shot, "--screenshot-frame", "100", "--data-dir", dir);

            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            assertCleanRun(run.lines);
            assertCleanRun(logFile(dir));
            var frame = Screenshot.load(shot);
            Assert.Equal((1280, 720), (frame.width, frame.height));
            Assert.False(frame.isBlank, "the frame is one colour: nothing was drawn");
            // A single stray pixel is enough to make isBlank false; this limit also rejects a
            // nearly empty frame.
            Assert.True(frame.largestColourShare < 0.95f, $"one colour covers {frame.largestColourShare:P0} of the frame: almost nothing was drawn");
        }
        finally { Directory.Delete(dir, true); }
    }

    [WindowFact]
    public void aWindowLargerThanTheScreenOpensFittedToItAndSaysSo()
    {
        string dir = tempDir();
        try
        {
            string shot = Path.Combine(dir, "frame.png");
            var run = GameProcess.run(startLimit, "--window", "99999x99999", "--frames", "40", "--screenshot", shot, "--screenshot-frame", "30", "--data-dir", dir);

            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            assertCleanRun(run.lines);
            var fitted = Assert.Single(run.lines, l => l.StartsWith("Window 99999x99999 does not fit the screen ("));
            var frame = Screenshot.load(shot);
            // The fitted size depends on the machine's screen, so the expected numbers come from
            // the picture and must agree with both log lines.
            Assert.EndsWith($": opening {frame.width}x{frame.height}", fitted);
            Assert.Contains($"Window open: {frame.width}x{frame.height}", run.lines);
            Assert.InRange(frame.width, 320, 16384);
            Assert.False(frame.isBlank, "the fitted window drew nothing");
        }
        finally { Directory.Delete(dir, true); }
    }

    [WindowFact]
    public void aTerminationSignalClosesTheWindowThroughTheQuitHooks()
    {
        string dir = tempDir();
        try
        {
            // Disposed at the end of the try block, which kills a game still running before its
            // data folder is deleted.
            using var game = RunningGame.start("--data-dir", dir);
            string log = Path.Combine(dir, "log.txt");
            var deadline = DateTime.UtcNow + startLimit;
            // The signal must wait until the log reports an open window, otherwise it could arrive
            // during start-up and test something else.
            while (!(File.Exists(log) && File.ReadAllText(log).Contains("Window open: ")))
            {
                Assert.True(DateTime.UtcNow < deadline, "the game did not open its window");
                Thread.Sleep(100);
            }
            game.terminate();
            var run = game.waitForExit(startLimit);
            // A process that dies from the signal itself would report 143 (128 + 15), so 0 shows
            // that the game handled it and shut down.
            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            assertCleanRun(run.lines);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void theGameRunsHeadlessForTenSecondsAndExitsCleanly()
    {
        string dir = tempDir();
        try
        {
            // At 60 frames a second, 600 frames make ten seconds.
            var run = GameProcess.run(startLimit, "--headless", "--frames", "600", "--data-dir", dir);
            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            assertCleanRun(run.lines);
            assertCleanRun(logFile(dir));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData("--frames", "zero")]
    [InlineData("--no-such-option")]
    public void aBadOptionPrintsTheUsageAndExitsWith2(params string[] args)
    {
        var run = GameProcess.run(startLimit, args);
        Assert.Equal(2, run.exitCode);
        Assert.StartsWith("Vexamond: ", run.stderr);
        Assert.Contains(GameOptions.USAGE, run.stderr);
        // The banner goes to standard output, so an empty one shows the options were rejected
        // before the launch got that far.
        Assert.Equal("", run.stdout);
    }

    [Fact]
    public void theScreenshotCheckTellsAUniformFrameFromADrawnOne()
    {
        string dir = tempDir();
        try
        {
            string blank = Path.Combine(dir, "blank.png"), drawn = Path.Combine(dir, "drawn.png");
            // Generating, drawing on and exporting an image happens in memory, so this test needs
            // no window.
            var image = Raylib.GenImageColor(64, 32, new Color(24, 28, 36, 255));
            Assert.True(Raylib.ExportImage(image, blank));
            Raylib.ImageDrawRectangle(ref image, 8, 8, 16, 8, Color.White);
            Assert.True(Raylib.ExportImage(image, drawn));
            Raylib.UnloadImage(image);

            Assert.True(Screenshot.load(blank).isBlank);
            var d = Screenshot.load(drawn);
            Assert.False(d.isBlank);
            Assert.Equal((64, 32, 2), (d.width, d.height, d.distinctColours));
            // The white rectangle covers 16 × 8 = 128 of 64 × 32 = 2048 pixels, leaving 0.9375 for
            // the background. A float holds that value exactly, so plain equality works.
            Assert.Equal(1f - 128f / 2048f, d.largestColourShare);
            Assert.Throws<FileNotFoundException>(() => Screenshot.load(Path.Combine(dir, "missing.png")));
        }
        finally { Directory.Delete(dir, true); }
    }
}
