using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Turns a physics body smoothly about its own axes (100 degrees a second about Y by default) at every physics step,
/// through the body's spin, so the physics sees the motion and what touches it is swept along.
/// </summary>
public class RigidbodyRotateY : Component
{
    public float speed = 100f;
    public Vector3 eulerAngleVelocity = new(0, 1, 0);
    public Rigidbody? cachedRigidbody;

    public override void onStarted() => cachedRigidbody = node.getComponent<Rigidbody>();

    public override void onPhysicsStep()
    {
        if (cachedRigidbody == null) return;
        float dt = time.deltaTime;
        var step = EulerAngles.toRotation(eulerAngleVelocity * dt * speed);
        // The step's rotation, turned from the body's own axes into the world's, as a spin that covers it in one step.
        var world = node.rotation * step * Quaternion.Inverse(node.rotation);
        float angle = 2f * MathF.Acos(Math.Clamp(world.W, -1f, 1f));
        var axis = new Vector3(world.X, world.Y, world.Z);
        cachedRigidbody.angularVelocity = axis.LengthSquared() > 1e-12f && dt > 0 ? Vector3.Normalize(axis) * (angle / dt) : Vector3.Zero;
    }
}
