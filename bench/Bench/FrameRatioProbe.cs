using System.Diagnostics;
using Engine;

namespace Bench;

/// <summary>
/// The frame of <see cref="GameFrameBench"/> against its naive drawing, interleaved in one process: blocks of frames of
/// each in turn (A B A B …), so a machine whose load changes from second to second slows both alike and their ratio
/// holds. Prints the median milliseconds a frame of each, their ratio, the frames a second of each, the bytes
/// allocated per game frame, and the game frame's processor time (<see cref="CpuClock"/>): on the drawing thread, which
/// on a software renderer also shades every vertex and sets up every triangle, in the whole process, with the
/// renderer's rasterising threads, and how long the drawing thread was ready to run but had no processor (the
/// machine's load). A wall time well above the drawing thread's, with little waiting, is the frame waiting at the swap
/// for the rasterising threads. Run as <c>Bench --frame-ratio PLACE SHADOWS [ROUNDS]</c> under xvfb-run, for example
/// <c>--frame-ratio garage LOW</c> or <c>--frame-ratio MAP_001/LEVEL_016 HIGH</c>. With a last word <c>bloom</c>
/// (<c>--frame-ratio MAP_001/LEVEL_016 LOW 15 bloom</c>) it pairs the game's frame with the lamps' glow on against the
/// same frame with it off instead.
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
        bool glow = args.Length > 4 && args[4] == "bloom";
        bench.setUp();
        try
        {
            if (glow)
            {
                pairGlow(bench, rounds);
                return;
            }
            var game = new List<double>();
            var naive = new List<double>();
            var gameThread = new List<double>();
            var gameProcess = new List<double>();
            var gameWait = new List<double>();
            long allocated = 0;
            int gameFrames = 0;
            for (int round = 0; round < rounds; round++)
            {
                double thread0 = CpuClock.threadMs(), process0 = CpuClock.processMs(), wait0 = CpuClock.waitMs();
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Add(timeBlock(bench.gameFrame));
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                gameThread.Add((CpuClock.threadMs() - thread0) / BLOCK);
                gameProcess.Add((CpuClock.processMs() - process0) / BLOCK);
                gameWait.Add((CpuClock.waitMs() - wait0) / BLOCK);
                gameFrames += BLOCK;
                naive.Add(timeBlock(bench.naiveFrame));
            }
            double g = median(game), n = median(naive);
            Console.WriteLine($"{bench.place} shadows {bench.shadows}: game {g:0.00} ms ({1000 / g:0} FPS), naive {n:0.00} ms ({1000 / n:0} FPS), " +
                $"ratio {g / n:0.00}, {(double)allocated / gameFrames:0} B a game frame; processor time a game frame {median(gameThread):0.00} ms on the drawing thread, {median(gameProcess):0.00} ms in all, {median(gameWait):0.00} ms ready but waiting; load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        }
        finally
        {
            bench.tearDown();
        }
    }

    /// <summary>The game's frame with the glow on, then off, in turn; the first frame of each block switches it.</summary>
    static void pairGlow(GameFrameBench bench, int rounds)
    {
        var on = new List<double>();
        var off = new List<double>();
        int drawnOn = 0, drawnOff = 0;
        for (int round = 0; round < rounds; round++)
        {
            // Which goes first changes every round, so a load that rises or falls within a round favours neither.
            for (int turn = 0; turn < 2; turn++)
            {
                bool glowing = (round + turn) % 2 == 0;
                bench.setBloom(glowing ? BloomQuality.ON : BloomQuality.OFF);
                bench.gameFrame();
                (glowing ? on : off).Add(timeBlock(bench.gameFrame));
                if (glowing) drawnOn = bench.drawnRenderers; else drawnOff = bench.drawnRenderers;
            }
        }
        double a = median(on), b = median(off);
        Console.WriteLine($"{bench.place} shadows {bench.shadows}: glow on {a:0.00} ms ({1000 / a:0} FPS, {drawnOn} renderers), glow off {b:0.00} ms ({1000 / b:0} FPS, {drawnOff} renderers), " +
            $"ratio {a / b:0.000}; load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
    }

    /// <summary>Milliseconds a frame over one block.</summary>
    internal static double timeBlock(Action frame)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < BLOCK; i++) frame();
        return watch.Elapsed.TotalMilliseconds / BLOCK;
    }

    internal static double median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
