/*
 * Starts the game as a separate headless process with --autoplay and judges it from outside, by
 * exit code, error text and printed lines. A refused map or level must give exit code 2 and a
 * reason; a finished run gives 0 and a summary.
 */
namespace Game.Tests.AutoDrive;

/// <summary><c>--autoplay</c> as a player runs it: a table per map, the exit code, and the player's own save left alone.</summary>
public class AutoplayCommandTests
{
    [Theory]
    [InlineData("--autoplay MAP_042", "--autoplay: there is no map MAP_042 in the game")]
    [InlineData("--autoplay MAP_001 --level LEVEL_030", "--autoplay: MAP_001 has no level LEVEL_030")]
    public void aMapOrLevelTheGameLacksIsRefusedAtTheStart(string args, string reason)
    {
        // The arguments are split at single spaces, so no value in the inline data may contain
        // one.
        var run = GameProcess.run(TimeSpan.FromSeconds(90), [.. args.Split(' '), "--headless"]);
        Assert.Equal(2, run.exitCode);
        Assert.Contains(reason, run.stderr);
    }

    [Fact]
    public void aLevelNamedIsPlayedAlone()
    {
        var run = GameProcess.run(TimeSpan.FromMinutes(3), "--autoplay", "MAP_001", "--level", "LEVEL_002", "--headless");
        Assert.True(run.exitCode == 0, run.stdout + run.stderr);
        // Keeps only the three-word lines that announce a level. Comparing the whole list, not
        // searching it, proves that no other level was started.
        Assert.Equal(["Autoplay: MAP_001 LEVEL_002"], run.lines.Where(l => l.StartsWith("Autoplay: MAP_") && l.Split(' ').Length == 3));
        Assert.Contains(run.lines, l => l.StartsWith("Autoplay MAP_001 (Downtown): 1 of 1 levels finished"));
        Assert.Contains(run.lines, l => l.StartsWith("Autoplay: every level finished (1 level, ") && l.EndsWith("x real time)"));
    }

    [Fact]
    public void anAutoplayPrintsItsTablePlaysOnASaveOfItsOwnAndExitsZero()
    {
        // The variable is set for the child process alone and points at this fresh folder. Its
        // being empty at the end shows the run wrote nothing there.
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
