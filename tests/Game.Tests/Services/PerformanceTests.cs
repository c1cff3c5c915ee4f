/*
 * Checks what the performance manager sets at start-up: whether logging stays on and which frame
 * rate is aimed at. The tests start a game with different development and log options and read the
 * captured lines, the master log switch and the scene's target.
 */
using Engine;

namespace Game.Tests.Services;

/// <summary>The build's settings at set-up: the log switch of a published build and the frame-rate target.</summary>
public class PerformanceTests
{
    [Fact]
    public void aPublishedBuildKeepsOnlyTheForcedLogLines()
    {
        using var game = new TestGame(keepLogs: false);
        Assert.False(MasterDebug.isMasterDebugActive);
        Assert.Contains("PerformanceManager: App state is PUBLISH, turning off all logs", game.lines);
        Assert.Contains("PerformanceManager: Only FORCED Logs will keep logging", game.lines);
        // Emptied so that the comparison below covers everything written after start-up.
        game.lines.Clear();
        game.game.levelManager!.isLog = true;
        game.game.levelManager.forceLog = true;
        game.game.levelManager.log("a line");
        Assert.Equal(["FORCED LOG: LevelManager: a line"], game.lines);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void aDevelopmentRunOrOneStartedWithLogsKeepsThemAndEveryBuildAimsAtSixtyFrames(bool development, bool keepLogs)
    {
        using var game = new TestGame(development: development, keepLogs: keepLogs);
        Assert.True(MasterDebug.isMasterDebugActive);
        Assert.DoesNotContain(game.lines, l => l.Contains("turning off all logs"));
        // Overwritten with 0 first, so the target found afterwards must come from this call and
        // not from start-up.
        game.scene.time.targetFrameRate = 0;
        game.game.performanceManager!.setPerformanceSettings();
        Assert.Equal(PerformanceManager.TARGET_FRAME_RATE, game.scene.time.targetFrameRate);
        Assert.True(MasterDebug.isMasterDebugActive);
    }

    [Fact]
    public void theLogsOptionIsReadFromTheCommandLine() =>
        Assert.True(GameOptions.parse(["--headless", "--frames", "1", "--logs"], out _)!.logs);
}
