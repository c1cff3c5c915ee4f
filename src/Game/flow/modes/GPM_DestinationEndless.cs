using Engine;

namespace Game;

/// <summary>
/// The endless run on a whole map: one destination after another, each paying money and setting the clock anew by
/// its distance, until the time runs out.
/// </summary>
public class GPM_DestinationEndless : GPM_WholeMap
{
    /// <summary>The map's destination points, taken from its world when the game starts.</summary>
    public Node? map01_destinationPointsParent;

    public override void setUpSpeicalManagers()
    {
        ModeSteps.use(gamePlay.gameEndManager);
        DrivingControls.use(VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        ModeSteps.use(gamePlay.destinationEndlessManager, gamePlay.timeManager, gamePlay.detectorManager, gamePlay.todayMissionManager, gamePlay.gpsManager, gamePlay.vehicleTelemetryManager);
        var built = world();
        startPoint = built?.endlessStart;
        map01_destinationPointsParent = built?.destinationPointsParent;
    }

    public override void setUpSpecialManagerSettings()
    {
        base.setUpSpecialManagerSettings();
        gamePlay.detectorManager?.setUpDetectorAttachment();
        var destinations = gamePlay.destinationEndlessManager;
        if (destinations != null && map01_destinationPointsParent != null)
        {
            destinations.setDestinationPoints(map01_destinationPointsParent);
            destinations.spawnRandomDestination();
            // With no point to reach there is no clock to run: the run is then a drive that the player ends.
            if (destinations.destinationPoints.Count > 0) gamePlay.timeManager?.startCountDown(destinations.averageReachTime);
        }
        ModeSteps.guide(look, destinations?.destinationObject is { activeSelf: true } marker ? marker : null);
        gamePlay.todayMissionManager?.startTodayMission();
    }

    public override void setUpSpecialDetectors() => ModeSteps.detectors(Detectors.DetectorType.DESTINATION_ENDLESS, Detectors.DetectorType.TODAY_MISSION_COLLECT);

    public override void setUpSpecialGameEnds() => ModeSteps.gameEnds(GameEnds.End.BY_USER, GameEnds.End.TIME_IS_UP);

    public override void setUpSpecialUIGamePlayParts() =>
        ModeSteps.parts(UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TODAY_MISSION,
            UI_GamePlays.Part.DESTINATION_ENDLESS, UI_GamePlays.Part.CAR_SETTINGS);
}
