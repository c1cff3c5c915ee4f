using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Game.Tests;

/// <summary>What a finished run of the built game printed and returned.</summary>
public sealed record GameProcess(int exitCode, string stdout, string stderr)
{
    /// <summary>Runs the game to its end; a run that outlives the timeout is killed and fails the test.</summary>
    public static GameProcess run(TimeSpan timeout, params string[] args)
    {
        using var game = RunningGame.start(args);
        return game.waitForExit(timeout);
    }

    /// <summary>The same, with the game started by a launcher (its program and arguments) that runs the command after them.</summary>
    public static GameProcess runUnder(TimeSpan timeout, string[] launcher, params string[] args)
    {
        using var game = RunningGame.startUnder(launcher, args);
        return game.waitForExit(timeout);
    }

    public string[] lines => stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

/// <summary>The built game running as a child process, started as a player would start it.</summary>
public sealed partial class RunningGame : IDisposable
{
    readonly Process process;
    readonly Task<string> stdout, stderr;

    RunningGame(Process process)
    {
        this.process = process;
        stdout = process.StandardOutput.ReadToEndAsync();
        stderr = process.StandardError.ReadToEndAsync();
    }

    public static RunningGame start(params string[] args) => startUnder(null, args);

    public static RunningGame startUnder(string[]? launcher, string[] args)
    {
        // The game's assembly is copied beside the tests; start it with the same dotnet that runs them.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h ? h : "dotnet";
        var info = new ProcessStartInfo(launcher is { Length: > 0 } ? launcher[0] : host)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (launcher is { Length: > 0 })
        {
            foreach (var a in launcher.Skip(1)) info.ArgumentList.Add(a);
            info.ArgumentList.Add(host);
        }
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vexamond.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        return new RunningGame(Process.Start(info) ?? throw new InvalidOperationException("could not start the game"));
    }

    public GameProcess waitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"the game did not exit within {timeout.TotalSeconds} s; output so far:\n{stdout.Result}\n{stderr.Result}");
        }
        process.WaitForExit();
        return new GameProcess(process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Sends the termination signal a session sends when it ends, as opposed to killing the process.</summary>
    public void terminate() => signal(SIGTERM);

    /// <summary>Sends a signal by its number (2 interrupt, 1 hang-up, 15 termination, 9 kill).</summary>
    public void signal(int number)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) throw new PlatformNotSupportedException("signals need a Unix system");
        if (kill(process.Id, number) != 0) throw new InvalidOperationException("could not signal the game: errno " + Marshal.GetLastPInvokeError());
    }

    public const int SIGTERM = 15;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
