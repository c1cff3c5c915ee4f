namespace Game.Tests.Window;

/// <summary>The sandbox drawn in a real window: a lit, fogged land under a sky, not an empty frame.</summary>
public class SandboxWindowTests
{
    [WindowFact]
    public void theSandboxDrawsSkyAboveAndLandBelow() => StartShot.check("--sandbox", (frame, image) =>
    {
        Assert.True(frame.distinctColours > 500, $"only {frame.distinctColours} colours: lighting, fog or sky missing");
        Assert.True(frame.largestColourShare < 0.2f, $"one colour fills {frame.largestColourShare:P0} of the frame");

        bool grass(Raylib_cs.Color c) => c.G > c.B + 20 && c.G > c.R;
        Assert.True(StartShot.rowShare(image, 4, StartShot.sky) > 0.95f, "the top of the frame is not sky");
        Assert.True(StartShot.rowShare(image, image.Height - 4, grass) > 0.3f, "the bottom of the frame shows no land");
        // Toward the horizon the land fades into the sky's colour: fog, not a hard edge.
        Assert.True(StartShot.rowShare(image, image.Height / 5, c => !grass(c)) > 0.5f, "the distance is not fogged");
    });
}
