using BenchmarkDotNet.Attributes;
using Engine;
using Raylib_cs;

namespace Bench;

/// <summary>
/// One frame of the garage behind the home page, the game as it starts (fresh save, the starter car turning on its
/// plinth), at 1280×720 in a real hidden window with the frame rate uncapped: logic, 3D pass, widget layer and buffer
/// swap. Needs a display (run under xvfb-run). Gen0 and the allocated column are per 1,000 frames.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GarageFrameBench
{
    Scene? scene;
    HeadlessHost? host;
    readonly List<IGraphicsHook> hooks = new();

    [GlobalSetup]
    public void setUp()
    {
        HiddenWindow.open(nameof(GarageFrameBench));
        scene = FreshGame.compose("garage-bench-");
        hooks.Add(scene.system<Renderer>());
        hooks.Add(scene.system<WidgetSystem>());
        using (scene.makeCurrent()) foreach (var h in hooks) h.onGraphicsReady(scene);
        // The host's frame is the one the window host runs, minus polling the real keyboard; it fails on any error.
        host = new HeadlessHost(scene);
        for (int i = 0; i < 120; i++) frame();
        var stats = scene.system<Renderer>().stats;
        Console.WriteLine($"// garage frame: {stats.drawCalls} draw calls, {stats.drawn} renderers drawn, {stats.culled} culled, {stats.triangles} triangles");
    }

    [Benchmark]
    public void frame()
    {
        host!.runFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        scene!.render();
        Raylib.EndDrawing();
    }

    [GlobalCleanup]
    public void tearDown()
    {
        using (scene!.makeCurrent()) foreach (var h in hooks) h.onGraphicsClosing(scene);
        scene.Dispose();
        Raylib.CloseWindow();
    }
}
