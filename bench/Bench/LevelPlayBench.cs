using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// The first parking level of the real game running headless, the car driving slow circles in the car park: a second
/// of game time (60 frames, physics and all; simulated seconds per wall second = 1 s / its time), and one frame of the
/// game's logic alone (the managers, detectors, bay, count-down, camera and interface, with the fixed steps held off,
/// so neither the physics world nor the car's wheels are stepped).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class LevelPlayBench
{
    Scene? scene;
    HeadlessHost? host;

    [GlobalSetup]
    public void setUp()
    {
        scene = FreshGame.compose("level-play-bench-");
        host = new HeadlessHost(scene);
        host.runFrame();
        using var _ = scene.makeCurrent();
        // Circles are not what a level is won by: no crash or clock may end the game while it is measured.
        DataCenter.Instance.playerData.playerCrashAllowance = int.MaxValue;
        var levels = Management.Instance.game!.levelManager!;
        LevelModes.play(levels.mapsList[0], levels.mapsList[0].levelList[0]);
        host.runSeconds(4f);
        var vehicles = Management.Instance.game.vehicleManagerAdapter!;
        vehicles.vehicleManager!.standardInput!.enabled = false;
        var car = vehicles.selectedVehicle!;
        car.throttleInput = 0.3f;
        car.steerInput = 0.6f;
        host.runSeconds(4f);
        // Far more game time than any run measures (each benchmark runs in a process of its own).
        Management.Instance.gamePlay!.timeManager!.startCountDown(100_000f);
    }

    [Benchmark]
    public void simulatedSecond() => host!.runFrames(60);

    [Benchmark]
    public void logicFrame()
    {
        // A step longer than any run: the frame's time is owed to it and no fixed step comes.
        scene!.time.fixedDeltaTime = 1e6f;
        host!.runFrame();
    }

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
