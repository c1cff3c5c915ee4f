using System.Numerics;
using Engine;

namespace Game.Tests.Modes;

/// <summary>A mode that arms the game ends it is given and nothing else, on the player's car at a flat pad of its own.</summary>
sealed class ArmedTestMode : GamePlayMode
{
    public GameEnds.End[] ends = [];
    public bool countIn;
    /// <summary>Seconds on the clock, started with the settings as a timed mode does; 0 starts none.</summary>
    public float clock;

    public override void setUpSpeicalManagers()
    {
        var gamePlay = Management.Instance.gamePlay!;
        gamePlay.useGamePlayManager(gamePlay.gameEndManager!);
        gamePlay.useGamePlayManager(gamePlay.timeManager!);
        gamePlay.useGamePlayManager(gamePlay.detectorManager!);
        gamePlay.useGamePlayManager(gamePlay.vehicleTelemetryManager!);
    }

    public override void setUpSpecialManagerSettings()
    {
        var game = Management.Instance.game!;
        game.garageManager!.setPlayerCarForGamePlay();
        var start = scene.find("Armed pad/Start")!;
        game.vehicleManagerAdapter!.positionVehicle(start, start);
        game.garageManager.carSelected!.setAsGaragePreview(false);
        Management.Instance.gamePlay!.detectorManager!.setUpDetectorAttachment();
        if (clock > 0) Management.Instance.gamePlay.timeManager!.startCountDown(clock);
    }

    public override void setUpSpecialDetectors() => Management.Instance.gamePlay!.detectorManager!.useDetector(Detectors.DetectorType.CRASH);

    public override void setUpSpecialGameEnds()
    {
        foreach (var end in ends) Management.Instance.gamePlay!.gameEndManager!.useGameEnd(end);
    }

    public override void setUpSpecialUIGamePlayParts() => UI_MainManager.Instance.uiGamePlayManager!.useUIGamePlayPart(UI_GamePlays.Part.MENU_BUTTONS);

    public override void setUpAfterTimeScaleToOne()
    {
        Management.Instance.game!.vehicleManagerAdapter!.vehicleManager!.standardInput!.enabled = true;
        if (!countIn) return;
        var gamePlay = Management.Instance.gamePlay!;
        gamePlay.useGamePlayManager(gamePlay.countInManager!);
        gamePlay.countInManager!.begin();
    }
}

/// <summary>
/// The real game with the free-world slot taken by <see cref="ArmedTestMode"/>: a game that ends only through the
/// ends it arms, for tests of the ends themselves.
/// </summary>
sealed class ArmedGame : IDisposable
{
    public readonly TestGame game = new();
    public readonly ArmedTestMode mode;

    public ArmedGame()
    {
        game.host.runFrame();
        var pad = game.scene.createNode("Armed pad");
        pad.position = new Vector3(0, 0, -2000);
        var ground = pad.createChild("Ground");
        ground.localPosition = new Vector3(0, -0.5f, 0);
        ground.addComponent<BoxCollider>().size = new Vector3(200, 1, 200);
        pad.createChild("Start").localPosition = new Vector3(0, 0.3f, 0);
        var modes = Management.Instance.game!.gamePlayModeManager!;
        mode = modes.node.createChild("Mode_ARMED").addComponent(new ArmedTestMode { gamePlayModeType = GamePlayModes.Mode.FREE_WORLD });
        modes.gamePlayModesList = [mode];
    }

    public ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    public GameEndManager ends => gamePlay.gameEndManager!;
    public AppAnalyticsData analytics => DataCenter.Instance.appAnalyticsData;
    public GameStates.State state => Management.Instance.game!.gameStartManager!.gameStateManager!.currentState;
    public UI_Menus.Menu menu => UI_MainManager.Instance.uiMenuManager!.currentMenu;

    /// <summary>Starts a game arming <paramref name="ends"/> and lets it run a few frames.</summary>
    public void start(params GameEnds.End[] ends) => start(0, false, ends);

    public void start(float clock, bool countIn, params GameEnds.End[] ends)
    {
        mode.ends = ends;
        mode.clock = clock;
        mode.countIn = countIn;
        Management.Instance.game!.gameStartManager!.startGame(GamePlayModes.Mode.FREE_WORLD);
        game.host.runFrames(3);
    }

    public Detector_Crash crashDetector => (Detector_Crash)gamePlay.detectorManager!.getDetector(Detectors.DetectorType.CRASH)!;

    public void Dispose() => game.Dispose();
}
