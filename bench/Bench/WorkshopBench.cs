using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// The workshop: one headless frame of the game with the modification page open over the garage (logic, garage,
/// the car turning, widget layout), which must allocate nothing, and the three test-track runs that measure a car's
/// figures (the starter car, nothing bought), each a whole run on a scene of its own.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WorkshopBench
{
    Scene? scene;
    HeadlessHost? host;
    CarCatalogue? catalogue;
    CarModelKit? kit;
    TuningSetup starter;

    [GlobalSetup]
    public void setUp()
    {
        scene = FreshGame.compose("workshop-bench-");
        host = new HeadlessHost(scene);
        host.runFrames(2);
        using (scene.makeCurrent())
        {
            UI_MainManager.Instance.setMenu(UI_Menus.Menu.MODIFICATION);
            starter = TuningSetup.read(Management.Instance.game!.garageManager!.carSelected!.vehicleController!);
        }
        // Long enough for the figures the page asks for to arrive, so the frames measured are the settled page.
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until && scene.system<TuningLab>().isBusy) { host.runFrame(); Thread.Sleep(5); }
        host.runFrames(60);
        catalogue = CarCatalogueLoader.load(ContentFolder.locate());
        kit = new CarModelKit();
    }

    [Benchmark]
    public void modificationPageFrame() => host!.runFrame();

    [Benchmark]
    public float[] straight() => run(TuningRun.STRAIGHT);

    [Benchmark]
    public float[] circle() => run(TuningRun.CIRCLE);

    [Benchmark]
    public float[] slide() => run(TuningRun.SLIDE);

    float[] run(TuningRun which)
    {
        using var track = new TuningTrack(catalogue!, catalogue!.cars[0], kit!, starter);
        return track.measure(which);
    }

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
