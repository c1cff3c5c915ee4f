using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// Building a map's world from its file when a game starts, headless: the file read and checked, the land grown and
/// cut, the terrain, roads, pads, blocks, paint, props, parked cars and points made, and one frame run so the physics
/// world takes in every body; then it is taken down again (outside the measured time would be fairer, but the
/// teardown is quick and must happen anyway). The parked cars' looks are made once, before (the game makes them from
/// the garage's models at its first build).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MapBuildBench
{
    [Params("MAP_001", "MAP_002", "MAP_003", "MAP_004", "MAP_005")]
    public string map = "";

    Scene? scene;
    Node? root;
    PropKinds? kinds;
    CarCatalogue? cars;
    MapBuildKit? kit;

    [GlobalSetup]
    public void setUp()
    {
        scene = new Scene(new LogSink());
        scene.makeCurrent();
        root = scene.createNode("Worlds");
        kinds = scene.system<PropKinds>();
        GamePropKinds.register(kinds);
        cars = CarCatalogueLoader.load(ContentFolder.locate());
        kit = new MapBuildKit(kinds, ParkedCarLooks.fromCatalogue(cars));
        foreach (var car in cars.cars) kit.carLooks.lookOf(car);
        build();
    }

    [Benchmark]
    public void build()
    {
        var content = MapLoader.load(ContentFolder.locate(), map, kinds!, cars!);
        var world = MapBuilder.build(root!, content, kit!);
        scene!.frame(1f / 60f);
        world.unload();
        scene.frame(1f / 60f);
    }

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
