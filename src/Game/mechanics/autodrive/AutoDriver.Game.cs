using Vehicles;

namespace Game;

/// <summary>
/// How the driver fits the game: it holds the wheel alone (the keyboard and the on-screen controls let go while it
/// drives, and get back what they had when it stops, even if a count-in gave the keyboard back in between), and it
/// waits out the count-in like a player at the lights.
/// </summary>
public sealed partial class AutoDriver
{
    VehicleStandardInput? keyboardTaken;
    VehicleInput? touchTaken;

    static bool mayDrive()
    {
        if (!Management.isActive) return true;
        var countIn = Management.Instance.gamePlay?.countInManager;
        return countIn is not { isCounting: true };
    }

    /// <summary>Switches off whatever else writes the car's inputs, every frame: a mode or a count-in may switch it on again.</summary>
    void holdTheWheel()
    {
        if (!Management.isActive) return;
        var keyboard = Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.standardInput;
        if (keyboard is { enabled: true })
        {
            keyboard.enabled = false;
            keyboardTaken = keyboard;
        }
        var touch = Management.Instance.gamePlay?.vehicleInput;
        if (touch is { enabled: true })
        {
            touch.enabled = false;
            touchTaken = touch;
        }
    }

    void giveBackTheWheel()
    {
        if (keyboardTaken != null) keyboardTaken.enabled = true;
        if (touchTaken != null) touchTaken.enabled = true;
        keyboardTaken = null;
        touchTaken = null;
    }
}
