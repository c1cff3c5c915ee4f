using System.Diagnostics;

namespace Game.Tests;

/// <summary>The built game run as a child process, as a player would start it, with its output collected.</summary>
public sealed record GameProcess(int exitCode, string stdout, string stderr)
{
    public static GameProcess run(TimeSpan timeout, params string[] args)
    {
        // The game's assembly is copied beside the tests; start it with the same dotnet that runs them.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h ? h : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vexamond.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeout.TotalSeconds} s; output so far:\n{stdout.Result}\n{stderr.Result}");
        }
        process.WaitForExit();
        return new GameProcess(process.ExitCode, stdout.Result, stderr.Result);
    }

    public string[] lines => stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
