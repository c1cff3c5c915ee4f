using System.Diagnostics;
using SaveKillChild;

namespace Game.Tests.Persistence;

/// <summary>
/// A process saving the whole data model in a loop is killed (SIGKILL) at random moments, again and again on the
/// same folder. Every time, the file must open as a sound save holding exactly one complete save.
/// </summary>
public sealed class KilledSaveTests : IDisposable
{
    const int KILLS = 24;
    readonly SaveFolder folder = new();
    readonly Dictionary<int, SortedDictionary<string, (string kind, string value)>> expectedByCounter = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void aProcessKilledWhileSavingAlwaysLeavesOneWholeSave()
    {
        var random = new Random(20261223);
        int lastCounter = 0;
        for (int kill = 0; kill < KILLS; kill++)
        {
            int started = runAndKill(TimeSpan.FromMilliseconds(random.Next(0, 80)));
            Assert.True(started >= lastCounter, $"kill {kill}: the child started from save {started}, older than {lastCounter}");

            using (var store = new SqliteSaveStore(folder.saveFile)) Assert.Null(store.problem);
            var stored = folder.readEntries();
            int counter = int.Parse(stored["KeyTotalScore_GameData"].value);
            Assert.True(counter >= started, $"kill {kill}: save {counter} is older than the {started} the child loaded");
            var expected = expectedSave(counter);
            Assert.Equal(expected.Keys, stored.Keys);
            foreach (var (key, entry) in expected)
                Assert.True(entry == stored[key], $"kill {kill}: {key} holds {stored[key].value}, not {entry.value} of save {counter}");
            lastCounter = counter;
        }
        Assert.True(lastCounter > KILLS, "the child hardly ever finished a save before it was killed");
    }

    /// <summary>Starts the child, waits until it has loaded, lets it save for a while, kills it; the counter it loaded.</summary>
    int runAndKill(TimeSpan savingFor)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SaveKillChild.dll"));
        start.ArgumentList.Add(folder.path);
        using var child = Process.Start(start)!;
        try
        {
            string? ready = child.StandardOutput.ReadLine();
            if (ready == null || !ready.StartsWith("ready "))
            {
                child.Kill();
                Assert.Fail("the child did not start: " + ready + child.StandardError.ReadToEnd());
            }
            Thread.Sleep(savingFor);
            return int.Parse(ready["ready ".Length..]);
        }
        finally
        {
            // SIGKILL: no handler, no flush, no clean-up in the child.
            child.Kill();
            child.WaitForExit();
        }
    }

    /// <summary>The file a complete save of counter <paramref name="n"/> leaves (0: the first launch's defaults).</summary>
    SortedDictionary<string, (string kind, string value)> expectedSave(int n)
    {
        if (expectedByCounter.TryGetValue(n, out var known)) return known;
        using var reference = new SaveFolder();
        using (var game = new DataGame(reference.path))
        {
            if (n > 0)
            {
                SaveStamp.apply(game.center, n);
                game.center.save();
            }
        }
        return expectedByCounter[n] = reference.readEntries();
    }
}
