using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// One headless frame of a scene with 10,000 components of which 1,000 have per-frame work: what the runtime costs
/// by itself, and that its steady state allocates nothing. The baseline is the same tree with no per-frame work,
/// so the ratio shows what the thousand frame hooks add.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RuntimeFrameBench
{
    const int NODES = 1000, COMPONENTS_PER_NODE = 10;

    sealed class Idle : Component;

    sealed class Ticker : Component
    {
        public float elapsed;
        public override void onFrame() => elapsed += time.deltaTime;
    }

    Scene busy = null!, idle = null!;
    HeadlessHost busyHost = null!, idleHost = null!;

    [GlobalSetup]
    public void setUp()
    {
        (busy, busyHost) = build(withTickers: true);
        (idle, idleHost) = build(withTickers: false);
    }

    static (Scene, HeadlessHost) build(bool withTickers)
    {
        var scene = new Scene();
        // Ten groups of a hundred nodes, so the tree has some depth, each node with one ticker among nine idle ones.
        for (int g = 0; g < NODES / 100; g++)
        {
            var group = scene.createNode("group" + g);
            for (int n = 0; n < 100; n++)
            {
                var node = group.createChild("node" + n);
                if (withTickers) node.addComponent<Ticker>(); else node.addComponent<Idle>();
                for (int c = 1; c < COMPONENTS_PER_NODE; c++) node.addComponent<Idle>();
            }
        }
        var host = new HeadlessHost(scene);
        host.runFrames(3);   // past the starts: what is measured is the steady state
        return (scene, host);
    }

    [GlobalCleanup]
    public void tearDown()
    {
        busy.Dispose();
        idle.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void frameWithoutFrameHooks() => idleHost.runFrame();

    [Benchmark]
    public void frame() => busyHost.runFrame();
}
