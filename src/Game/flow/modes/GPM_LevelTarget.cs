namespace Game;

/// <summary>
/// What the two level modes won by reaching a target share: the managers, the car at the level's start, the
/// count-down of the level, the arrow to the target and the camera after the start. A subclass names its set-up's
/// kind, its detector, its winning end and its display parts.
/// </summary>
public abstract class GPM_LevelTarget<TPhysical> : GamePlayMode where TPhysical : LevelPhysical_Destination
{
    public ModeLook look = null!;

    static ManagementGamePlay gamePlay => Management.Instance.gamePlay!;

    public override void setUpSpeicalManagers()
    {
        ModeSteps.use(gamePlay.gameEndManager);
        DrivingControls.use(VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        ModeSteps.use(gamePlay.detectorManager, gamePlay.timeManager, gamePlay.todayMissionManager, gamePlay.gpsManager, gamePlay.vehicleTelemetryManager);
        Management.Instance.game!.levelManager?.play();
    }

    public override void setUpSpecialManagerSettings()
    {
        var (level, physical) = ModeSteps.currentLevel<Level, TPhysical>();
        ModeSteps.placePlayerCar(physical?.startPoint);
        gamePlay.detectorManager?.setUpDetectorAttachment();
        ModeSteps.garagePreviewOff();
        if (level != null) gamePlay.timeManager?.startCountDown(level.levelTime);
        ModeSteps.guide(look, physical?.destinationObject);
        gamePlay.todayMissionManager?.startTodayMission();
    }

    public override void setUpAfterTimeScaleToOne()
    {
        var (_, physical) = ModeSteps.currentLevel<Level, TPhysical>();
        ModeSteps.afterStart(look, physical?.destinationObject?.position);
    }
}
