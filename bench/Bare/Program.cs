using Engine;
using Raylib_cs;

// The baselines of bench/whole-process.sh, each a whole process:
//   --window          open a hidden 1280x720 window with the game's window settings, draw one cleared frame, close it;
//   --headless SECS   run an empty scene on the headless host for SECS seconds of 60 Hz frames.
switch (args)
{
    case ["--window"]:
        if (!WindowHost.hasDisplay()) { Console.Error.WriteLine("Bare: --window needs a display: run under xvfb-run"); return 3; }
        // The window code the game opens its window with: the same flags and the same edge smoothing on this renderer.
        WindowHost.openWindow(new WindowOptions { title = "Bare", hidden = true }, null);
        if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("Bare: the window did not open"); return 3; }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkGray);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    case ["--headless", var seconds] when float.TryParse(seconds, System.Globalization.CultureInfo.InvariantCulture, out float s) && s > 0:
        using (var scene = new Scene())
            new HeadlessHost(scene).runSeconds(s);
        return 0;
    default:
        Console.Error.WriteLine("usage: Bare --window | --headless SECONDS");
        return 2;
}
