using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Bench;

/// <summary>
/// One frame in the game's own window, of the garage behind the home page (the game as a new player starts it, the
/// starter car turning on its plinth), of the busiest map (<c>--map MAP_001</c>: the car on its street, the town
/// around it) and of its busiest level (the most parked cars and props in view), at each shadow quality; the window opened and driven by the game's window host (the same flags, edge smoothing, input
/// polling, logic, 3D pass, widget layer and buffer swap), the frame rate uncapped, 1280×720.
/// The baseline draws the same meshes naively in the same window: raylib's default shader and material, one draw
/// per renderer at its full detail (no stand-ins for afar, no contact shadows), no culling, no sky, no widgets; the
/// ratio is what the game's frame costs against that.
/// Needs a display (run under xvfb-run). Gen0 and the allocated column are per 1,000 frames.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GameFrameBench
{
    /// <summary>"garage", or the map started as <c>--map</c> starts it.</summary>
    [Params("garage", "MAP_001", "MAP_001/LEVEL_016")]
    public string place = "garage";

    /// <summary>The sun's shadows the game's frame draws (the naive frame has none).</summary>
    [Params(ShadowQuality.OFF, ShadowQuality.LOW, ShadowQuality.HIGH)]
    public ShadowQuality shadows = ShadowQuality.LOW;

    Scene? scene;
    WindowHost? window;
    readonly List<(RlMesh mesh, Raylib_cs.Material material, MeshRenderer renderer)> naive = new();

    [GlobalSetup]
    public void setUp()
    {
        HiddenWindow.requireDisplay(nameof(GameFrameBench));
        scene = place == "garage" ? FreshGame.compose("garage-bench-") : FreshGame.composeMap("map-bench-", place);
        scene.time.targetFrameRate = 0;
        scene.system<Renderer>().shadowQualityOverride = shadows;
        window = GameLauncher.window(scene, new WindowOptions { title = nameof(GameFrameBench), hidden = true });
        if (window.open() != 0) throw new InvalidOperationException("the window did not open");
        Console.WriteLine($"// window: {window.rendererName}, antialiasing {window.antialiasing}");
        // A level starts with the camera flying in from its target: straight to the car's view, as the level is played.
        using (scene.makeCurrent()) scene.findFirst<LevelFlyOver>()?.skip();
        for (int i = 0; i < 120; i++) gameFrame();
        var stats = scene.system<Renderer>().stats;
        Console.WriteLine($"// {place} frame, shadows {shadows}: {stats.drawCalls} draw calls ({stats.shadowCasters} into the shadow maps), {stats.drawn} renderers drawn, {stats.culled} culled, {stats.triangles} triangles");
        using (scene.makeCurrent())
            foreach (var r in scene.findAll<MeshRenderer>())
            {
                // Each thing once, at its full detail: no stand-in drawn from afar, no contact shadow.
                if (!r.isActiveAndEnabled || r.mesh == null || r.minDrawDistance > 0 || r.shadowStandIn) continue;
                var material = Raylib.LoadMaterialDefault();
                var c = r.material?.color ?? Engine.Color.white;
                unsafe { material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(c.r, c.g, c.b, c.a); }
                naive.Add((GpuMesh.upload(r.mesh).handle, material, r));
            }
        Console.WriteLine($"// naive frame: {naive.Count} meshes");
    }

    [Benchmark]
    public void gameFrame() => window!.runFrame();

    /// <summary>Switches the lamps' glow for the frames that follow (the probe's paired glow figures).</summary>
    public void setBloom(BloomQuality quality) => scene!.system<Renderer>().bloomOverride = quality;

    /// <summary>The scene the game's frame draws.</summary>
    public Scene benchScene => scene!;

    /// <summary>Renderers drawn in the last frame.</summary>
    public int drawnRenderers => scene!.system<Renderer>().stats.drawn;

    [Benchmark(Baseline = true)]
    public void naiveFrame()
    {
        var eye = scene!.system<Renderer>().mainCamera!;
        var camera = new Camera3D(eye.node.position, eye.node.position + eye.node.forward, eye.node.up, eye.fieldOfView, CameraProjection.Perspective);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginMode3D(camera);
        foreach (var (mesh, material, renderer) in naive) Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(renderer.node.worldMatrix));
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    [GlobalCleanup]
    public void tearDown()
    {
        foreach (var (mesh, _, _) in naive) Raylib.UnloadMesh(mesh);
        window!.close();
        scene!.Dispose();
    }
}
