using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Rules;

/// <summary>
/// A course built into a test's game: a real catalogue car built by the garage's factory on flat ground, with a
/// trigger gate ahead of it and a wall behind the gate. Start the game with <see cref="TestGame.withDataCenter"/>
/// (detectors count into the play statistics). The gate is thin and the wall far enough past it that the car has
/// left the gate before it hits the wall.
/// </summary>
public sealed class DetectorCourse
{
    public const int GATE_LAYER = 6;
    public const int WALL_LAYER = 5;

    readonly TestGame game;
    public VehicleController car { get; }
    public DetectorAttachment attachment { get; }
    public Node gate { get; }
    public Node wall { get; }

    public DetectorCourse(TestGame game, string? carId = null)
    {
        this.game = game;
        var scene = game.scene;
        var ground = scene.createNode("Ground");
        ground.tag = "Ground";
        ground.position = new Vector3(0, -0.5f, 0);
        ground.addComponent<BoxCollider>().size = new Vector3(200, 1, 200);

        var catalogue = TestGame.catalogue;
        var entry = catalogue.find(carId ?? catalogue.cars[0].id)!;
        car = CarVehicleFactory.create(scene.createNode("Vehicles"), catalogue, entry, new CarModelKit(), new Vector3(0, 0.05f, 0));
        attachment = car.node.getComponent<DetectorAttachment>()!;

        gate = scene.createNode("Gate");
        gate.tag = "CollidableObject";
        gate.layer = GATE_LAYER;
        gate.position = car.node.position + car.node.forward * 8 + new Vector3(0, 1, 0);
        var sensor = gate.addComponent<BoxCollider>();
        sensor.size = new Vector3(8, 2, 0.5f);
        sensor.isTrigger = true;

        wall = scene.createNode("Wall");
        wall.tag = "CollidableObject";
        wall.layer = WALL_LAYER;
        wall.position = car.node.position + car.node.forward * 20 + new Vector3(0, 1, 0);
        wall.addComponent<BoxCollider>().size = new Vector3(8, 2, 1);
    }

    /// <summary>A detector on its own node, not yet in use (idle detectors are off in the scene).</summary>
    public RecordingDetector addDetector(Detectors.DetectorType type, Action<RecordingDetector>? settings = null)
    {
        var detector = new RecordingDetector { detectorType = type };
        settings?.Invoke(detector);
        return add(detector);
    }

    public T add<T>(T detector) where T : Detector
    {
        var node = game.scene.createNode("Detector " + detector.detectorType);
        node.addComponent(detector);
        node.setActive(false);
        return detector;
    }

    /// <summary>Binds the attachment the way a game does and puts the detectors into use in the given order.</summary>
    public void use(params Detector[] detectors)
    {
        attachment.setUp();
        attachment.isActive = true;
        foreach (var d in detectors) attachment.useDetector(d);
    }

    /// <summary>Settles the car, drives it through the gate into the wall, and lets it come to rest against it.</summary>
    public void driveIntoWall()
    {
        game.host.runSeconds(1);
        car.throttleInput = 1;
        var start = car.node.position;
        // Stopped well past the gate: only the wall can have stopped it.
        bool stopped = game.host.runUntil(() => Vector3.Dot(car.node.position - start, car.node.forward) > 12 && car.speed < 1, 15);
        Assert.True(stopped, "the car did not reach the wall");
        car.throttleInput = 0;
        car.brakeInput = 1;
        game.host.runSeconds(2);
    }

    public int statisticsCount(Detectors.DetectorType type) => game.data.appAnalyticsData.getCountDetector(type);
}
