namespace Engine;

/// <summary>
/// Frame and fixed-step time of one scene. Scaled time stops at time scale 0; real (unscaled) time never does.
/// Inside a fixed step <see cref="deltaTime"/> is the fixed step, as the physics hooks expect.
/// </summary>
public sealed class Time
{
    float scale = 1f, frameDelta, fixedAccumulator;
    bool inFixed;

    /// <summary>Fixed physics step in seconds.</summary>
    public float fixedDeltaTime { get; set; } = 1f / 60f;

    /// <summary>The longest real frame time counted; a stall beyond it is dropped instead of replayed as hundreds of steps.</summary>
    public float maximumDeltaTime { get; set; } = 0.25f;

    public int targetFrameRate { get; set; } = 60;

    public float timeScale
    {
        get => scale;
        set => scale = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "time scale must be finite and not negative");
    }

    /// <summary>Scaled seconds of this frame (the fixed step inside physics hooks).</summary>
    public float deltaTime => inFixed ? fixedDeltaTime : frameDelta;
    public float unscaledDeltaTime { get; private set; }
    public double timeSinceStart { get; private set; }
    public double realTimeSinceStart { get; private set; }
    public long frameCount { get; private set; }
    public int fixedStepsThisFrame { get; private set; }
    public bool isInFixedStep => inFixed;

    internal void beginFrame(float realDelta)
    {
        unscaledDeltaTime = Math.Clamp(float.IsFinite(realDelta) ? realDelta : 0f, 0f, maximumDeltaTime);
        frameDelta = unscaledDeltaTime * scale;
        timeSinceStart += frameDelta;
        realTimeSinceStart += unscaledDeltaTime;
    }

    int owedSteps;

    /// <summary>Counts the fixed steps the frame's scaled time owes; <see cref="enterFixedStep"/> takes them one by one.</summary>
    internal void oweFixedSteps()
    {
        fixedStepsThisFrame = 0;
        owedSteps = 0;
        if (scale == 0f) return;
        fixedAccumulator += frameDelta;
        int steps = (int)(fixedAccumulator / fixedDeltaTime);
        // Tolerance for frame times that are whole multiples of the step but not exact in float.
        if (fixedAccumulator - steps * fixedDeltaTime > fixedDeltaTime * 0.999f) steps++;
        fixedAccumulator = MathF.Max(0f, fixedAccumulator - steps * fixedDeltaTime);
        owedSteps = steps;
    }

    /// <summary>Starts the next owed step, unless none is left or time has been stopped since the last one.</summary>
    internal bool enterFixedStep()
    {
        // Stopped time owes nothing: the steps not taken are dropped, not replayed when time runs again.
        if (scale == 0f) owedSteps = 0;
        if (owedSteps == 0) return false;
        owedSteps--;
        fixedStepsThisFrame++;
        inFixed = true;
        return true;
    }

    internal void leaveFixedStep() => inFixed = false;
    internal void endFrame() => frameCount++;
}
