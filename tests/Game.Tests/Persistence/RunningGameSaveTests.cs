namespace Game.Tests.Persistence;

/// <summary>
/// The built game as a process on a data folder: signals save like a window's close, a second copy on the same
/// folder stops at once, an unusable folder is one clear line and exit 4, and a disk with no room (a file-size
/// limit, which no user, root included, can pass) leaves the last good save where it is and the game running.
/// </summary>
public sealed class RunningGameSaveTests : IDisposable
{
    static readonly TimeSpan limit = TimeSpan.FromSeconds(90);
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Waits until the running game has written its launch banner to its log.</summary>
    void waitForStart()
    {
        string log = Path.Combine(folder.path, "log.txt");
        var deadline = DateTime.UtcNow + limit;
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("# MAIN STARTER")))
        {
            Assert.True(DateTime.UtcNow < deadline, "the game did not start");
            Thread.Sleep(50);
        }
        Thread.Sleep(200);
    }

    /// <summary>
    /// Game seconds for a copy that must still be running when the test signals it: a headless run goes at a few
    /// hundred times real time, so ten minutes of game time ended in seconds on a busy machine.
    /// </summary>
    const string LONG_RUN = "360000";

    int appOpens() => System.Text.Json.JsonDocument.Parse(folder.readEntries()["KeyAppAnlyCountUniversal_AppAnalyticsData"].value).RootElement.GetProperty("APP_OPEN").GetInt32();

    [Theory]
    [InlineData(15, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    [InlineData(1, "SIGHUP")]
    public void aHeadlessRunEndsOnASignalThroughTheQuitHooksAndSaves(int signal, string name)
    {
        using var game = RunningGame.start("--headless", "--seconds", LONG_RUN, "--data-dir", folder.path);
        waitForStart();
        game.signal(signal);
        var run = game.waitForExit(limit);

        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.stdout}\n{run.stderr}");
        Assert.Contains("Quitting on " + name, run.lines);
        Assert.Contains("Application quitting", run.lines);
        Assert.Equal(1, appOpens()); // counted at launch, stored only by the quit save
    }

    [Fact]
    public void aSecondCopyOnTheSameFolderSaysItIsInUseAndTouchesNothing()
    {
        var known = KnownSave.write(folder);
        using (var first = RunningGame.start("--headless", "--seconds", LONG_RUN, "--data-dir", folder.path))
        {
            waitForStart();
            string firstLog = File.ReadAllText(Path.Combine(folder.path, "log.txt"));

            var second = GameProcess.run(limit, "--headless", "--frames", "30", "--data-dir", folder.path);

            Assert.Equal(GameLauncher.EXIT_DATA_FOLDER, second.exitCode);
            Assert.Equal("", second.stdout);
            Assert.Equal($"The data folder {folder.path} is in use by another copy of the game. Close that copy first, or start this one with --data-dir and another folder.", second.stderr.Trim());
            Assert.StartsWith(firstLog, File.ReadAllText(Path.Combine(folder.path, "log.txt")));
            // Killed, not closed: its lock goes with the process all the same.
            first.signal(9);
            first.waitForExit(limit);
        }

        Assert.Equal(known["KeyTotalMoney_GameData"], folder.readEntries()["KeyTotalMoney_GameData"]);
        var third = GameProcess.run(limit, "--headless", "--frames", "30", "--data-dir", folder.path);
        Assert.True(third.exitCode == 0, third.stderr);
        Assert.Equal(known["KeyTotalMoney_GameData"], folder.readEntries()["KeyTotalMoney_GameData"]);
    }

    public static TheoryData<string> unusable => new() { "a file", "under a file", "in /proc", "a read-only folder", "relative XDG_DATA_HOME" };

    [Theory]
    [MemberData(nameof(unusable))]
    public void anUnusableDataFolderIsOneLineNamingItAndItsCauseAndExit4(string kind)
    {
        string file = Path.Combine(folder.path, "plain.txt");
        File.WriteAllText(file, "not a folder");
        string[] launcher = kind == "relative XDG_DATA_HOME" ? ["env", "XDG_DATA_HOME=saves/here"] : [];
        string[] args = kind switch
        {
            "a file" => ["--data-dir", file],
            "under a file" => ["--data-dir", Path.Combine(file, "vexamond")],
            "in /proc" => ["--data-dir", "/proc/vexamond-" + Guid.NewGuid().ToString("N")],
            // A folder no one may write in, root included.
            "a read-only folder" => ["--data-dir", "/proc/self"],
            _ => [],
        };

        var run = GameProcess.runUnder(limit, launcher, ["--headless", "--frames", "10", .. args]);

        Assert.Equal(GameLauncher.EXIT_DATA_FOLDER, run.exitCode);
        Assert.Equal("", run.stdout);
        string message = Assert.Single(run.stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(kind == "relative XDG_DATA_HOME" ? "'saves/here'" : args[1], message);
        Assert.Contains(kind switch
        {
            "a file" => "it is not a folder",
            "under a file" => file + " is a file",
            "in /proc" => "it cannot be made",
            "a read-only folder" => "the game may not write in it",
            _ => "it must be an absolute path",
        }, message);
        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    [Fact]
    public void withNoRoomToWriteTheLastGoodSaveStaysWhereItIsAndTheGameRunsOn()
    {
        var known = KnownSave.write(folder);
        // 2 KiB per file: the write-ahead log, its index and the log file all hit the limit at once.
        // The runtime's double-mapped code memory is a file too; it is switched off so the limit meets the game alone.
        string[] noRoom = ["bash", "-c", "trap '' XFSZ; ulimit -f 2; export DOTNET_EnableWriteXorExecute=0; exec \"$@\"", "bash"];

        var run = GameProcess.runUnder(limit, noRoom, "--headless", "--frames", "120", "--data-dir", folder.path);

        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.stdout}\n{run.stderr}");
        Assert.DoesNotContain("   at ", run.stdout + run.stderr);
        Assert.Contains(run.lines, l => l.StartsWith("WARNING: Progress could not be saved: "));
        Assert.Contains(run.lines, l => l.StartsWith("WARNING: one log output stopped working"));
        Assert.Contains("Application quitting", run.lines);
        Assert.Empty(Directory.GetFiles(folder.path, "save.db.damaged-*"));
        Assert.Equal(known, folder.readEntries());

        // With room again, the next start reads the save whole and saves again.
        Assert.Empty(KnownSave.restartAndCheck(folder, known));
    }
}
