namespace Game;

/// <summary>
/// The player's car on the open test ground, to try its tuning: no clock, no detectors, no goal; the player leaves
/// from the pause page. (A test drive with nothing switched on would leave the player with a car that cannot be
/// driven and a game that cannot be left, so this mode sets up the driving and the way out like free driving.)
/// </summary>
public class GPM_TestDrive : GPM_WholeMap
{
    public override void setUpSpeicalManagers()
    {
        ModeSteps.use(gamePlay.gameEndManager);
        DrivingControls.use(VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        ModeSteps.use(gamePlay.vehicleTelemetryManager);
        var ground = world();
        startPoint = ground?.freeWorldStart ?? ground?.endlessStart;
    }

    public override void setUpSpecialUIGamePlayParts() =>
        ModeSteps.parts(UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.CAR_SETTINGS);
}
