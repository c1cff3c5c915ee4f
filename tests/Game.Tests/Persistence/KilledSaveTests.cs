using System.Diagnostics;
using Xunit.Abstractions;
using SaveKillChild;

namespace Game.Tests.Persistence;

/// <summary>
/// A process saving the whole data model in a loop, and every 5 saves opening the file again (checksums checked,
/// the day's backup made, the oldest dropped), is killed (SIGKILL) at random moments, again and again on the same
/// folder. Every time the file must open as a sound save holding exactly one complete save no older than the last
/// one the process reported, and every backup must be one complete save too.
/// </summary>
public sealed class KilledSaveTests(ITestOutputHelper output) : IDisposable
{
    const int KILLS = 60;
    readonly SaveFolder folder = new();
    readonly Dictionary<int, SortedDictionary<string, (string kind, string value)>> expectedByCounter = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void aProcessKilledWhileSavingOrBackingUpNeverLosesAnAcknowledgedSave()
    {
        var random = new Random(20261223);
        int lastCounter = 0, day = 0, backupsChecked = 0;
        for (int kill = 0; kill < KILLS; kill++)
        {
            // Every other kill lands only after the child's first save of the run, so that however slow the machine is,
            // saves keep coming; the others may land anywhere from the start, loading and the first save included.
            var (started, acknowledged) = runAndKill(TimeSpan.FromMilliseconds(random.Next(0, 80)), day, afterFirstSave: kill % 2 == 0);
            day += 1 + acknowledged / 5;
            Assert.True(started >= lastCounter, $"kill {kill}: the child started from save {started}, older than {lastCounter}");

            int counter = checkWholeSave(folder.saveFile, $"kill {kill}");
            Assert.True(counter >= Math.Max(started, acknowledged), $"kill {kill}: save {counter} is older than save {acknowledged}, which the child reported");
            foreach (var (backup, _) in SaveBackups.list(folder.saveFile))
            {
                checkWholeSave(backup, $"kill {kill}, backup {Path.GetFileName(backup)}");
                backupsChecked++;
            }
            lastCounter = counter;
        }
        output.WriteLine($"{KILLS} kills, {lastCounter} saves, {day} days of play, {backupsChecked} backups checked whole, no acknowledged save lost");
        Assert.True(lastCounter >= KILLS / 2, "the child hardly ever finished a save before it was killed");
        Assert.True(backupsChecked > KILLS, "hardly any backup was made");
    }

    /// <summary>Opens the file as the game would and checks it holds exactly one complete save; returns its counter.</summary>
    int checkWholeSave(string file, string when)
    {
        using (var store = new SqliteSaveStore(file, new DateTime(2000, 1, 1)))
        {
            Assert.True(store.problem == null, $"{when}: {store.problem}");
            Assert.Empty(store.damagedKeys);
        }
        var stored = SaveFolder.readEntries(file);
        int counter = int.Parse(stored["KeyTotalScore_GameData"].value);
        var expected = expectedSave(counter);
        Assert.Equal(expected.Keys, stored.Keys);
        foreach (var (key, entry) in expected)
            Assert.True(entry == stored[key], $"{when}: {key} holds {stored[key].value}, not {entry.value} of save {counter}");
        return counter;
    }

    /// <summary>
    /// Starts the child, lets it save for a while after it has loaded (or after its first save), kills it; the counter
    /// it loaded and the last it reported saved.
    /// </summary>
    (int started, int acknowledged) runAndKill(TimeSpan savingFor, int day, bool afterFirstSave)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SaveKillChild.dll"));
        start.ArgumentList.Add(folder.path);
        start.ArgumentList.Add(day.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var child = Process.Start(start)!;
        int acknowledged = 0;
        try
        {
            string? ready = child.StandardOutput.ReadLine();
            if (ready == null || !ready.StartsWith("ready "))
            {
                child.Kill();
                Assert.Fail("the child did not start: " + ready + child.StandardError.ReadToEnd());
            }
            int started = int.Parse(ready["ready ".Length..]);
            acknowledged = started;
            var reader = Task.Run(() =>
            {
                for (string? line; (line = child.StandardOutput.ReadLine()) != null;)
                    if (line.StartsWith("saved ")) Volatile.Write(ref acknowledged, int.Parse(line["saved ".Length..]));
            });
            var firstSaveBy = DateTime.UtcNow.AddSeconds(30);
            while (afterFirstSave && Volatile.Read(ref acknowledged) == started && DateTime.UtcNow < firstSaveBy && !child.HasExited)
                Thread.Sleep(1);
            Thread.Sleep(savingFor);
            // SIGKILL: no handler, no flush, no clean-up in the child. What it reported before this is acknowledged.
            int before = Volatile.Read(ref acknowledged);
            child.Kill();
            child.WaitForExit();
            reader.Wait(TimeSpan.FromSeconds(10));
            return (started, before);
        }
        finally
        {
            if (!child.HasExited) child.Kill();
        }
    }

    /// <summary>The file a complete save of counter <paramref name="n"/> leaves (0: the first launch's defaults).</summary>
    SortedDictionary<string, (string kind, string value)> expectedSave(int n)
    {
        if (expectedByCounter.TryGetValue(n, out var known)) return known;
        using var reference = new SaveFolder();
        using (var game = TestGame.withDataCenter(reference.path))
        {
            if (n > 0)
            {
                SaveStamp.apply(game.data, n);
                game.data.save();
            }
        }
        return expectedByCounter[n] = reference.readEntries();
    }
}
