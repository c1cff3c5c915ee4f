using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// The same garage frame as <see cref="GarageFrameBench"/> on the headless host, without drawing: what the game's
/// logic, the garage and the widget layout cost per frame on the processor, and that they allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GarageLogicBench
{
    Scene? scene;
    HeadlessHost? host;

    [GlobalSetup]
    public void setUp()
    {
        string data = Directory.CreateTempSubdirectory("garage-logic-bench-").FullName;
        scene = GameLauncher.createScene(new GameOptions { dataDir = data }, data, new LogSink());
        GameScene.compose(scene, ContentFolder.locate());
        host = new HeadlessHost(scene);
        host.runFrames(120);
    }

    [Benchmark]
    public void frame() => host!.runFrame();

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
