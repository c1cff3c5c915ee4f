using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Hud;

/// <summary>
/// A timed game on a flat test pad in the real game, set up as a play mode sets one up: the managers a mode of the kind
/// switches on, the player's car at the start, the count-down, the bay armed (a parking game), the arrow on a target
/// (a destination game), the endless run's points, the detectors, the ends and the display parts it asks for. The car
/// is driven by the test through its inputs.
/// </summary>
sealed class HudTestMode : GamePlayMode
{
    public UI_GamePlays.Part[] parts = [];
    public GameEnds.End[] ends = [];
    public float clock;
    public bool parking, endless;
    public Node? target;

    static ManagementGamePlay gamePlay => Management.Instance.gamePlay!;

    public override void setUpSpeicalManagers()
    {
        gamePlay.useGamePlayManager(gamePlay.gameEndManager!);
        gamePlay.useGamePlayManager(gamePlay.detectorManager!);
        gamePlay.useGamePlayManager(gamePlay.timeManager!);
        gamePlay.useGamePlayManager(gamePlay.vehicleTelemetryManager!);
        if (parking) gamePlay.useGamePlayManager(gamePlay.parkManager!);
        if (target != null || endless) gamePlay.useGamePlayManager(gamePlay.gpsManager!);
        if (endless) gamePlay.useGamePlayManager(gamePlay.destinationEndlessManager!);
    }

    public override void setUpSpecialManagerSettings()
    {
        var game = Management.Instance.game!;
        game.garageManager!.setPlayerCarForGamePlay();
        var start = scene.find("Hud pad/Start")!;
        game.vehicleManagerAdapter!.positionVehicle(start, start);
        game.garageManager.carSelected!.setAsGaragePreview(false);
        gamePlay.detectorManager!.setUpDetectorAttachment();
        if (clock > 0) gamePlay.timeManager!.startCountDown(clock);
        if (parking)
        {
            var bay = gamePlay.parkManager!.parkObject!;
            bay.setBaySize(HudGame.baySize);
            bay.setParkObject(HudGame.bayCentre, Quaternion.Identity, ParkObject.ParkSensorSensitiviy.TWO_SENSOR, true);
        }
        var gps = gamePlay.gpsManager!;
        gps.player = game.vehicleManagerAdapter.selectedVehicle!.node;
        if (endless)
        {
            var destinations = gamePlay.destinationEndlessManager!;
            destinations.setDestinationPoints(scene.find("Hud pad/Destinations")!);
            destinations.spawnRandomDestination();
            gamePlay.timeManager!.startCountDown(clock > 0 ? clock : destinations.averageReachTime);
            gps.startGps(destinations.destinationObject);
        }
        else if (target != null) gps.startGps(target);
    }

    public override void setUpSpecialDetectors()
    {
        var detectors = gamePlay.detectorManager!;
        detectors.useDetector(Detectors.DetectorType.CRASH);
        if (parking) detectors.useDetector(Detectors.DetectorType.PARK);
        if (endless) detectors.useDetector(Detectors.DetectorType.DESTINATION_ENDLESS);
    }

    public override void setUpSpecialGameEnds()
    {
        foreach (var end in ends) gamePlay.gameEndManager!.useGameEnd(end);
    }

    public override void setUpSpecialUIGamePlayParts()
    {
        foreach (var part in parts) UI_MainManager.Instance.uiGamePlayManager!.useUIGamePlayPart(part);
    }

    /// <summary>The chase camera behind the car, as every mode has it once the game runs.</summary>
    public override void setUpAfterTimeScaleToOne() => Management.Instance.game!.cameraManager!.setVehicleCameraActive(true);
}

/// <summary>The real game with one mode slot taken by <see cref="HudTestMode"/>, on a flat pad far from everything else.</summary>
sealed class HudGame : IDisposable
{
    public static readonly Vector3 padCentre = new(0, 0, -3000);
    public static readonly Vector3 bayCentre = padCentre + new Vector3(0, 0, 30);
    public static readonly Vector2 baySize = new(2.8f, 5.6f);

