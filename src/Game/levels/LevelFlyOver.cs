using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The short flight of the camera before a level's clock starts: from high over the target (the bay, the part, the
/// destination) back to behind the player's car, so the player knows where to go. It runs on the real clock (the
/// game may stand still meanwhile), any key or a tap skips it, and it ends by calling back once, which is where the
/// play mode hands the camera to the follow view and starts the count-down.
/// </summary>
public class LevelFlyOver : Component
{
    /// <summary>Seconds the flight takes over a short distance, and the most it takes over a long one.</summary>
    public float shortest = 2.2f, longest = 4.2f;

    Vector3 fromEye, fromLook, toEye, toLook;
    float duration, elapsed;
    Action? onFinished;

    public bool isPlaying { get; private set; }
    /// <summary>0 at the target, 1 behind the car.</summary>
    public float progress => duration > 0 ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;

    /// <summary>Starts the flight from the target to behind the car, on the node's camera; <paramref name="finished"/> is called once at the end.</summary>
    public void play(Vector3 target, Node car, Action finished)
    {
        var back = car.forward with { Y = 0 };
        back = back.LengthSquared() > 1e-6f ? -Vector3.Normalize(back) : -Vector3.UnitZ;
        toLook = car.position + new Vector3(0, 1.2f, 0);
        toEye = car.position + back * 7f + new Vector3(0, 3f, 0);
        // Over the target from the car's side, looking down at it.
        var away = target - car.position with { Y = target.Y };
        away = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : -back;
        fromLook = target;
        fromEye = target - away * 14f + new Vector3(0, 20f, 0);
        duration = Math.Clamp(shortest + Vector3.Distance(target, car.position) / 120f, shortest, longest);
        elapsed = 0;
        onFinished = finished;
        isPlaying = true;
        place(0);
    }

    /// <summary>Ends the flight now, behind the car.</summary>
    public void skip()
    {
        if (!isPlaying) return;
        elapsed = duration;
        finish();
    }

    public override void onFrame()
    {
        if (!isPlaying) return;
        var input = scene.input;
        if (input.keysPressedThisFrame.Count > 0 || input.isMousePressed(MouseButton.LEFT) || input.touchCount > 0) { skip(); return; }
        elapsed += time.unscaledDeltaTime;
        if (elapsed >= duration) finish();
        else place(progress);
    }

    void finish()
    {
        place(1);
        isPlaying = false;
        var done = onFinished;
        onFinished = null;
        done?.Invoke();
    }

    /// <summary>Along an arc that rises between the two ends, easing in and out; the gaze turns from the target to the car.</summary>
    void place(float t)
    {
        float s = t * t * (3 - 2 * t);
        float lift = 4f * t * (1 - t) * MathF.Min(25f, Vector3.Distance(fromEye, toEye) * 0.25f);
        var eye = Vector3.Lerp(fromEye, toEye, s) + new Vector3(0, lift, 0);
        var look = Vector3.Lerp(fromLook, toLook, s);
        node.setPositionAndRotation(eye, OrbitCamera.lookRotation(look - eye));
    }
}
