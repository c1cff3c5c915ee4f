using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// The chassis' motion during one step of the controller: its velocities, centre of mass and inverse mass and
/// inertia, read once from the body, changed by each wheel's impulses, and written back once at the end. The wheels'
/// impulses add up exactly as they would on the body itself, but without a round trip to the physics engine for each
/// of the few dozen impulses of a step.
/// </summary>
internal struct ChassisState
{
    public Vector3 velocity, angularVelocity, centerOfMass;
    public float inverseMass;
    // Rows of the inverse inertia tensor in world axes.
    Vector3 inertia0, inertia1, inertia2;

    public void read(Rigidbody body, Quaternion rotation)
    {
        velocity = body.velocity;
        angularVelocity = body.angularVelocity;
        centerOfMass = body.worldCenterOfMass;
        inverseMass = 1f / body.mass;
        Vector3 principal = body.inertiaTensor;
        // R · diag(1 / I) · Rᵀ, from the body's axes in world space.
        Vector3 x = Vector3.Transform(Vector3.UnitX, rotation), y = Vector3.Transform(Vector3.UnitY, rotation), z = Vector3.Transform(Vector3.UnitZ, rotation);
        Vector3 d = new(1f / principal.X, 1f / principal.Y, 1f / principal.Z);
        inertia0 = x * (x.X * d.X) + y * (y.X * d.Y) + z * (z.X * d.Z);
        inertia1 = x * (x.Y * d.X) + y * (y.Y * d.Y) + z * (z.Y * d.Z);
        inertia2 = x * (x.Z * d.X) + y * (y.Z * d.Y) + z * (z.Z * d.Z);
    }

    public readonly void write(Rigidbody body)
    {
        body.setVelocities(velocity, angularVelocity);
    }

    public readonly Vector3 pointVelocity(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - centerOfMass);

    public void applyImpulse(Vector3 impulse, Vector3 point)
    {
        velocity += impulse * inverseMass;
        angularVelocity += inverseInertia(Vector3.Cross(point - centerOfMass, impulse));
    }

    public void applyImpulse(Vector3 impulse) => velocity += impulse * inverseMass;

    /// <summary>
    /// The mass the chassis shows to a push along <paramref name="direction"/> at <paramref name="point"/>: less than
    /// its whole mass, since part of the push turns it.
    /// </summary>
    public readonly float effectiveMass(Vector3 point, Vector3 direction)
    {
        Vector3 arm = Vector3.Cross(point - centerOfMass, direction);
        return 1f / (inverseMass + Vector3.Dot(arm, inverseInertia(arm)));
    }

    readonly Vector3 inverseInertia(Vector3 v) => new(Vector3.Dot(inertia0, v), Vector3.Dot(inertia1, v), Vector3.Dot(inertia2, v));
}
