namespace Engine;

/// <summary>
/// A change of one property of its node over time, as a component on that node so it belongs to what it moves:
/// it waits <see cref="delay"/>, runs for <see cref="duration"/> along an <see cref="ease"/>, and at its end calls
/// its completion callbacks (persistent ones, and one-shot ones that are dropped once called).
/// It runs on game time (stopped by time scale 0) unless <see cref="useRealTime"/> is set, as menus need while the
/// game is paused. Tweens advance after the frame hooks; an inactive node holds its tweens where they are.
/// A tween keeps its settings after it ends, so it can be played again.
/// </summary>
public abstract class Tween : Component
{
    readonly List<(Action callback, bool oneShot)> completions = new();
    float elapsed, waited;
    bool forward = true;
    Action[] snapshot = [];
    internal bool registered;

    public float duration { get; set; } = 0.3f;
    public float delay { get; set; }
    public Ease ease { get; set; } = Ease.OUT_QUAD;
    public TweenLoop loop { get; set; } = TweenLoop.ONCE;
    public bool useRealTime { get; set; }

    public bool isPlaying { get; private set; }
    /// <summary>Share of the duration passed, 0..1, in the direction it plays.</summary>
    public float progress => duration <= 0 ? 1f : Math.Clamp(elapsed / duration, 0f, 1f);

    /// <summary>Calls the callback each time the tween ends; a one-shot callback is removed after its first call.</summary>
    public void addOnCompleted(Action callback, bool oneShot = false) => completions.Add((callback, oneShot));

    public void removeOnCompleted(Action callback)
    {
        for (int i = completions.Count - 1; i >= 0; i--)
            if (completions[i].callback == callback) completions.RemoveAt(i);
    }

    public void clearOnCompleted() => completions.Clear();

    /// <summary>Plays from the start (towards the end, or from the end back to the start), after the delay.</summary>
    public void play(bool forwards = true)
    {
        forward = forwards;
        elapsed = 0;
        waited = 0;
        isPlaying = true;
        sample(0);
        if (!registered) scene.system<TweenSystem>().add(this);
    }

    public void playForward() => play(true);
    public void playReverse() => play(false);

    /// <summary>Stops where it is, without calling back.</summary>
    public void stop() => isPlaying = false;

    /// <summary>Puts the property at a point of the way (0 start, 1 end), eased.</summary>
    public void sample(float t) => apply(Easing.apply(ease, forward ? t : 1f - t), forward ? t : 1f - t);

    /// <summary>Sets the property for an eased share of the way; <paramref name="linear"/> is the same point before easing.</summary>
    protected abstract void apply(float eased, float linear);

    /// <summary>Advances by this frame's time; false once it has ended and can leave the running list.</summary>
    internal bool advance(float scaledDelta, float realDelta)
    {
        if (!isPlaying) return false;
        if (!isActiveAndEnabled) return true;
        float dt = useRealTime ? realDelta : scaledDelta;
        if (waited < delay)
        {
            waited += dt;
            if (waited < delay) return true;
            dt = waited - delay;
        }
        elapsed += dt;
        if (duration > 0 && elapsed < duration) { sample(elapsed / duration); return true; }
        sample(1f);
        switch (loop)
        {
            case TweenLoop.LOOP: elapsed = duration > 0 ? elapsed % duration : 0; break;
            case TweenLoop.PING_PONG: elapsed = duration > 0 ? elapsed % duration : 0; forward = !forward; break;
            default: isPlaying = false; break;
        }
        complete();
        return isPlaying;
    }

    void complete()
    {
        // Callbacks may add or remove callbacks and start tweens: call a snapshot, with the one-shots already dropped.
        int count = completions.Count;
        if (count == 0) return;
        if (snapshot.Length < count) snapshot = new Action[count * 2];
        for (int i = 0; i < count; i++) snapshot[i] = completions[i].callback;
        for (int i = count - 1; i >= 0; i--) if (completions[i].oneShot) completions.RemoveAt(i);
        for (int i = 0; i < count; i++)
        {
            var callback = snapshot[i];
            snapshot[i] = null!;
            try { callback(); }
            catch (Exception e) { scene.log.error($"{GetType().Name} on '{node.name}' completion: {e}"); }
        }
    }

    /// <summary>Stops every tween on the node (its own, not its children's).</summary>
    public static void stopAll(Node n)
    {
        var comps = n.components;
        for (int i = 0; i < comps.Count; i++) if (comps[i] is Tween t) t.stop();
    }

    /// <summary>The tween of a kind on a node, added when missing, so repeated starts reuse one component.</summary>
    protected static T on<T>(Node n) where T : Tween, new() => n.getComponent<T>() ?? n.addComponent<T>();

    /// <summary>How every <c>begin</c> ends once it has set where the tween goes: the timing, then play from the start.</summary>
    protected static T start<T>(T t, float duration, float delay) where T : Tween
    {
        t.duration = duration;
        t.delay = delay;
        t.play();
        return t;
    }
}
