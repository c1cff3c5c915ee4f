using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Hud;

/// <summary>
/// A level of MAP_001 played as its play mode plays it: the level chosen, the map's world built, the car at the
/// level's start, the bay armed (a parking level) or the arrow on the level's destination, the level's count-down,
/// its ends and the display parts of its mode. A level is won the way its game end wins it: completed, then ended.
/// </summary>
sealed class LevelTestMode : GamePlayMode
{
    static ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    static ManagementGame game => Management.Instance.game!;

    bool parking => gamePlayModeType == GamePlayModes.Mode.LEVEL;
    /// <summary>Where a whole-map game starts instead of the mode's own start (a bright or a dark part of the map), if set.</summary>
    public Vector3? startAt;
    public float startYaw;
    bool wholeMap => gamePlayModeType is GamePlayModes.Mode.DESTINATION_ENDLESS or GamePlayModes.Mode.DRIFT or GamePlayModes.Mode.FREE_WORLD;
    MapWorld? world;

    public override void setUpSpeicalManagers()
    {
        gamePlay.useGamePlayManager(gamePlay.gameEndManager!);
        gamePlay.useGamePlayManager(gamePlay.detectorManager!);
        gamePlay.useGamePlayManager(gamePlay.timeManager!);
        gamePlay.useGamePlayManager(gamePlay.vehicleTelemetryManager!);
        if (parking) gamePlay.useGamePlayManager(gamePlay.parkManager!);
        else gamePlay.useGamePlayManager(gamePlay.gpsManager!);
        if (gamePlayModeType == GamePlayModes.Mode.DESTINATION_ENDLESS) gamePlay.useGamePlayManager(gamePlay.destinationEndlessManager!);
        if (wholeMap) world = game.mapWorldManager!.load(game.levelManager!.getMap(LevelData.Maps.MAP_001)!);
        else game.levelManager!.play();
    }

    public override void setUpSpecialManagerSettings()
    {
        game.garageManager!.setPlayerCarForGamePlay();
        if (wholeMap)
        {
            placeOnMap();
            return;
        }
        var level = game.levelManager!.currentLevel!;
        var physical = level.levelPhysical!;
        game.vehicleManagerAdapter!.positionVehicle(physical.startPoint, physical.startPoint);
        game.garageManager.carSelected!.setAsGaragePreview(false);
        if (physical is LevelPhysical_Park park && level is Level_Park parkLevel)
        {
            var bay = gamePlay.parkManager!.parkObject!;
            bay.setBaySize(new Vector2(park.bay.width, park.bay.length));
            bay.setParkObject(park.parkObjectPoint!, parkLevel.parkSensorSensitiviy, true);
        }
        if (physical is LevelPhysical_Destination destination)
        {
            gamePlay.gpsManager!.player = game.vehicleManagerAdapter.selectedVehicle!.node;
            gamePlay.gpsManager.startGps(destination.destinationObject);
        }
        gamePlay.detectorManager!.setUpDetectorAttachment();
        gamePlay.timeManager!.startCountDown(level.levelTime);
    }

    void placeOnMap()
    {
        var adapter = game.vehicleManagerAdapter!;
        var start = gamePlayModeType switch
        {
            GamePlayModes.Mode.DESTINATION_ENDLESS => world!.endlessStart,
            GamePlayModes.Mode.DRIFT => world!.driftStart,
            _ => world!.freeWorldStart,
        };
        if (startAt is { } at)
        {
            start = scene.createNode("Start here");
            start.setPositionAndRotation(at with { Y = world!.heightAt(at.X, at.Z) }, Quaternion.CreateFromAxisAngle(Vector3.UnitY, startYaw * MathF.PI / 180));
        }
        adapter.positionVehicle(start, start);
        game.garageManager!.carSelected!.setAsGaragePreview(false);
        gamePlay.detectorManager!.setUpDetectorAttachment();
        if (gamePlayModeType != GamePlayModes.Mode.DESTINATION_ENDLESS) return;
        var destinations = gamePlay.destinationEndlessManager!;
        destinations.setDestinationPoints(world!.destinationPointsParent);
        destinations.spawnRandomDestination();
        gamePlay.timeManager!.startCountDown(destinations.averageReachTime);
        gamePlay.gpsManager!.player = adapter.selectedVehicle!.node;
        gamePlay.gpsManager.startGps(destinations.destinationObject);
    }

    public override void setUpSpecialDetectors()
    {
        gamePlay.detectorManager!.useDetector(Detectors.DetectorType.CRASH);
        if (parking) gamePlay.detectorManager.useDetector(Detectors.DetectorType.PARK);
        if (gamePlayModeType == GamePlayModes.Mode.DESTINATION_ENDLESS) gamePlay.detectorManager.useDetector(Detectors.DetectorType.DESTINATION_ENDLESS);
    }

