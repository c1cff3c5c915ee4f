using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Bench;

/// <summary>
/// Wall time of whole-process runs, each a fresh process: the game from its start to the first frame of the home page
/// over the garage (a returning player's save; the process then closes, saving), against a bare raylib window that
/// opens, draws one frame and closes. The ratio is what the game adds to what any window costs. Needs a display.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 10)]
[MedianColumn]
public class GarageLaunchBench
{
    string dataDir = "";

    [GlobalSetup]
    public void setUp()
    {
        HiddenWindow.requireDisplay(nameof(GarageLaunchBench));
        dataDir = Directory.CreateTempSubdirectory("garage-launch-").FullName;
        // The first run of a save creates it; what is measured is a player coming back.
        run("Vexamond.dll", "--frames", "1", "--hidden", "--data-dir", dataDir);
    }

    [GlobalCleanup]
    public void tearDown() => Directory.Delete(dataDir, true);

    [Benchmark(Baseline = true)]
    public void bareWindow() => run("Bench.dll", BareWindow.ARGUMENT);

    [Benchmark]
    public void gameToHomePage() => run("Vexamond.dll", "--frames", "1", "--hidden", "--data-dir", dataDir);

    static void run(string assembly, params string[] args)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h ? h : "dotnet";
        var info = new ProcessStartInfo(host) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + assembly);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{assembly} exited with {process.ExitCode}:\n{output.Result}\n{errors.Result}");
    }
}
