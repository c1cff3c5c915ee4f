namespace Engine;

/// <summary>Advances the playing tweens once per frame, after the frame hooks and before the late-frame hooks.</summary>
public sealed class TweenSystem : SceneSystem
{
    readonly List<Tween> running = new();

    /// <summary>Before the widget layer, so what a tween moves this frame is drawn this frame.</summary>
    public override int order => 50;

    public int playingCount => running.Count;

    internal void add(Tween t)
    {
        t.registered = true;
        running.Add(t);
    }

    public override void onAfterFrame()
    {
        var time = scene.time;
        // Tweens started by completion callbacks join at the end and first advance next frame.
        int count = running.Count;
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            bool keep = i >= count || (!t.isDestroyed && t.advance(time.deltaTime, time.unscaledDeltaTime));
            if (keep) running[kept++] = t;
            else t.registered = false;
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
