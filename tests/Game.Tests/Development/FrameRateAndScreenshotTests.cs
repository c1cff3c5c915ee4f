/*
 * Checks two development aids in test games stepped by the host: the read-out's numbers and text,
 * and the files named by the screenshot key. One test adds the component to an empty game and lets
 * scaled time run or stops it. The other starts two games in turn over one save folder, so
 * whatever the second knows of earlier shots must come from that folder.
 */
using Engine;

namespace Game.Tests.Development;

/// <summary>The frame-rate read-out and the screenshot key.</summary>
public class FrameRateAndScreenshotTests
{
    [Fact]
    public void theReadOutIgnoresTheFirstFiveSecondsForTheLowestAndStandsWhileTimeStandsStill()
    {
        using var game = TestGame.empty();
        var fps = game.scene.createNode("Fps").addComponent<FPSDisplay>();
        game.scene.time.timeScale = 1;
        game.host.runSeconds(4f);
        Assert.Equal(10000f, fps.lowestFps);
        Assert.Equal("FPS: 60 ( Lowest: 10000)", fps.text);

        // Six seconds have now run, so the five ignored ones are over and 10000 gives way to a
        // measured value near 60.
        game.host.runSeconds(2f);
        Assert.InRange(fps.lowestFps, 59f, 61f);
        Assert.StartsWith("FPS: ", fps.text);
        Assert.DoesNotContain("10000", fps.text);

        string shown = fps.text;
        game.scene.time.timeScale = 0;
        // Frames of 1/20 s would read as about 20 FPS if they were counted; unchanged text shows
        // that a zero time scale stops the updates.
        game.host.frameTime = 1f / 20;
        game.host.runSeconds(2f);
        Assert.Equal(shown, fps.text);

        fps.reset();
        Assert.Equal((0f, 0f, 10000f, 0f), (fps.fps, fps.deltaTime, fps.lowestFps, fps.timer));
    }

    [Fact]
    public void screenshotsAreNumberedFromOneInTheDataFolderAndTheCountGoesOnInTheNextRun()
    {
        using var folder = new SaveFolder();
        string shots = Path.Combine(folder.path, "ScreenShots");
        using (var game = new TestGame(folder.path, development: true))
        {
            game.host.runFrame();
            var key = game.game.developmentManager!.takeScreenShot!;
            Assert.True(Directory.Exists(shots));
            game.host.tapKey(Key.R);
            Assert.Null(key.lastPath);
            // Ten shots take the number from 01 to 10, which shows the padding to two digits.
            for (int i = 1; i <= 10; i++)
            {
                game.host.tapKey(TakeScreenShot.inputKey_TakeScreenShot);
                if (i == 1) Assert.Equal(Path.Combine(shots, "Screenshot_01.png"), key.lastPath);
            }
            Assert.Equal(Path.Combine(shots, "Screenshot_10.png"), key.lastPath);
            Assert.Contains("Taken ScreenShot: 10 (Press F12 for more...)", game.lines);
            Assert.True(game.scene.screenshots.hasPending);
        }
        using (var again = new TestGame(folder.path, development: true))
        {
            again.host.runFrame();
            // The console holds the keyboard; the screenshot key still works.
            again.host.tapKey(DebugConsole.TOGGLE_KEY);
            again.host.tapKey(TakeScreenShot.inputKey_TakeScreenShot);
            Assert.Equal(Path.Combine(shots, "Screenshot_11.png"), again.game.developmentManager!.takeScreenShot!.lastPath);
        }
    }
}
