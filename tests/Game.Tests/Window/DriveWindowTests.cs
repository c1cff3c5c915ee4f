using Raylib_cs;

namespace Game.Tests.Window;

/// <summary>The drive sandbox in a real window: the red test car in the middle of the picture, on the ground, under a sky.</summary>
public class DriveWindowTests
{
    [WindowFact]
    public void theDriveSandboxShowsTheCarOnTheTestGround() => StartShot.check("--drive", (frame, image) =>
    {
        Assert.True(frame.distinctColours > 300, $"only {frame.distinctColours} colours: lighting or sky missing");

        int w = image.Width, h = image.Height;
        bool paint(Raylib_cs.Color c) => c.R > 120 && c.R > c.G * 2 && c.R > c.B * 2;
        // The follow camera keeps the car in the middle third of the picture, below the horizon.
        int red = 0, samples = 0;
        for (int y = h / 3; y < h * 5 / 6; y += 3)
            for (int x = w / 3; x < w * 2 / 3; x += 3) { samples++; if (paint(Raylib.GetImageColor(image, x, y))) red++; }
        Assert.True(red > samples / 12, $"the car's paint fills only {red} of {samples} samples in the middle of the frame");
        Assert.True(StartShot.rowShare(image, 8, StartShot.sky) > 0.9f, "the top of the frame is not sky");
    });
}
