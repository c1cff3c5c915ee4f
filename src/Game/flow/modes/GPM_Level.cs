namespace Game;

/// <summary>
/// A parking level: park in the marked bay of the selected level before its time runs out, crashing no more than
/// the player's allowance. The gas slider drives on a phone.
/// </summary>
public class GPM_Level : GamePlayMode
{
    public ModeLook look = null!;

    static ManagementGamePlay gamePlay => Management.Instance.gamePlay!;

    public override void setUpSpeicalManagers()
    {
        ModeSteps.use(gamePlay.gameEndManager);
        DrivingControls.use(VehicleInput.MotorType.GAS_SLIDER, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK);
        // The telemetry too: the display shows its speed and distance, which would stand at 0 without it.
        ModeSteps.use(gamePlay.detectorManager, gamePlay.parkManager, gamePlay.timeManager, gamePlay.vehicleTelemetryManager);
        Management.Instance.game!.levelManager?.play();
    }

    public override void setUpSpecialManagerSettings()
    {
        var (level, physical) = ModeSteps.currentLevel<Level_Park, LevelPhysical_Park>();
        ModeSteps.placePlayerCar(physical?.startPoint);
        if (level != null && physical?.parkObjectPoint != null && gamePlay.parkManager?.parkObject is { } bay)
        {
            bay.setBaySize(new System.Numerics.Vector2(physical.bay.width, physical.bay.length));
            bay.setParkObject(physical.parkObjectPoint, level.parkSensorSensitiviy, true);
        }
        gamePlay.detectorManager?.setUpDetectorAttachment();
        ModeSteps.garagePreviewOff();
        if (level != null) gamePlay.timeManager?.startCountDown(level.levelTime);
    }

    public override void setUpSpecialDetectors() =>
        ModeSteps.detectors(Detectors.DetectorType.CRASH, Detectors.DetectorType.PARK, Detectors.DetectorType.MONEY);

    public override void setUpSpecialGameEnds() =>
        ModeSteps.gameEnds(GameEnds.End.BY_USER, GameEnds.End.CRASH, GameEnds.End.TIME_IS_UP, GameEnds.End.PARKED);

    public override void setUpSpecialUIGamePlayParts() =>
        ModeSteps.parts(UI_GamePlays.Part.PARK_INDICATOR, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.CRASH);

    public override void setUpAfterTimeScaleToOne()
    {
        var (_, physical) = ModeSteps.currentLevel<Level_Park, LevelPhysical_Park>();
        ModeSteps.afterStart(look, physical?.parkObjectPoint?.position);
    }
}
