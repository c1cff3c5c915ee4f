using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Rules;

/// <summary>
/// A parking game set up in a test's real game (<c>new TestGame()</c>) on a flat test pad the way a parking level sets one up: the time,
/// detector and park managers switched on, the player's car placed and driven by the test (no keyboard), the bay
/// moved to its spot and armed, the car's detectors in use, and time running. Cars parked around the bay are
/// catalogue cars tagged as obstacles, as a level places them.
/// </summary>
public sealed class ParkingGame
{
    /// <summary>The bay's centre on the pad; its front line is toward +z.</summary>
    public static readonly Vector3 bayCenter = new(0, 0, 40);
    public static readonly Vector2 baySize = new(2.7f, 5.4f);

    /// <summary>The game the parking game is set up in.</summary>
    public readonly TestGame game;
    public VehicleController car { get; private set; } = null!;
    public ParkManager parkManager { get; private set; } = null!;
    public ParkObject bay => parkManager.parkObject!;
    public TimeManager timeManager { get; private set; } = null!;
    public DetectorManager detectorManager { get; private set; } = null!;
    public Node pad { get; private set; } = null!;

    public ParkingGame(TestGame game, CarData.Cars playerCar = CarData.Cars.CAR_001)
    {
        this.game = game;
        game.host.runFrame();
        parkManager = game.gamePlay.parkManager!;
        timeManager = game.gamePlay.timeManager!;
        detectorManager = game.gamePlay.detectorManager!;
        DataCenter.Instance.playerData.playerCar = playerCar;
        pad = game.scene.createNode("Test pad");
        pad.position = new Vector3(0, -0.5f, 0);
        var ground = pad.addComponent<BoxCollider>();
        ground.size = new Vector3(240, 1, 240);
        ground.friction = 0.9f;
    }

    /// <summary>
    /// Starts the parking game: the car at <paramref name="carAt"/> facing <paramref name="yawDegrees"/>, the bay armed
    /// with <paramref name="sensitivity"/>, the given detectors in use, then time running.
    /// </summary>
    public void start(Vector3 carAt, float yawDegrees, ParkObject.ParkSensorSensitiviy sensitivity, params Detectors.DetectorType[] detectors) =>
        start(carAt, yawDegrees, sensitivity, baySize, detectors);

    /// <summary>The same with a bay of its own size (width, length).</summary>
    public void start(Vector3 carAt, float yawDegrees, ParkObject.ParkSensorSensitiviy sensitivity, Vector2 size, params Detectors.DetectorType[] detectors)
    {
        var flow = game.game.gameStartManager!;
        flow.stopGame();
        DataCenter.Instance.resetForNewGame();
        var gamePlay = game.gamePlay;
        gamePlay.useGamePlayManager(detectorManager);
        gamePlay.useGamePlayManager(parkManager);
        gamePlay.useGamePlayManager(timeManager);
        var garage = game.game.garageManager!;
        garage.setPlayerCarForGamePlay();
        var start = game.scene.createNode("Start");
        start.setPositionAndRotation(carAt, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180));
        game.game.vehicleManagerAdapter!.positionVehicle(start, start);
        garage.carSelected!.setAsGaragePreview(false);
        car = game.game.vehicleManagerAdapter.selectedVehicle!;
        var spot = game.scene.createNode("Park spot");
        spot.position = bayCenter;
        bay.setBaySize(size);
        bay.setParkObject(spot, sensitivity, true);
        detectorManager.setUpDetectorAttachment();
        foreach (var d in detectors) detectorManager.useDetector(d);
        UI_MainManager.Instance.setGamePlay(false);
        flow.setGameState(GameStates.State.RUN);
        // What the parking mode does once time runs: the follow camera, close far clipping.
        var camera = game.game.cameraManager!;
        camera.setVehicleCameraActive(true);
        camera.mainCamera!.farClipPlane = 100;
    }

    /// <summary>
    /// What a player sees around the bay: the pad painted as asphalt, a row of bays of the bay's size on either side
    /// of it with a low wall behind them, and catalogue cars in the bays next to it.
    /// </summary>
    public void addScenery(int neighbours)
    {
        pad.addComponent(new MeshRenderer(MeshLibrary.box(new Vector3(240, 1, 240)), new Material("asphalt", RoadMesher.asphalt)));
        var lines = Markings.parkingBays(new Vector2(bayCenter.X, bayCenter.Z), 180, 9, baySize.X, baySize.Y);
        var paint = game.scene.createNode("Bay lines");
        paint.addComponent(new MeshRenderer(Markings.build("bay lines", lines, new FlatPad(), RoadMesher.paint), new Material("paint", Color.white)));
        // A low wall behind the row of bays, for the rear sensors to find.
        var wall = game.scene.createNode("Wall");
        wall.tag = DetectorTags.CRASHABLE;
        var wallSize = new Vector3(9 * baySize.X, 0.45f, 0.3f);
        wall.position = bayCenter + new Vector3(0, wallSize.Y / 2, -baySize.Y / 2 - 0.9f);
        wall.addComponent<BoxCollider>().size = wallSize;
        wall.addComponent(new MeshRenderer(MeshLibrary.bevelledBox(wallSize, 0.04f), new Material("concrete", RoadMesher.concrete)));
        var cars = new[] { CarData.Cars.CAR_005, CarData.Cars.CAR_003, CarData.Cars.CAR_009, CarData.Cars.CAR_006, CarData.Cars.CAR_001, CarData.Cars.CAR_010 };
        for (int i = 0; i < neighbours; i++)
        {
            int side = i % 2 == 0 ? 1 : -1, slot = i / 2 + 1;
            var at = bayCenter + new Vector3(side * slot * baySize.X, 0.05f, -0.2f);
            park(cars[i % cars.Length], at, i % 3 == 0 ? 180 : 0);
        }
    }

    sealed class FlatPad : IGroundSurface
    {
        public bool tryGround(float x, float z, out float height, out Vector3 normal)
        {
            height = 0;
            normal = Vector3.UnitY;
            return true;
        }
    }

    /// <summary>A catalogue car standing still where a level would park it, tagged as something to crash into.</summary>
    public Node park(CarData.Cars id, Vector3 at, float yawDegrees = 0)
    {
        var entry = TestGame.catalogue.find(EnumNames<CarData.Cars>.of(id))!;
        var parked = CarVehicleFactory.create(pad, TestGame.catalogue, entry, new CarModelKit(), at);
        parked.node.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180);
        parked.node.tag = DetectorTags.CRASHABLE;
        parked.node.name = "Parked " + entry.id;
        // Its body and footprint fit the model, made now rather than on its first frame.
        _ = parked.node.getComponent<Car>()!.model;
        return parked.node;
    }

    /// <summary>The car's middle in the bay's frame (+z toward the front line).</summary>
    public Vector3 carInBay => car.node.position - bayCenter;

    public bool covered(ParkSensor.Sensor sensor) => bay.parkSensorList.First(s => s.sensor == sensor).isColliding;
}
