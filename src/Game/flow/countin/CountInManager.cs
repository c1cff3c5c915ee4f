using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The "3-2-1" at the start of a timed game. For <see cref="seconds"/> of game time after the game starts running
/// the count-down stands still and the car cannot be driven, while the camera settles behind it; then "GO!" and
/// everything is let go. Where the mode names its target, the camera first flies in from over the target to behind
/// the car during the count (once per target: a retry of the same level starts behind the car at once). It holds by
/// flags the pause leaves alone (the count-down's running flag, the touch motor
/// scheme, the keyboard's switch), so pausing and resuming in the middle of it keeps the hold. A stop in the middle
/// lets go of nothing: the next game sets every one of them again.
/// </summary>
public class CountInManager : GamePlayManager
{
    const string GO = "GO!";
    static readonly string[] digits = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public float seconds = 3f;
    /// <summary>How long "GO!" stays after the hold ends.</summary>
    public float goSeconds = 0.7f;
    public Label? label;
    /// <summary>The flight of the main camera from the target to the car; the follow camera takes over when it lands.</summary>
    public LevelFlyOver? flyOver;
    /// <summary>The target of the last flight, so the same level played again is not flown in again.</summary>
    public System.Numerics.Vector3? lastFlyFrom;

    public bool isCounting;
    public float timer;
    bool isShowingGo;
    bool heldCountDown;
    VehicleInput.MotorType heldMotor;
    bool heldKeyboard;

    static ManagementGamePlay? gamePlay => Management.Instance.gamePlay;
    static VehicleStandardInput? keyboard => Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.standardInput;

    /// <summary>Starts the count; the mode's managers, controls and follow camera are already set for the game.</summary>
    public void begin(System.Numerics.Vector3? flyFrom = null)
    {
        if (seconds <= 0) return;
        // Counting already: the holds are taken, so only the count starts over.
        if (isCounting)
        {
            timer = 0;
            return;
        }
        var clock = gamePlay?.timeManager;
        heldCountDown = clock is { isActive: true, isCountDownActive: true };
        if (heldCountDown) clock!.isCountDownActive = false;
        var input = gamePlay?.vehicleInput;
        heldMotor = input?.motorType ?? VehicleInput.MotorType.NONE;
        if (input != null) input.motorType = VehicleInput.MotorType.NONE;
        var keys = keyboard;
        heldKeyboard = keys is { enabled: true };
        if (keys != null) keys.enabled = false;
        isCounting = true;
        timer = 0;
        show(digitAt(0));
        if (flyFrom is { } from && from != lastFlyFrom) flyIn(from);
        log("Count-in: " + seconds + " s");
    }

    public override void updateManager()
    {
        if (!isCounting && !isShowingGo) return;
        timer += time.deltaTime;
        if (isCounting)
        {
            if (timer < seconds)
            {
                show(digitAt(timer));
                return;
            }
            letGo();
        }
        else if (timer >= seconds + goSeconds) hide();
    }

    /// <summary>The number shown at a moment of the count: 3 for the first second, then 2, then 1.</summary>
    string digitAt(float elapsed)
    {
        int n = Math.Clamp((int)MathF.Ceiling(seconds - elapsed), 1, digits.Length);
        return digits[n - 1];
    }

    /// <summary>The camera flies from over the target to behind the car, landing a little before "GO!".</summary>
    void flyIn(System.Numerics.Vector3 from)
    {
        var follow = Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.cameraController;
        var car = Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle?.node;
        if (flyOver == null || follow == null || car == null) return;
        lastFlyFrom = from;
        flyOver.shortest = flyOver.longest = seconds * FLIGHT_SHARE;
        flyOver.enabled = true;
        follow.enabled = false;
        flyOver.play(from, car, () => follow.enabled = true);
    }

    const float FLIGHT_SHARE = 0.85f;

    void letGo()
    {
        isCounting = false;
        isShowingGo = true;
        if (heldCountDown && gamePlay?.timeManager is { } clock) clock.isCountDownActive = true;
        if (gamePlay?.vehicleInput is { } input) input.motorType = heldMotor;
        if (heldKeyboard && keyboard is { } keys) keys.enabled = true;
        show(GO);
        log("Count-in: GO");
    }

    void show(string text)
    {
        if (label == null || (label.node.activeSelf && ReferenceEquals(label.text, text))) return;
        label.text = text;
        label.node.setActive(true);
        TweenPunchScale.begin(label.node, new System.Numerics.Vector3(0.35f), 0.45f);
    }

    void hide()
    {
        isShowingGo = false;
        label?.node.setActive(false);
    }

    /// <summary>A flight still in the air stops where it is without handing over: the game it belonged to is over.</summary>
    public override void reset()
    {
        base.reset();
        isCounting = false;
        timer = 0;
        if (flyOver != null) flyOver.enabled = false;
        hide();
    }
}
