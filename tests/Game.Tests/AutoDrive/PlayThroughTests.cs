using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Game.Tests.AutoDrive;

/// <summary>
/// The play-through suite: the scripted driver finishes every level of every shipped map within its time, without a
/// crash over the allowance (a level lost to crashes is not finished). The maps play at once, each in a game of its
/// own on a thread of its own, through the same <see cref="Autoplay"/> as <c>--autoplay</c>; a level the driver does
/// not finish fails the suite by name, with the driver's account of it.
/// </summary>
public class PlayThroughTests(ITestOutputHelper output)
{
    /// <summary>The shipped maps of the level catalogue (MAP_001 …), not the development grounds.</summary>
    static IEnumerable<string> maps() =>
        Directory.GetFiles(Path.Combine(TestGame.content.path, MapContent.FOLDER), "MAP_*.json").Select(Path.GetFileNameWithoutExtension).Order()!;

    /// <summary>What the driver said while it played a level: the lines between that level's start and the next.</summary>
    static IEnumerable<string> driverLines(List<string> lines, AutoplayResult result)
    {
        int from = lines.IndexOf($"Autoplay: {result.mapName} {result.levelName}");
        if (from < 0) return [];
        int to = lines.FindIndex(from + 1, l => l.StartsWith("Autoplay: ") && l.Split(' ').Length == 3);
        return lines.Skip(from).Take((to < 0 ? lines.Count : to) - from).Where(l => l.StartsWith("AutoDriver"));
    }

    /// <summary>
    /// Levels no sound driver finishes as the maps stand, each with why (told to the maps' makers): these must still
    /// not be finished, so that a map mended takes its level off this list, and every other level must be.
    /// </summary>
    static readonly Dictionary<string, string> unfinishable = new();

    [Fact]
    public void theDriverFinishesEveryLevelOfEveryMap()
    {
        var tables = new ConcurrentDictionary<string, string>();
        var failures = new ConcurrentBag<string>();
        var played = new ConcurrentBag<float>();
        var wall = System.Diagnostics.Stopwatch.StartNew();
        Parallel.ForEach(maps(), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, map =>
        {
            try
            {
                using var game = new TestGame();
                var autoplay = Autoplay.attach(game.scene.find("Game")!, map);
                // Every level ends by its own clock; this only stops a run that went wrong some other way.
                float bound = 10f + autoplay.plays.Sum(p => p.level.levelTime + 30f);
                bool done = game.host.runUntil(() => autoplay.isDone, bound);
                played.Add(autoplay.simulated);
                tables[map] = string.Join("\n", autoplay.results.GroupBy(r => r.map).Select(g => AutoplayReport.table(g.ToList())));
                if (!done) failures.Add($"{map}: the autoplay did not end within {bound:0} s of play");
                foreach (var r in autoplay.results)
                {
                    bool known = unfinishable.ContainsKey(r.mapName + " " + r.levelName);
                    if (!r.finished && !known) failures.Add(r.describe() + "\n    " + string.Join("\n    ", driverLines(game.lines, r)));
                    if (r.finished && known) failures.Add($"{r.mapName} {r.levelName} is finished now: take it off the list of levels no driver finishes");
                }
            }
            catch (Exception e)
            {
                failures.Add($"{map}: {e.GetType().Name}: {e.Message}");
            }
        });
        foreach (var map in tables.Keys.Order()) output.WriteLine(tables[map]);
        output.WriteLine(FormattableString.Invariant($"{played.Sum():0} s of play in {wall.Elapsed.TotalSeconds:0} s ({played.Sum() / wall.Elapsed.TotalSeconds:0}x real time)"));
        Assert.True(failures.IsEmpty, "levels the driver did not finish:\n" + string.Join("\n", failures));
    }
}
