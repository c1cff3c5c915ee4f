/*
 * Builds one multi-line string from a map's finished and unfinished results alike; Autoplay logs
 * it after adding the map's last result, so the list has a row.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>The table of one map's results: a row per level, then how many were finished with how many stars and the slowest.</summary>
public static class AutoplayReport
{
    public static string table(IReadOnlyList<AutoplayResult> results)
    {
        // Names the map for the whole table, so all rows must share it; an empty list throws here.
        var first = results[0];
        var text = new StringBuilder();
        int finished = results.Count(r => r.finished);
        text.AppendLine($"Autoplay {first.mapName} ({first.map.mapName}): {finished} of {results.Count} levels finished");
        text.AppendLine($"  {"level",-10} {"mode",-25} {"result",-13} {"time left",-14} {"stars",5} {"crashes",7} {"plans",5}");
        foreach (var r in results)
            text.AppendLine($"  {r.levelName,-10} {EnumNames<GamePlayModes.Mode>.of(r.mode),-25} {(r.finished ? "finished" : "NOT finished"),-13} " +
                $"{AutoplayResult.clock(r.timeLeft) + " / " + AutoplayResult.clock(r.levelTime),-14} {r.stars,5} {r.crashes,7} {r.plans,5}");
        text.Append("  stars:");
        for (int s = 3; s >= 0; s--) text.Append($" {s}: {results.Count(r => r.finished && r.stars == s)}");
        // Slowest by share of the clock, not seconds: 40 of 45 s (89 %) outranks 50 of 90 s (56
        // %). With nothing finished, MaxBy gives null and the clause is dropped.
        var slowest = results.Where(r => r.finished).MaxBy(r => r.used / r.levelTime);
        if (slowest != null)
            text.Append(string.Create(CultureInfo.InvariantCulture,
                $"; slowest {slowest.levelName}: {slowest.used:0.0} s of {slowest.levelTime:0} s ({100 * slowest.used / slowest.levelTime:0} %)"));
        return text.ToString();
    }
}
