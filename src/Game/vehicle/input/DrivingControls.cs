using Engine;

namespace Game;

/// <summary>
/// What a play mode calls to hand the player the driving controls for its game. On a mobile device (or a desktop
/// run with <c>--emulate android|ios</c>) the on-screen controls drive: <see cref="VehicleInput"/> runs with the
/// mode's motor scheme and the mode's controls part shows. Elsewhere the vehicle package's keyboard input drives and
/// <see cref="VehicleInput"/> stays off. Either way the hint strip tells the controls in use as the game starts.
/// </summary>
public static class DrivingControls
{
    public static void use(VehicleInput.MotorType motor, UI_GamePlays.Part controlsPart)
    {
        var gamePlay = Management.Instance.gamePlay;
        var input = gamePlay?.vehicleInput;
        var keyboard = Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.standardInput;
        bool onScreen = Device.isDeviceMobile() && input != null;
        if (onScreen)
        {
            input!.motorType = motor;
            gamePlay!.useGamePlayManager(input);
            UI_MainManager.Instance.uiGamePlayManager?.useUIGamePlayPart(controlsPart);
        }
        if (keyboard != null) keyboard.enabled = !onScreen;
        UI_MainManager.Instance.uiGamePlayManager?.controlsHint?.show(DrivingControlsHint.text(Scene.current, keyboard?.bindings));
    }
}
