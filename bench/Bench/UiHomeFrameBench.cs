using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The interface's share of a frame with the home page open, on the real game scene: the frame's logic (widget
/// layout and pointer, the managers' throttled refreshes, the banner's tweens) with the draw list built, headless;
/// and the same with the widget layer drawn in a hidden window (needs a display: run under xvfb-run).
/// The pointer moves over the buttons every frame so hover handling is part of what is measured.
/// The memory column's Gen0 is per 1,000 frames; the goal is no allocation at all.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class UiHomeFrameBench
{
    Scene headless = null!, windowed = null!;
    HeadlessHost host = null!;
    WidgetSystem headlessWidgets = null!;
    readonly DrawList list = new();
    int tick;

    static Scene game(string name)
    {
        string dir = Directory.CreateTempSubdirectory(name).FullName;
        var log = new LogSink();
        var scene = GameLauncher.createScene(new GameOptions { dataDir = dir }, dir, log);
        GameScene.compose(scene, ContentFolder.locate());
        return scene;
    }

    [GlobalSetup(Target = nameof(homeFrameHeadless))]
    public void setUpHeadless()
    {
        headless = game("ui-bench-");
        host = new HeadlessHost(headless);
        headlessWidgets = headless.system<WidgetSystem>();
        // Past the first frame (home opens) and a few refreshes: what is measured is the steady state.
        for (int i = 0; i < 120; i++) homeFrameHeadless();
    }

    [Benchmark]
    public void homeFrameHeadless()
    {
        headless.input.setMouse(pointer(), false);
        host.runFrame();
        headlessWidgets.buildDrawList(list);
    }

    [GlobalSetup(Target = nameof(homeFrameDrawn))]
    public void setUpWindow()
    {
        if (!WindowHost.hasDisplay()) throw new InvalidOperationException("the drawn benchmark needs a display: run it under xvfb-run");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, "ui bench");
        windowed = game("ui-bench-window-");
        windowed.system<WidgetSystem>().onGraphicsReady(windowed);
        for (int i = 0; i < 120; i++) homeFrameDrawn();
    }

    [Benchmark]
    public void homeFrameDrawn()
    {
        windowed.input.setMouse(pointer(), false);
        windowed.input.beginFrame();
        windowed.frame(1f / 60f);
        windowed.input.endFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        windowed.render();
        Raylib.EndDrawing();
    }

    /// <summary>Sweeps the pointer down the home page's left column and back.</summary>
    System.Numerics.Vector2 pointer()
    {
        tick = (tick + 1) % 120;
        float t = tick < 60 ? tick / 60f : (120 - tick) / 60f;
        return new System.Numerics.Vector2(192, 400 + 300 * t);
    }

    [GlobalCleanup(Target = nameof(homeFrameHeadless))]
    public void tearDownHeadless() => headless.Dispose();

    [GlobalCleanup(Target = nameof(homeFrameDrawn))]
    public void tearDownWindow()
    {
        windowed.system<WidgetSystem>().onGraphicsClosing(windowed);
        windowed.Dispose();
        Raylib.CloseWindow();
    }
}