    /// <summary>Off, a game ends only when the test ends it (a window picture of a timed game a while in).</summary>
    public bool armEnds = true;

    public override void setUpSpecialGameEnds()
    {
        if (!armEnds) return;
        gamePlay.gameEndManager!.useGameEnd(GameEnds.End.TIME_IS_UP);
        if (parking) gamePlay.gameEndManager.useGameEnd(GameEnds.End.CRASH);
    }

    public override void setUpSpecialUIGamePlayParts()
    {
        var ui = UI_MainManager.Instance.uiGamePlayManager!;
        UI_GamePlays.Part[] parts = gamePlayModeType switch
        {
            GamePlayModes.Mode.LEVEL => [UI_GamePlays.Part.PARK_INDICATOR, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.CRASH],
            GamePlayModes.Mode.DESTINATION_ENDLESS => [UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.DESTINATION_ENDLESS, UI_GamePlays.Part.CAR_SETTINGS],
            GamePlayModes.Mode.DRIFT => [UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.DRIFT],
            GamePlayModes.Mode.FREE_WORLD => [UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.CAR_SETTINGS],
            GamePlayModes.Mode.LEVEL_CAR_BUILD => [UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.CAR_SETTINGS, UI_GamePlays.Part.DESTINATION_SINGLE],
            _ => [UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.DESTINATION_SINGLE],
        };
        foreach (var part in parts) ui.useUIGamePlayPart(part);
        var controls = gamePlayModeType switch
        {
            GamePlayModes.Mode.LEVEL => UI_GamePlays.Part.VEHICLE_CONTROLS_PARK,
            GamePlayModes.Mode.DRIFT => UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT,
            _ => UI_GamePlays.Part.VEHICLE_CONTROLS,
        };
        DrivingControls.use(parking ? VehicleInput.MotorType.GAS_SLIDER : VehicleInput.MotorType.USER_CONTROLLED, controls);
    }

    public override void setUpAfterTimeScaleToOne() => game.cameraManager!.setVehicleCameraActive(true);
}

/// <summary>The real game with a level mode's slot taken by <see cref="LevelTestMode"/>.</summary>
sealed class LevelGame : IDisposable
{
    public readonly TestGame game;
    public readonly LevelTestMode mode;

    public LevelGame(GamePlayModes.Mode kind = GamePlayModes.Mode.LEVEL, string? dataDir = null, RuntimePlatform platform = RuntimePlatform.DESKTOP)
    {
        game = new TestGame(dataDir, platform);
        game.host.runFrame();
        var modes = Management.Instance.game!.gamePlayModeManager!;
        mode = modes.node.createChild("Mode_LEVEL_TEST").addComponent(new LevelTestMode { gamePlayModeType = kind });
        modes.gamePlayModesList = [mode];
    }

    public ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    public LevelManager levels => Management.Instance.game!.levelManager!;
    public UI_GamePlayManager parts => UI_MainManager.Instance.uiGamePlayManager!;
    public T part<T>(UI_GamePlays.Part kind) where T : UI_GamePlayPart => (T)parts.getUIGamePlayPart(kind)!;
    public VehicleController car => Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!;
    public UI_Menus.Menu menu => UI_MainManager.Instance.uiMenuManager!.currentMenu;
    public UI_Menu_GameEnd results => (UI_Menu_GameEnd)UI_MainManager.Instance.uiMenuManager!.getUIMenu(UI_Menus.Menu.GAME_END)!;

    /// <summary>Plays the level as its button on the level page does: selected, then the game started.</summary>
    public void start(LevelData.Levels level = LevelData.Levels.LEVEL_001)
    {
        levels.mapIDSelected = LevelData.Maps.MAP_001;
        levels.levelIDSelected = level;
        levels.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
        Management.Instance.game!.gameStartManager!.startGame(mode.gamePlayModeType);
        game.host.runFrames(3);
    }

    /// <summary>Wins the level now, as the level's own game end does: the level completed, then the game ended as a win.</summary>
    public void win(GameEnds.End how = GameEnds.End.PARKED)
    {
        levels.completeCurrentLevel();
        var end = game.scene.createNode("Win").addComponent(new GameEnd { gameEndType = how, gameEndCondition = GameEnds.Condition.WIN });
        end.endGame();
        game.host.runFrames(2);
    }

    public Detector_Crash crashDetector => (Detector_Crash)gamePlay.detectorManager!.getDetector(Detectors.DetectorType.CRASH)!;

    public void Dispose() => game.Dispose();
}
