using Engine;

namespace Game;

/// <summary>
/// The clock of the game in progress: the game time since the last reset, one count-down that ends with
/// <see cref="onCountDownCompleted"/>, and a slow motion that drops the engine's time scale and climbs back to 1,
/// ending with <see cref="onSlowMotionCompleted"/>. Every figure advances by the scaled frame time while the manager
/// runs, so a pause or time scale 0 freezes them all. The minutes-and-seconds text is in the Format part.
/// </summary>
public partial class TimeManager : GamePlayManager
{
    public delegate void CountDownEventHandler();
    public delegate void SlowMotionEventHandler();

    static readonly SceneEvent<CountDownEventHandler> countDownCompleted = new();
    static readonly SceneEvent<SlowMotionEventHandler> slowMotionCompleted = new();

    /// <summary>Raised once when a running count-down reaches 0.</summary>
    public static event CountDownEventHandler? onCountDownCompleted { add => countDownCompleted.add(value); remove => countDownCompleted.remove(value); }
    /// <summary>Raised once when a slow motion has climbed back to normal speed.</summary>
    public static event SlowMotionEventHandler? onSlowMotionCompleted { add => slowMotionCompleted.add(value); remove => slowMotionCompleted.remove(value); }

    /// <summary>The least time that gathers between two slow-motion steps (in practice one step a frame).</summary>
    public static readonly float slowMotionTickTime = 0.001f;
    /// <summary>What the count-down shows while none runs.</summary>
    const float IDLE_COUNT_DOWN = 10f;
    const float SLOW_MOTION_SCALE = 0.1f;

    public float gameTime;
    public float countDownTimer;
    public bool isCountDownActive;
    public float slowMotionTimer;
    public float timeScaleNumber;
    public bool isSlowMotionActive;

    public override void updateManager()
    {
        updateGameTime();
        updateCountDown();
        updateSlowMotion();
    }

    public void updateGameTime() => gameTime += time.deltaTime;

    /// <summary>Starts or restarts the count-down; the DOUBLE_TIME store item doubles it. A time of 0 or less ends on the next frame.</summary>
    public void startCountDown(float time)
    {
        isCountDownActive = false;
        countDownTimer = IDLE_COUNT_DOWN;
        if (DataCenter.Instance.storeData.getStoreItemClassic(StoreData.Classic.DOUBLE_TIME))
        {
            log("Store DOUBLE_TIME bought, countdown time is doubled");
            time *= 2;
        }
        countDownTimer = time;
        isCountDownActive = true;
    }

    /// <summary>Stops the count-down silently.</summary>
    public void resetCountDown()
    {
        isCountDownActive = false;
        countDownTimer = IDLE_COUNT_DOWN;
    }

    void updateCountDown()
    {
        if (!isCountDownActive) return;
        countDownTimer -= time.deltaTime;
        if (countDownTimer > 0) return;
        countDownTimer = 0;
        isCountDownActive = false;
        countDownCompleted.handlers?.Invoke();
    }

    /// <summary>Drops the time scale to 0.1; the larger <paramref name="time"/>, the slower the climb back. A running slow motion starts over.</summary>
    public void startSlowMotion(float time)
    {
        resetSlowMotion();
        timeScaleNumber = 0.0025f / time;
        this.time.timeScale = SLOW_MOTION_SCALE;
        isSlowMotionActive = true;
    }

    /// <summary>Back to normal speed at once, silently.</summary>
    public void resetSlowMotion()
    {
        isSlowMotionActive = false;
        time.timeScale = 1;
        slowMotionTimer = 0;
    }

    /// <summary>Each step adds a growing share to the time scale (5 % more every step) until it passes 0.95.</summary>
    void updateSlowMotion()
    {
        if (!isSlowMotionActive) return;
        slowMotionTimer += time.deltaTime;
        if (slowMotionTimer > slowMotionTickTime)
        {
            time.timeScale += timeScaleNumber;
            timeScaleNumber *= 1.05f;
            slowMotionTimer = 0;
        }
        if (time.timeScale <= 0.95f) return;
        time.timeScale = 1;
        slowMotionTimer = 0;
        isSlowMotionActive = false;
        slowMotionCompleted.handlers?.Invoke();
    }

    /// <summary>Clears the clock and the count-down; leaves the engine's time scale and the slow-motion step alone.</summary>
    public override void reset()
    {
        base.reset();
        clearFormatScratch();
        gameTime = 0;
        countDownTimer = IDLE_COUNT_DOWN;
        slowMotionTimer = 0;
        isCountDownActive = false;
        isSlowMotionActive = false;
    }
}
