using Engine;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The hidden raylib window the drawn benchmarks measure in. Opened the same way by all of them, so their figures
/// compare: no frame-rate cap, raylib's chatter down to warnings, and one clear message when there is no display.
/// </summary>
public static class HiddenWindow
{
    /// <summary>raylib crashes rather than fails without a display, so a benchmark that needs one stops here first.</summary>
    public static void requireDisplay(string benchmark)
    {
        if (!WindowHost.hasDisplay()) throw new InvalidOperationException(benchmark + " needs a display: run it under xvfb-run");
    }

    public static void open(string benchmark, int width = 1280, int height = 720)
    {
        requireDisplay(benchmark);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, benchmark);
    }
}