    public readonly TestGame game;
    public readonly HudTestMode mode;
    public readonly Node pad;

    /// <param name="ground">The colour the pad is drawn in, for a look at the display over a bright or a dark ground.</param>
    public HudGame(GamePlayModes.Mode kind = GamePlayModes.Mode.LEVEL, string? dataDir = null, RuntimePlatform platform = RuntimePlatform.DESKTOP, Color? groundColour = null)
    {
        game = new TestGame(dataDir, platform);
        game.host.runFrame();
        pad = game.scene.createNode("Hud pad");
        pad.position = padCentre;
        var ground = pad.createChild("Ground");
        ground.localPosition = new Vector3(0, -0.5f, 0);
        var box = ground.addComponent<BoxCollider>();
        box.size = new Vector3(400, 1, 400);
        box.friction = 0.9f;
        if (groundColour is { } colour) drawGround(pad, colour);
        pad.createChild("Start").localPosition = new Vector3(0, 0.3f, 0);
        var points = pad.createChild("Destinations");
        points.createChild("A").localPosition = new Vector3(0, 0, 60);
        points.createChild("B").localPosition = new Vector3(60, 0, 0);
        var modes = Management.Instance.game!.gamePlayModeManager!;
        mode = modes.node.createChild("Mode_HUD").addComponent(new HudTestMode { gamePlayModeType = kind });
        modes.gamePlayModesList = [mode];
    }

    /// <summary>The pad drawn as a slab, with a row of posts along the way ahead and a wall to crash into.</summary>
    static void drawGround(Node pad, Color colour)
    {
        pad.createChild("Slab").addComponent(new MeshRenderer(MeshLibrary.box(new Vector3(400, 1, 400), colour), new Material("pad")));
        pad.findChild("Slab")!.localPosition = new Vector3(0, -0.5f, 0);
        var post = new Material("post", Color.fromBytes(230, 120, 40));
        for (int i = 1; i <= 8; i++)
            pad.createChild("Post " + i).addComponent(new MeshRenderer(MeshLibrary.box(new Vector3(0.4f, 1.2f, 0.4f)), post)).node.localPosition = new Vector3(i % 2 == 0 ? 6 : -6, 0.6f, i * 12);
    }

    public ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    public UI_GamePlayManager parts => UI_MainManager.Instance.uiGamePlayManager!;
    public T part<T>(UI_GamePlays.Part kind) where T : UI_GamePlayPart => (T)parts.getUIGamePlayPart(kind)!;
    public VehicleController car => Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!;
    public GameStates.State state => Management.Instance.game!.gameStartManager!.gameStateManager!.currentState;
    public UI_Menus.Menu menu => UI_MainManager.Instance.uiMenuManager!.currentMenu;
    public UI_Menu_GameEnd results => (UI_Menu_GameEnd)UI_MainManager.Instance.uiMenuManager!.getUIMenu(UI_Menus.Menu.GAME_END)!;

    /// <summary>Starts the game and lets it run a few frames.</summary>
    public void start(params UI_GamePlays.Part[] parts)
    {
        mode.parts = parts;
        Management.Instance.game!.gameStartManager!.startGame(mode.gamePlayModeType);
        game.host.runFrames(3);
    }

    /// <summary>Throttle (and steering) held for a while.</summary>
    public void drive(float seconds, float throttle = 1f, float steer = 0f)
    {
        car.throttleInput = throttle;
        car.steerInput = steer;
        game.host.runSeconds(seconds);
        car.throttleInput = 0;
        car.steerInput = 0;
    }

    public Detector_Crash crashDetector => (Detector_Crash)gamePlay.detectorManager!.getDetector(Detectors.DetectorType.CRASH)!;

    public void Dispose() => game.Dispose();
}
