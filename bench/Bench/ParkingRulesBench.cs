using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// What the rules add to a frame of a parking level: the real game on a car park of three rows of ten bays with 30
/// catalogue cars parked in them, and the player's car reversing into the free bay and driving out again, over and
/// over (so its probes keep entering and leaving the sensors). One headless frame is one fixed step.
/// <c>NONE</c> is the physics alone: no bay (so no car's footprint probes), no detectors. <c>DETECTORS_AND_BAY</c>
/// adds what a parking level arms: the bay with its four sensors and the player's car's probes, the bay's evaluation,
/// the park timer and its look, and the crash, park and money detectors. <c>WITH_PARKING_SENSORS</c> adds the car's own parking
/// sensors (their rays, beeps and display). Logging is off, as in a published build. The difference between the first
/// two, as a share of the first, is the rules' cost per physics step (goal: under 5 %).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ParkingRulesBench
{
    public enum Rules { NONE, DETECTORS_AND_BAY, WITH_PARKING_SENSORS }

    [Params(Rules.NONE, Rules.DETECTORS_AND_BAY, Rules.WITH_PARKING_SENSORS)]
    public Rules rules;

    static readonly Vector2 bay = new(2.7f, 5.4f);
    const int ROWS = 3, BAYS_PER_ROW = 10;
    /// <summary>The free bay: the middle of the first row.</summary>
    static readonly Vector3 freeBay = new(0, 0, 0);

    Scene? scene;
    HeadlessHost? host;
    Vehicles.VehicleController? car;

    [GlobalSetup]
    public void setUp()
    {
        scene = FreshGame.compose("parking-rules-bench-");
        host = new HeadlessHost(scene);
        host.runFrame();
        using (scene.makeCurrent())
        {
            MasterDebug.isMasterDebugActive = false;
            var catalogue = CarCatalogueLoader.load(ContentFolder.locate());
            var yard = scene.createNode("Car park");
            yard.position = new Vector3(0, -0.5f, 0);
            yard.addComponent<BoxCollider>().size = new Vector3(300, 1, 300);
            var kit = new CarModelKit();
            int n = 0;
            for (int row = 0; row < ROWS; row++)
                for (int i = 0; i < BAYS_PER_ROW + 1; i++)
                {
                    var at = freeBay + new Vector3((i - BAYS_PER_ROW / 2) * bay.X, 0.05f, -row * (bay.Y + 7));
                    if (at == freeBay + new Vector3(0, 0.05f, 0) || n == ROWS * BAYS_PER_ROW) continue;
                    var entry = catalogue.cars[n++ % catalogue.cars.Count];
                    var parked = CarVehicleFactory.create(yard, catalogue, entry, kit, at).node;
                    parked.tag = DetectorTags.CRASHABLE;
                    _ = parked.getComponent<Car>()!.model;
                }
            car = startParking();
        }
        // Into the bay and out again at walking pace: reverse to its middle, then drive 6 m out.
        bool reversing = true;
        host.beforeFrame += _ =>
        {
            float z = car!.node.position.Z - freeBay.Z;
            if (reversing && z < 0.2f) reversing = false;
            else if (!reversing && z > 6f) reversing = true;
            float target = reversing ? -1.2f : 1.2f;
            car.throttleInput = MathF.Sign(target - car.speed) * 0.3f;
        };
        host.runFrames(600);
    }

    /// <summary>A parking game as a parking level starts one; without rules, only the car placed and time running.</summary>
    Vehicles.VehicleController startParking()
    {
        var management = Management.Instance;
        var gamePlay = management.gamePlay!;
        var game = management.game!;
        game.gameStartManager!.stopGame();
        DataCenter.Instance.resetForNewGame();
        bool armed = rules != Rules.NONE;
        if (armed)
        {
            gamePlay.useGamePlayManager(gamePlay.detectorManager!);
            gamePlay.useGamePlayManager(gamePlay.parkManager!);
            gamePlay.useGamePlayManager(gamePlay.timeManager!);
        }
        game.garageManager!.setPlayerCarForGamePlay();
        var start = scene!.createNode("Start");
        start.position = freeBay + new Vector3(0, 0.05f, 6);
        game.vehicleManagerAdapter!.positionVehicle(start, start);
        game.garageManager.carSelected!.setAsGaragePreview(false);
        var selected = game.vehicleManagerAdapter.selectedVehicle!;
        selected.node.getComponent<ParkingSensors>()!.enabled = rules == Rules.WITH_PARKING_SENSORS;
        if (armed)
        {
            var bayObject = gamePlay.parkManager!.parkObject!;
            bayObject.setBaySize(bay);
            bayObject.setParkObject(freeBay, Quaternion.Identity, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, true);
            var detectors = gamePlay.detectorManager!;
            detectors.setUpDetectorAttachment();
            detectors.useDetector(Detectors.DetectorType.CRASH);
            detectors.useDetector(Detectors.DetectorType.PARK);
            detectors.useDetector(Detectors.DetectorType.MONEY);
        }
        game.gameStartManager.setGameState(GameStates.State.RUN);
        return selected;
    }

    [Benchmark]
    public void frame() => host!.runFrame();

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
