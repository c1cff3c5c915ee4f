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

    /// <summary>
    /// Whether the driver plays whatever game is running: it takes the wheel of the player's car when a game starts,
    /// drives to what the game asks (<see cref="DriveTarget.ofTheGame"/>), follows it when the game moves it on (the
    /// next destination of an endless run), and lets go when the game stops.
    /// </summary>
    public bool playsTheGame { get; set; }

    /// <summary>Keeps up with the game; true while there is a game to drive in.</summary>
    bool followTheGame()
    {
        var game = Management.isActive ? Management.Instance.game : null;
        var state = game?.gameStartManager?.gameStateManager?.currentState ?? GameStates.State.NONE;
        // A pause keeps the plan: the clock stands still and so does the driver, until the game goes on.
        if (state == GameStates.State.PAUSE) return isDriving;
        if (state != GameStates.State.RUN)
        {
            if (phase != Phase.IDLE) stop();
            return false;
        }
        var wanted = DriveTarget.ofTheGame(target);
        var vehicle = game!.vehicleManagerAdapter?.selectedVehicle;
        if (wanted == null || vehicle == null) return isDriving;
        if (wanted != target || car?.controller != vehicle) drive(vehicle, wanted);
        return true;
    }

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
