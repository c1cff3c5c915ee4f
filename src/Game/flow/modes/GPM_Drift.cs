namespace Game;

/// <summary>Drifting on a whole map from its drift start: no clock, no detectors; the player ends it.</summary>
public class GPM_Drift : GPM_WholeMap
{
    public override void setUpSpeicalManagers()
    {
        ModeSteps.use(gamePlay.gameEndManager);
        DrivingControls.use(VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT);
        // The telemetry too: the display shows its speed and distance, which would stand at 0 without it.
        ModeSteps.use(gamePlay.driftManager, gamePlay.vehicleTelemetryManager);
        startPoint = world()?.driftStart;
    }

    public override void setUpSpecialUIGamePlayParts() =>
        ModeSteps.parts(UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.DRIFT);
}
