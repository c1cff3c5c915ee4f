using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// The in-play display's cost in a running parking level (MAP_001, level 1, the car driving a slow circle past the
/// bay, the count-down in its warning seconds so it swells), started as its level button starts it:
/// <list type="bullet">
/// <item><c>displayLogic</c>: the display's own work in a frame: the parts' refresh (ten times a second of game
/// time), the pointer, the mini-map and the trace of the car's way. Goal: under 0.1 ms, nothing allocated.</item>
/// <item><c>wholeFrame</c>: the game's whole headless frame in the same level, for scale.</item>
/// <item><c>drawnWithDisplay</c> / <c>drawnWithoutDisplay</c>: the whole frame in the game's own hidden window,
/// 1280×720 (3D and widgets, swap included), with the in-play screen shown and with it hidden; the difference is the
/// display's share of the drawn frame. Needs a display (run under xvfb-run).</item>
/// </list>
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HudFrameBench
{
    Scene scene = null!;
    HeadlessHost host = null!;
    WindowHost? window;
    UI_GamePlayManager parts = null!;
    UI_TargetPointer pointer = null!;
    UI_MiniMap miniMap = null!;
    DriveTrace trace = null!;
    Node gamePlayScreen = null!;

    void startLevel(string folder)
    {
        scene = FreshGame.compose(folder);
        host = new HeadlessHost(scene);
        host.runFrame();
        using var current = scene.makeCurrent();
        var map = Management.Instance.game!.levelManager!.getMap(LevelData.Maps.MAP_001)!;
        LevelModes.play(map, map.getLevel(LevelData.Levels.LEVEL_001)!);
        parts = UI_MainManager.Instance.uiGamePlayManager!;
        pointer = scene.findFirst<UI_TargetPointer>(includeInactive: true)!;
        miniMap = scene.findFirst<UI_MiniMap>(includeInactive: true)!;
        trace = Management.Instance.game!.driveTrace!;
        gamePlayScreen = scene.find("Game/UI/Screen_GAME_PLAY/Container")!;
    }

    /// <summary>The car on a slow circle, the count-down held in its last ten seconds.</summary>
    void drive()
    {
        var gamePlay = Management.Instance.gamePlay!;
        var car = Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!;
        if (Management.Instance.game.vehicleManagerAdapter.vehicleManager?.standardInput is { } keys) keys.enabled = false;
        gamePlay.vehicleInput!.isActive = false;
        car.throttleInput = 0.35f;
        car.steerInput = 0.4f;
        if (gamePlay.timeManager!.countDownTimer < 2) gamePlay.timeManager.countDownTimer = 9.5f;
    }

    [GlobalSetup(Targets = [nameof(displayLogic), nameof(wholeFrame)])]
    public void setUpHeadless()
    {
        startLevel("hud-bench-");
        using var current = scene.makeCurrent();
        for (int i = 0; i < 600; i++) { drive(); host.runFrame(); }
    }

    [Benchmark]
    public void displayLogic()
    {
        using var current = scene.makeCurrent();
        parts.onFrame();
        trace.onFrame();
        pointer.onLateFrame();
        miniMap.onLateFrame();
    }

    [Benchmark]
    public void wholeFrame()
    {
        using var current = scene.makeCurrent();
        drive();
        host.runFrame();
    }

    [GlobalSetup(Targets = [nameof(drawnWithDisplay), nameof(drawnWithoutDisplay)])]
    public void setUpWindow()
    {
        HiddenWindow.requireDisplay(nameof(HudFrameBench));
        startLevel("hud-bench-window-");
        scene.time.targetFrameRate = 0;
        window = GameLauncher.window(scene, new WindowOptions { title = nameof(HudFrameBench), hidden = true });
        if (window.open() != 0) throw new InvalidOperationException("the window did not open");
        Console.WriteLine($"// window: {window.rendererName}, antialiasing {window.antialiasing}");
        for (int i = 0; i < 300; i++) drawnWithDisplay();
    }

    [Benchmark]
    public void drawnWithDisplay()
    {
        using var current = scene.makeCurrent();
        if (!gamePlayScreen.activeSelf) gamePlayScreen.setActive(true);
        drive();
        window!.runFrame();
    }

    [Benchmark]
    public void drawnWithoutDisplay()
    {
        using var current = scene.makeCurrent();
        if (gamePlayScreen.activeSelf) gamePlayScreen.setActive(false);
        drive();
        window!.runFrame();
    }

    [GlobalCleanup]
    public void tearDown()
    {
        window?.close();
        scene.Dispose();
    }
}
