using System.Numerics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Forces and impulses. Forces and torques add up until the next physics step, which applies them as the
/// impulses F·dt just before it integrates, so they act in that same step (Jitter's own AddForce acts one step
/// late). Impulses change the velocity at once. Kinematic and static bodies ignore both.
/// </summary>
public sealed partial class Rigidbody
{
    Vector3 pendingForce, pendingTorque;

    /// <summary>A force in newtons at the centre of mass, for the coming step. Ignored while the body is switched off.</summary>
    public void addForce(Vector3 force)
    {
        if (isActiveAndEnabled) pendingForce += force;
    }

    /// <summary>A force in newtons at a world point: it also turns the body.</summary>
    public void addForceAtPosition(Vector3 force, Vector3 worldPoint)
    {
        if (!isActiveAndEnabled) return;
        pendingForce += force;
        pendingTorque += Vector3.Cross(worldPoint - worldCenterOfMass, force);
    }

    /// <summary>A torque in N·m about the centre of mass, for the coming step.</summary>
    public void addTorque(Vector3 torque)
    {
        if (isActiveAndEnabled) pendingTorque += torque;
    }

    /// <summary>An impulse in N·s at the centre of mass: the velocity changes by impulse / mass now.</summary>
    public void applyImpulse(Vector3 impulse)
    {
        var b = liveBody();
        if (b == null || motion != RigidbodyMotion.DYNAMIC) return;
        JVector j = impulse;
        b.jbody.ApplyImpulse(j);
    }

    /// <summary>An impulse in N·s at a world point: changes velocity and spin now.</summary>
    public void applyImpulseAtPosition(Vector3 impulse, Vector3 worldPoint)
    {
        var b = liveBody();
        if (b == null || motion != RigidbodyMotion.DYNAMIC) return;
        JVector j = impulse, p = worldPoint;
        b.jbody.ApplyImpulse(j, p);
    }

    /// <summary>Forces gathered before the body left the world must not land as one blow when it comes back.</summary>
    internal void discardPendingForces() => pendingForce = pendingTorque = Vector3.Zero;

    /// <summary>Turns the forces gathered since the last step into impulses for this step, and clears them.</summary>
    internal void applyPendingForces(float dt)
    {
        if (pendingForce == Vector3.Zero && pendingTorque == Vector3.Zero) return;
        Vector3 force = pendingForce, torque = pendingTorque;
        pendingForce = pendingTorque = Vector3.Zero;
        var b = body;
        if (b == null || motion != RigidbodyMotion.DYNAMIC) return;
        var jb = b.jbody;
        if (!jb.IsActive) jb.SetActivationState(true);
        if (force != Vector3.Zero)
        {
            JVector j = force * dt;
            jb.ApplyImpulse(j);
        }
        if (torque != Vector3.Zero)
        {
            JVector angularImpulse = torque * dt;
            jb.AngularVelocity += JVector.Transform(angularImpulse, jb.Data.InverseInertiaWorld);
        }
    }
}
