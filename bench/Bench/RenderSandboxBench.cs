using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Raylib_cs;

namespace Bench;

/// <summary>
/// One rendered frame of the sandbox at 1280×720 in a real (hidden) window, frame rate uncapped: logic, 3D pass and
/// buffer swap. Needs a display (run under xvfb-run). The memory column's Gen0 is per 1,000 operations, that is
/// per 1,000 frames; the draw calls of a frame are printed at set-up.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RenderSandboxBench
{
    Scene? scene;

    [GlobalSetup]
    public void setUp()
    {
        HiddenWindow.open(nameof(RenderSandboxBench));
        scene = new Scene(platform: new AppPlatform { dataFolder = Directory.CreateTempSubdirectory("render-bench-").FullName });
        SandboxScene.compose(scene, ContentFolder.locate());
        // Let the boxes settle and every mesh reach the graphics card before measuring.
        for (int i = 0; i < 120; i++) frame();
        var stats = scene.system<Renderer>().stats;
        Console.WriteLine($"// sandbox frame: {stats.drawCalls} draw calls, {stats.drawn} renderers drawn, {stats.culled} culled, {stats.triangles} triangles");
    }

    [Benchmark]
    public void frame()
    {
        scene!.frame(1f / 60f);
        Raylib.BeginDrawing();
        scene.render();
        Raylib.EndDrawing();
    }

    [GlobalCleanup]
    public void tearDown()
    {
        scene!.system<Renderer>().onGraphicsClosing(scene);
        scene.Dispose();
        Raylib.CloseWindow();
    }
}
