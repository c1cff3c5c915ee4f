/*
 * Registers itself as the game's sole play mode and asks the start manager to run it, so a
 * benchmark plays a parking level without the menus. The static start method leaves its choice of
 * map and level in the level manager; the overrides then do the mode's share of the set-up through
 * the shared Management singletons. The managers' step has to come before the settings step,
 * because it plays the level whose bay, start point and time the settings read.
 */
using System.Numerics;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// A parking level started as the parking mode starts one, for benchmarks that need a level running: the level
/// chosen and played, the car at its start, the bay armed, the count-down, detectors, ends and the mode's display
/// parts, then the game running with the chase camera.
/// </summary>
public sealed class BenchParkingLevel : GamePlayMode
{
    public static void start(LevelData.Maps map, LevelData.Levels level)
    {
        var game = Management.Instance.game!;
        var modes = game.gamePlayModeManager!;
        var mode = modes.node.createChild("Mode_BENCH_LEVEL").addComponent(new BenchParkingLevel { gamePlayModeType = GamePlayModes.Mode.LEVEL });
        // Replaces the whole list, so no other mode is left in it to answer for LEVEL.
        modes.gamePlayModesList = [mode];
        game.levelManager!.mapIDSelected = map;
        game.levelManager.levelIDSelected = level;
        game.levelManager.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
        game.gameStartManager!.startGame(GamePlayModes.Mode.LEVEL);
    }

    /// <summary>
    /// Looked up anew at each use, so a scene composed later in the same process is not met with
    /// stale managers.
    /// </summary>
    static ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    static ManagementGame game => Management.Instance.game!;

    public override void setUpSpeicalManagers()
    {
        gamePlay.useGamePlayManager(gamePlay.gameEndManager!);
        gamePlay.useGamePlayManager(gamePlay.detectorManager!);
        gamePlay.useGamePlayManager(gamePlay.parkManager!);
        gamePlay.useGamePlayManager(gamePlay.timeManager!);
        gamePlay.useGamePlayManager(gamePlay.vehicleTelemetryManager!);
        game.levelManager!.play();
    }

    public override void setUpSpecialManagerSettings()
    {
        game.garageManager!.setPlayerCarForGamePlay();
        // Both casts throw InvalidCastException for a level of another kind, so start must be
        // given a parking level.
        var level = (Level_Park)game.levelManager!.currentLevel!;
        var physical = (LevelPhysical_Park)level.levelPhysical!;
        game.vehicleManagerAdapter!.positionVehicle(physical.startPoint, physical.startPoint);
        game.garageManager.carSelected!.setAsGaragePreview(false);
        var bay = gamePlay.parkManager!.parkObject!;
        // Width goes in X and length in Y: a bay 3 wide and 6 long gives (3, 6).
        bay.setBaySize(new Vector2(physical.bay.width, physical.bay.length));
        bay.setParkObject(physical.parkObjectPoint!, level.parkSensorSensitiviy, true);
        gamePlay.detectorManager!.setUpDetectorAttachment();
        gamePlay.timeManager!.startCountDown(level.levelTime);
    }

    public override void setUpSpecialDetectors()
    {
        gamePlay.detectorManager!.useDetector(Detectors.DetectorType.CRASH);
        gamePlay.detectorManager.useDetector(Detectors.DetectorType.PARK);
    }

    public override void setUpSpecialUIGamePlayParts()
    {
        var ui = UI_MainManager.Instance.uiGamePlayManager!;
        // The driving controls are absent here because DrivingControls.use is handed their part
        // below, together with the motor type.
        foreach (var part in new[] { UI_GamePlays.Part.PARK_INDICATOR, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.CRASH })
            ui.useUIGamePlayPart(part);
        DrivingControls.use(VehicleInput.MotorType.GAS_SLIDER, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK);
    }

    public override void setUpAfterTimeScaleToOne() => game.cameraManager!.setVehicleCameraActive(true);
}
