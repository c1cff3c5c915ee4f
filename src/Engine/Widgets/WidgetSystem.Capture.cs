namespace Engine;

/// <summary>
/// "Press a key": while a capture is waiting, the next key pressed goes to it and to nothing else (no focus move,
/// no back, no press), so a settings page can learn a key binding. A press of the pointer anywhere cancels the
/// capture; the handler then gets <see cref="Key.NONE"/>.
/// </summary>
public sealed partial class WidgetSystem
{
    Action<Key>? capture;

    /// <summary>Waiting for a key to hand to a capture.</summary>
    public bool isCapturingKey => capture != null;

    /// <summary>The frame in which a capture last took a key, so game keys read later that frame can leave it alone.</summary>
    public long keyCapturedFrame { get; private set; } = -1;

    /// <summary>Hands the next key pressed to <paramref name="onKey"/>; a capture already waiting is cancelled first.</summary>
    public void captureKey(Action<Key> onKey)
    {
        cancelKeyCapture();
        capture = onKey;
    }

    public void cancelKeyCapture()
    {
        var waiting = capture;
        capture = null;
        waiting?.Invoke(Key.NONE);
    }

    void takeCapturedKey(Key key)
    {
        var waiting = capture!;
        capture = null;
        keyCapturedFrame = scene.time.frameCount;
        waiting(key);
    }
}
