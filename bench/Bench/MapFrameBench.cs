using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Raylib_cs;

namespace Bench;

/// <summary>
/// One frame at the start of the busiest level, in a hidden 1280×720 window opened by the game's own window code,
/// frame rate uncapped: the game's frame (logic, 3D pass, swap) against a naive raylib drawing
/// of the same meshes in the same window (every renderer of the scene, each with raylib's own shader and its
/// material's colour, no culling), after the same logic. Needs a display (run under xvfb-run). The ratio column is
/// the naive frame's time over the game's; the draw calls and triangles of each are printed at set-up.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MapFrameBench
{
    /// <summary>
    /// The busiest starts of the shipped levels: the most triangles in view (MAP_001 LEVEL_006, down the avenue of
    /// towers) and the most renderers (MAP_001 LEVEL_016, its own parked cars round the bay).
    /// </summary>
    [Params("MAP_001 LEVEL_006", "MAP_001 LEVEL_016")]
    public string level = "MAP_001 LEVEL_006";

    Scene? scene;
    HeadlessHost? host;
    Renderer? renderer;
    Raylib_cs.Material plain;
    readonly List<(Raylib_cs.Mesh mesh, MeshRenderer renderer)> naiveMeshes = new();

    [GlobalSetup]
    public void setUp()
    {
        HiddenWindow.open(nameof(MapFrameBench));
        string data = Directory.CreateTempSubdirectory("map-bench-").FullName;
        scene = GameLauncher.createScene(new GameOptions { dataDir = data }, data, new LogSink());
        var names = level.Split(' ');
        MapScene.compose(scene, ContentFolder.locate(), names[0], names[1], aerial: false);
        renderer = scene.system<Renderer>();
        using (scene.makeCurrent()) renderer.onGraphicsReady(scene);
        host = new HeadlessHost(scene);
        scene.findFirst<LevelFlyOver>()?.skip();
        for (int i = 0; i < 60; i++) game();
        var s = renderer.stats;
        Console.WriteLine($"// game frame: {s.drawCalls} draw calls, {s.drawn} renderers drawn, {s.culled} culled, {s.triangles} triangles");

        plain = Raylib.LoadMaterialDefault();
        foreach (var r in scene.findAll<MeshRenderer>())
            if (r.mesh != null && r.material != null && r.node.activeInHierarchy && r.enabled) naiveMeshes.Add((upload(r.mesh), r));
        Console.WriteLine($"// naive frame: {naiveMeshes.Count} draw calls, {naiveMeshes.Sum(m => m.renderer.mesh!.triangleCount)} triangles");
    }

    [Benchmark]
    public void game()
    {
        host!.runFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        scene!.render();
        Raylib.EndDrawing();
    }

    /// <summary>The floor under both: the same logic and a cleared window swapped, nothing drawn.</summary>
    [Benchmark]
    public void emptyFrame()
    {
        host!.runFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    [Benchmark(Baseline = true)]
    public unsafe void naive()
    {
        host!.runFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(150, 180, 220, 255));
        var camera = renderer!.mainCamera!;
        float aspect = (float)Raylib.GetRenderWidth() / Raylib.GetRenderHeight();
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(camera.projectionMatrix(aspect)));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(camera.viewMatrix));
        // The camera's view is mirrored (the world is seen as its data lays it out), which turns the faces round: cull the
        // other side, as the game does, so both draw the same surfaces.
        Rlgl.SetCullFace(0);
        Rlgl.EnableDepthTest();
        foreach (var (mesh, r) in naiveMeshes)
        {
            var c = r.material!.color;
            plain.Maps[0].Color = new Raylib_cs.Color(c.rByte, c.gByte, c.bByte, c.aByte);
            Raylib.DrawMesh(mesh, plain, Matrix4x4.Transpose(r.node.worldMatrix));
        }
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    /// <summary>The mesh as raylib takes it, a copy of its own on the graphics card (uploaded as the renderer uploads).</summary>
    static Raylib_cs.Mesh upload(Engine.Mesh mesh) => GpuMesh.upload(mesh).handle;

    [GlobalCleanup]
    public void tearDown()
    {
        foreach (var (mesh, _) in naiveMeshes) Raylib.UnloadMesh(mesh);
        using (scene!.makeCurrent()) renderer!.onGraphicsClosing(scene);
        scene.Dispose();
        Raylib.CloseWindow();
    }
}
