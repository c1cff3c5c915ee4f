using Engine;

namespace Game;

/// <summary>
/// Times how long the car stays parked perfect in the bay. After <see cref="parkTime"/> seconds of game time without
/// a break it raises <see cref="onParkCompleted"/>, once per game; a single frame with a required sensor free starts
/// the count over. It shows the timer on the bay as it runs.
/// </summary>
public class ParkManager : GamePlayManager
{
    public delegate void ParkManagerEventParkCompleted();

    static readonly SceneEvent<ParkManagerEventParkCompleted> completed = new();

    public static event ParkManagerEventParkCompleted? onParkCompleted { add => completed.add(value); remove => completed.remove(value); }

    public float timer;
    public float parkTime = 3f;
    /// <summary>The share of <see cref="parkTime"/> held so far, for the display's park indicator.</summary>
    public float progress;
    public ParkObject? parkObject;
    public bool parking;
    public bool parkedPerfect;
    public bool isParkCompleted;

    public override void updateManager()
    {
        if (parkObject == null) return;
        parking = parkObject.parking;
        parkedPerfect = parkObject.parkedPerfect;
        progress = timer / parkTime;
        bool timing = parkedPerfect && !isParkCompleted;
        if (timing)
        {
            timer += time.deltaTime;
            if (timer > parkTime)
            {
                parkCompleted();
                timer = 0;
                timing = false;
            }
        }
        else timer = 0;
        parkObject.showParkTimer(timing ? timer / parkTime : 0, timing);
    }

    public void parkCompleted()
    {
        isParkCompleted = true;
        log("Park completed");
        completed.handlers?.Invoke();
    }

    public override void reset()
    {
        base.reset();
        timer = 0;
        progress = 0;
        parkObject?.reset();
        parking = false;
        parkedPerfect = false;
        isParkCompleted = false;
    }
}
