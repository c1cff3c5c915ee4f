using Raylib_cs;

namespace Game.Tests.Window;

/// <summary>The sandbox drawn in a real window: a lit, fogged land under a sky, not an empty frame.</summary>
public class SandboxWindowTests
{
    [WindowFact]
    public unsafe void the_sandbox_draws_sky_above_and_land_below()
    {
        string dir = Directory.CreateTempSubdirectory("vexamond-sandbox-").FullName;
        try
        {
            string shot = Path.Combine(dir, "sandbox.png");
            var run = GameProcess.run(TimeSpan.FromSeconds(90), "--sandbox", "--frames", "90", "--screenshot", shot, "--screenshot-frame", "80", "--data-dir", dir);
            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            Assert.DoesNotContain(run.lines, l => l.Contains("ERROR"));

            var frame = Screenshot.load(shot);
            Assert.False(frame.isBlank);
            Assert.True(frame.distinctColours > 500, $"only {frame.distinctColours} colours: lighting, fog or sky missing");
            Assert.True(frame.largestColourShare < 0.2f, $"one colour fills {frame.largestColourShare:P0} of the frame");

            Image image = Raylib.LoadImage(shot);
            try
            {
                // Share of a row that looks like sky (blue leads) or like grass (green leads).
                float share(int y, Func<Raylib_cs.Color, bool> test)
                {
                    int hits = 0;
                    for (int x = 0; x < image.Width; x += 4) if (test(Raylib.GetImageColor(image, x, y))) hits++;
                    return hits / (image.Width / 4f);
                }
                bool sky(Raylib_cs.Color c) => c.B > c.R + 20 && c.B > 150;
                bool grass(Raylib_cs.Color c) => c.G > c.B + 20 && c.G > c.R;
                Assert.True(share(4, sky) > 0.95f, "the top of the frame is not sky");
                Assert.True(share(image.Height - 4, grass) > 0.3f, "the bottom of the frame shows no land");
                // Toward the horizon the land fades into the sky's colour: fog, not a hard edge.
                Assert.True(share(image.Height / 5, c => !grass(c)) > 0.5f, "the distance is not fogged");
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally { Directory.Delete(dir, true); }
    }
}
