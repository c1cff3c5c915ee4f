/*
 * Takes the car's start from the map's world while switching managers on, then has the base place
 * the car there before the detectors and today mission are set up.
 */
namespace Game;

/// <summary>Driving anywhere on a whole map from its free-driving start: the clock only counts the time driven.</summary>
public class GPM_FreeWorld : GPM_WholeMap
{
    public override void setUpSpeicalManagers()
    {
        ModeSteps.use(gamePlay.gameEndManager);
        DrivingControls.use(VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        // No startCountDown follows for timeManager, and the inherited ends arm BY_USER alone, so
        // the clock does not end the drive.
        ModeSteps.use(gamePlay.detectorManager, gamePlay.todayMissionManager, gamePlay.vehicleTelemetryManager, gamePlay.timeManager);
        // Must be set before setUpSpecialManagerSettings, whose base call reads it; null without a
        // map.
        startPoint = world()?.freeWorldStart;
    }

    public override void setUpSpecialManagerSettings()
    {
        base.setUpSpecialManagerSettings();
        gamePlay.detectorManager?.setUpDetectorAttachment();
        gamePlay.todayMissionManager?.startTodayMission();
    }

    public override void setUpSpecialDetectors() => ModeSteps.detectors(Detectors.DetectorType.TODAY_MISSION_COLLECT);

    public override void setUpSpecialUIGamePlayParts() =>
        ModeSteps.parts(UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.CAR_SETTINGS);
}
