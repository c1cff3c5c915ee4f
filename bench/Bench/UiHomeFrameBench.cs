using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The interface's cost per frame with the home page open, on the real game scene (garage behind it):
/// <list type="bullet">
/// <item><c>uiFrame</c>: what the interface does in a frame: widget layout with pointer and keys, the throttled
/// refreshes of the menu, pop-up and in-play managers, the tweens, and the layout and draw list for drawing.</item>
/// <item><c>uiDrawn</c>: the widget layer laid out, listed and submitted to the GPU in a hidden window
/// (needs a display: run under xvfb-run).</item>
/// <item><c>wholeFrame</c>: the game's whole headless frame with home open, for scale.</item>
/// </list>
/// The pointer sweeps over the home page's buttons so hover handling is part of what is measured. The memory
/// column's Gen0 is per 1,000 frames; the goal is no allocation at all.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class UiHomeFrameBench
{
    Scene scene = null!;
    HeadlessHost host = null!;
    WidgetSystem widgets = null!;
    TweenSystem tweens = null!;
    UI_MainManager ui = null!;
    readonly DrawList list = new();
    int tick;

    void compose(string folder)
    {
        scene = FreshGame.compose(folder);
        host = new HeadlessHost(scene);
        widgets = scene.system<WidgetSystem>();
        tweens = scene.system<TweenSystem>();
        using (scene.makeCurrent()) ui = UI_MainManager.Instance;
    }

    [GlobalSetup(Targets = [nameof(uiFrame), nameof(wholeFrame)])]
    public void setUpHeadless()
    {
        compose("ui-bench-");
        // Past the first frame (home opens) and a few refreshes: what is measured is the steady state.
        for (int i = 0; i < 120; i++) wholeFrame();
    }

    [Benchmark]
    public void uiFrame()
    {
        using var current = scene.makeCurrent();
        movePointer();
        widgets.onInput();
        ui.uiMenuManager!.onFrame();
        ui.uiPopUpManager!.onFrame();
        ui.uiGamePlayManager!.onFrame();
        tweens.onAfterFrame();
        widgets.layoutIfChanged();
        widgets.buildDrawList(list);
        scene.input.endFrame();
    }

    [Benchmark]
    public void wholeFrame()
    {
        scene.input.setMouse(pointer(), false);
        host.runFrame();
    }

    [GlobalSetup(Target = nameof(uiDrawn))]
    public void setUpWindow()
    {
        HiddenWindow.open(nameof(uiDrawn));
        compose("ui-bench-window-");
        host.runFrames(3);
        for (int i = 0; i < 120; i++) uiDrawn();
    }

    [Benchmark]
    public void uiDrawn()
    {
        using var current = scene.makeCurrent();
        movePointer();
        widgets.onInput();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        widgets.renderOverlay();
        Raylib.EndDrawing();
        scene.input.endFrame();
    }

    void movePointer()
    {
        scene.input.setMouse(pointer(), false);
        scene.input.beginFrame();
    }

    /// <summary>Sweeps the pointer down the home page's left column and back, two seconds a round.</summary>
    Vector2 pointer()
    {
        tick = (tick + 1) % 120;
        float t = tick < 60 ? tick / 60f : (120 - tick) / 60f;
        return new Vector2(180, 400 + 300 * t);
    }

    [GlobalCleanup]
    public void tearDown()
    {
        if (Raylib.IsWindowReady())
        {
            widgets.onGraphicsClosing(scene);
            scene.Dispose();
            Raylib.CloseWindow();
        }
        else scene.Dispose();
    }
}
