using Engine;

namespace Game;

/// <summary>
/// A short widening of a camera's view, for a jolt the player should feel (a nitro kick): the field of view opens
/// quickly by <see cref="kick"/>'s degrees and eases back, and is exactly what it was once the kick has passed.
/// </summary>
public sealed class CameraKick : Component
{
    const float RISE = 0.12f;

    Camera? camera;
    float restFieldOfView, degrees, length, elapsed;
    bool kicking;

    /// <summary>The kick of the scene's main camera, made on first use.</summary>
    public static CameraKick? onMainCamera()
    {
        var main = Camera.main;
        if (main == null) return null;
        return main.node.getComponent<CameraKick>() ?? main.node.addComponent<CameraKick>();
    }

    /// <summary>Opens the view by <paramref name="byDegrees"/> and lets it settle over <paramref name="seconds"/>; a new kick restarts from the view at rest.</summary>
    public void kick(float byDegrees, float seconds)
    {
        camera ??= getComponent<Camera>();
        if (camera == null) return;
        if (!kicking) restFieldOfView = camera.fieldOfView;
        degrees = byDegrees;
        length = MathF.Max(RISE * 2, seconds);
        elapsed = 0f;
        kicking = true;
    }

    public bool isKicking => kicking;

    public override void onLateFrame()
    {
        if (!kicking || camera == null) return;
        elapsed += time.deltaTime;
        if (elapsed >= length)
        {
            camera.fieldOfView = restFieldOfView;
            kicking = false;
            return;
        }
        // Up fast, then down along a smooth curve.
        float shape = elapsed < RISE ? elapsed / RISE : 1f - Easing.apply(Ease.IN_OUT_SINE, (elapsed - RISE) / (length - RISE));
        camera.fieldOfView = restFieldOfView + degrees * shape;
    }
}
