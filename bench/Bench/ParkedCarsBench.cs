using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// A frame of the parking level with the most parked cars (MAP_001 LEVEL_012, 20 round the bay) headless, the
/// player's car standing at the start: its physics step with the parked cars asleep as the level parks them, and
/// with them kept awake, which is what they cost while nothing had put them to sleep.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ParkedCarsBench
{
    [Params(true, false)]
    public bool asleep = true;

    Scene? scene;
    HeadlessHost? host;

    [GlobalSetup]
    public void setUp()
    {
        string data = Directory.CreateTempSubdirectory("parked-cars-bench-").FullName;
        scene = GameLauncher.createScene(new GameOptions { dataDir = data }, data, new LogSink());
        MapScene.compose(scene, ContentFolder.locate(), "MAP_001", "LEVEL_012", aerial: false);
        host = new HeadlessHost(scene);
        scene.findFirst<LevelFlyOver>()?.skip();
        host.runFrames(30);
        var parked = scene.findAll<LevelVehicle>().Select(v => v.bodyMaterial?.node.getComponent<Rigidbody>()).OfType<Rigidbody>().Where(b => b.node.activeInHierarchy).ToList();
        if (!asleep) foreach (var body in parked) body.canSleep = false;
        host.runFrames(60);
        Console.WriteLine($"// {parked.Count} parked cars, {parked.Count(b => b.isSleeping)} asleep");
    }

    [Benchmark]
    public void frame() => host!.runFrame();

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
