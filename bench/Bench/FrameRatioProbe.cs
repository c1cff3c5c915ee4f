using System.Diagnostics;
using Engine;

namespace Bench;

/// <summary>
/// The frame of <see cref="GameFrameBench"/> against its naive drawing, interleaved in one process: blocks of frames of
/// each in turn (A B A B …), so a machine whose load changes from second to second slows both alike and their ratio
/// holds. Prints the median milliseconds a frame of each, their ratio, the frames a second of each, and the bytes
/// allocated per game frame. Run as <c>Bench --frame-ratio PLACE SHADOWS [ROUNDS]</c> under xvfb-run, for example
/// <c>--frame-ratio garage LOW</c> or <c>--frame-ratio MAP_001/LEVEL_016 HIGH</c>.
/// </summary>
public static class FrameRatioProbe
{
    public const string ARGUMENT = "--frame-ratio";
    const int BLOCK = 20;

    public static void run(string[] args)
    {
        var bench = new GameFrameBench
        {
            place = args.Length > 1 ? args[1] : "garage",
            shadows = args.Length > 2 ? Enum.Parse<ShadowQuality>(args[2], ignoreCase: true) : ShadowQuality.LOW,
        };
        int rounds = args.Length > 3 ? int.Parse(args[3]) : 15;
        bench.setUp();
        try
        {
            var game = new List<double>();
            var naive = new List<double>();
            long allocated = 0;
            int gameFrames = 0;
            for (int round = 0; round < rounds; round++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Add(timeBlock(bench.gameFrame));
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                gameFrames += BLOCK;
                naive.Add(timeBlock(bench.naiveFrame));
            }
            double g = median(game), n = median(naive);
            Console.WriteLine($"{bench.place} shadows {bench.shadows}: game {g:0.00} ms ({1000 / g:0} FPS), naive {n:0.00} ms ({1000 / n:0} FPS), " +
                $"ratio {g / n:0.00}, {(double)allocated / gameFrames:0} B a game frame; load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        }
        finally
        {
            bench.tearDown();
        }
    }

    /// <summary>Milliseconds a frame over one block.</summary>
    static double timeBlock(Action frame)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < BLOCK; i++) frame();
        return watch.Elapsed.TotalMilliseconds / BLOCK;
    }

    static double median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
