using Engine;

namespace Bench;

/// <summary>
/// The hidden raylib window the drawn benchmarks measure in, opened by the game's own window code (the same flags and
/// the same edge smoothing on this renderer), with no frame-rate cap, and one clear message when there is no display.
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
        var opened = WindowHost.openWindow(new WindowOptions { title = benchmark, width = width, height = height, hidden = true }, null);
        Console.WriteLine($"// window {width}x{height}, {opened.renderer}, antialiasing {opened.antialiasing}");
    }
}
