using Raylib_cs;

namespace Game.Tests.Window;

/// <summary>
/// Frame 80 of a 90-frame window run of one of the game's starts without the game (<c>--sandbox</c>, <c>--drive</c>):
/// the run must end cleanly with no error line, and the picture is then handed to the test as a player saw it.
/// </summary>
static class StartShot
{
    public static void check(string start, Action<Screenshot, Image> inspect)
    {
        string name = start.TrimStart('-');
        string dir = Directory.CreateTempSubdirectory("vexamond-" + name + "-").FullName;
        try
        {
            string shot = Path.Combine(dir, name + ".png");
            var run = GameProcess.run(TimeSpan.FromSeconds(90), start, "--frames", "90", "--screenshot", shot, "--screenshot-frame", "80", "--data-dir", dir);
            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            Assert.DoesNotContain(run.lines, l => l.Contains("ERROR"));

            var frame = Screenshot.load(shot);
            Assert.False(frame.isBlank);
            Image image = Raylib.LoadImage(shot);
            try { inspect(frame, image); }
            finally { Raylib.UnloadImage(image); }
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>The share of every fourth pixel along row <paramref name="y"/> that passes the test.</summary>
    public static float rowShare(Image image, int y, Func<Raylib_cs.Color, bool> test)
    {
        int hits = 0;
        for (int x = 0; x < image.Width; x += 4) if (test(Raylib.GetImageColor(image, x, y))) hits++;
        return hits / (image.Width / 4f);
    }

    /// <summary>Sky: blue leads and is bright.</summary>
    public static bool sky(Raylib_cs.Color c) => c.B > c.R + 20 && c.B > 150;
}
