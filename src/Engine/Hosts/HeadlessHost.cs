using System.Numerics;

namespace Engine;

/// <summary>
/// Runs a scene with no window and no graphics: a fixed frame time per frame and injected input.
/// This is the test bench: <see cref="runFrames"/>, <see cref="runSeconds"/>, <see cref="runUntil"/>.
/// </summary>
public sealed class HeadlessHost(Scene scene, float frameTime = 1f / 60f)
{
    public Scene scene { get; } = scene;
    public float frameTime { get; set; } = frameTime;

    /// <summary>When true (the default), an error logged during a frame stops the run with an exception.</summary>
    public bool failOnError { get; set; } = true;

    /// <summary>Called before every frame, after the input edges are derived; scripted drivers hook here.</summary>
    public event Action<Scene>? beforeFrame;

    public void runFrame()
    {
        int errorsBefore = scene.log.errorCount;
        scene.input.beginFrame();
        using (scene.makeCurrent()) beforeFrame?.Invoke(scene);
        scene.frame(frameTime);
        scene.input.endFrame();
        if (failOnError && scene.log.errorCount > errorsBefore)
            throw new InvalidOperationException("error during frame " + scene.time.frameCount + ": " + scene.log.lastError);
    }

    public void runFrames(int frames)
    {
        for (int i = 0; i < frames; i++) runFrame();
    }

    public void runSeconds(float seconds) => runFrames((int)MathF.Ceiling(seconds / frameTime));

    /// <summary>Runs frames until the condition holds; false if it did not within the timeout (in real seconds of frames).</summary>
    public bool runUntil(Func<bool> condition, float timeoutSeconds)
    {
        int limit = (int)MathF.Ceiling(timeoutSeconds / frameTime);
        for (int i = 0; i < limit; i++)
        {
            using (scene.makeCurrent()) if (condition()) return true;
            runFrame();
        }
        using (scene.makeCurrent()) return condition();
    }

    /// <summary>Holds the left mouse button at a screen point for one frame and releases it the next: a click.</summary>
    public void clickAt(Vector2 screenPoint)
    {
        scene.input.setMouse(screenPoint, true);
        runFrame();
        scene.input.setMouse(screenPoint, false);
        runFrame();
    }

    /// <summary>Types the text within one frame, as the system hands typed characters to a window.</summary>
    public void typeText(string text)
    {
        foreach (char c in text) scene.input.typeChar(c);
        runFrame();
    }

    /// <summary>Presses and releases a key within one frame.</summary>
    public void tapKey(Key key)
    {
        scene.input.tapKey(key);
        runFrame();
    }
}
