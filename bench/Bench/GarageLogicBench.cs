using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// The same garage frame as <see cref="GameFrameBench"/> on the headless host, without drawing: what the game's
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
        scene = FreshGame.compose("garage-logic-bench-");
        host = new HeadlessHost(scene);
        host.runFrames(120);
    }

    [Benchmark]
    public void frame() => host!.runFrame();

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
