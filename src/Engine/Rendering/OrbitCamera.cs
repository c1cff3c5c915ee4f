using System.Numerics;

namespace Engine;

/// <summary>
/// Moves its node (with a <see cref="Camera"/>) on a sphere around a target point: drag with the left or right
/// mouse button to turn, the wheel to move in and out. Left alone, it drifts slowly round so a still scene
/// still shows all its sides. Late frame, so it follows a target that moved this frame.
/// </summary>
public sealed class OrbitCamera : Component
{
    public Vector3 target { get; set; }
    /// <summary>Optional node to orbit; when set, the target follows it.</summary>
    public Node? follow { get; set; }
    public float distance { get; set; } = 30f;
    public float minDistance { get; set; } = 4f;
    public float maxDistance { get; set; } = 250f;
    /// <summary>Turn around the vertical axis, degrees.</summary>
    public float yaw { get; set; } = 30f;
    /// <summary>Angle above the horizon, degrees.</summary>
    public float pitch { get; set; } = 25f;
    /// <summary>Degrees per pixel of drag.</summary>
    public float dragSpeed { get; set; } = 0.3f;
    /// <summary>Degrees per second when nobody is dragging (0: stay put).</summary>
    public float idleSpin { get; set; }

    public override void onLateFrame()
    {
        var input = scene.input;
        if (input.isMouseDown(MouseButton.LEFT) || input.isMouseDown(MouseButton.RIGHT))
        {
            yaw -= input.mouseDelta.X * dragSpeed;
            pitch = Math.Clamp(pitch + input.mouseDelta.Y * dragSpeed, -5f, 85f);
        }
        else
        {
            yaw += idleSpin * time.unscaledDeltaTime;
        }
        if (input.mouseWheel != 0) distance *= MathF.Pow(0.9f, input.mouseWheel);
        distance = Math.Clamp(distance, minDistance, maxDistance);
        place();
    }

    public override void onStarted() => place();

    void place()
    {
        if (follow != null) target = follow.position;
        float y = yaw * MathF.PI / 180f, p = pitch * MathF.PI / 180f;
        var offset = new Vector3(MathF.Sin(y) * MathF.Cos(p), MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p)) * distance;
        var eye = target + offset;
        node.setPositionAndRotation(eye, lookRotation(target - eye));
    }

    /// <summary>The rotation that turns +Z toward <paramref name="direction"/> with +Y kept up.</summary>
    public static Quaternion lookRotation(Vector3 direction)
    {
        var f = Vector3.Normalize(direction);
        float yawAngle = MathF.Atan2(f.X, f.Z);
        float pitchAngle = -MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yawAngle, pitchAngle, 0f);
    }
}
