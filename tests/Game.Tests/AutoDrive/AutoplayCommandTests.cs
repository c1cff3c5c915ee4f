namespace Game.Tests.AutoDrive;

/// <summary><c>--autoplay</c> as a player runs it: a table per map, the exit code, and the player's own save left alone.</summary>
public class AutoplayCommandTests
{
    [Fact]
    public void aMapTheGameLacksIsRefusedAtTheStart()
    {
        var run = GameProcess.run(TimeSpan.FromSeconds(90), "--autoplay", "MAP_042", "--headless");
        Assert.Equal(2, run.exitCode);
        Assert.Contains("--autoplay: there is no map MAP_042 in the game", run.stderr);
    }

    [Fact]
    public void anAutoplayPrintsItsTablePlaysOnASaveOfItsOwnAndExitsZero()
    {
        using var home = new SaveFolder();
        // The player's data folder would be XDG_DATA_HOME/vexamond: the autoplay must not make it.
        var run = GameProcess.runUnder(TimeSpan.FromMinutes(5), ["env", "XDG_DATA_HOME=" + home.path], "--autoplay", "MAP_001", "--headless");
        Assert.True(run.exitCode == 0, run.stdout + run.stderr);
        Assert.Contains(run.lines, l => l.StartsWith("Autoplay MAP_001 (Downtown): ") && l.EndsWith(" levels finished"));
        Assert.Contains(run.lines, l => l.StartsWith("stars: 3: "));
        Assert.Contains(run.lines, l => l.StartsWith("Autoplay: every level finished"));
        Assert.Empty(Directory.GetFileSystemEntries(home.path));
    }
}
