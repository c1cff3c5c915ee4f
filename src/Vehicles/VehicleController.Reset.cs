using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>Putting a car back on its wheels.</summary>
public sealed partial class VehicleController
{
    /// <summary>How far above the car's origin the ground is looked for: a car under a bridge is not put on the bridge.</summary>
    const float RESET_LOOK_ABOVE = 3f;
    /// <summary>How far down, and how far above a car that has sunk below the world, the ground is looked for.</summary>
    const float RESET_REACH = 2000f;

    /// <summary>
    /// Stops the car and stands it upright on the ground below it: still, level, facing the way it was heading, with
    /// its wheels just above the first solid, unmoving surface under it (a car hanging in the air comes down to it; one
    /// that has sunk below the ground goes back up onto it). Other bodies (cars, boxes) are not ground. Returns false
    /// when there is no ground above or below at all (the car has left the world): it is then stopped and upright
    /// where it is, and the caller must place it. Used after a roll-over, before placing a car and on selection.
    /// </summary>
    public bool reset()
    {
        var b = body;
        b.velocity = Vector3.Zero;
        b.angularVelocity = Vector3.Zero;

        Vector3 heading = node.forward;
        heading.Y = 0f;
        // A car standing on its nose or tail has no heading left; its roof (or floor) shows where it was going.
        if (heading.LengthSquared() < 1e-4f) { heading = node.up; heading.Y = 0f; }
        float yaw = heading.LengthSquared() < 1e-4f ? 0f : MathF.Atan2(heading.X, heading.Z);
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);

        Vector3 at = node.position;
        bool found = findGround(at, out float groundHeight);
        if (found) at.Y = groundHeight + standingHeight();
        node.setPositionAndRotation(at, upright);

        inputAngle = steerAngle = 0f;
        foreach (var w in wheelArray) w.clearState();
        return found;
    }

    /// <summary>Height of the ground under a point: looking down from just above it, else down from far above it.</summary>
    bool findGround(Vector3 at, out float height) =>
        castToGround(at + Vector3.UnitY * RESET_LOOK_ABOVE, RESET_LOOK_ABOVE + RESET_REACH, out height)
        || castToGround(at + Vector3.UnitY * RESET_REACH, RESET_REACH, out height);

    /// <summary>The first static surface below <paramref name="from"/>, passing through any moving body on the way.</summary>
    bool castToGround(Vector3 from, float reach, out float height)
    {
        world ??= scene.system<PhysicsWorld>();
        const int MOST_BODIES = 8;
        for (int i = 0; i < MOST_BODIES && reach > 0f; i++)
        {
            if (!world.raycast(from, -Vector3.UnitY, reach, groundLayers, out RaycastHit hit, body)) break;
            if (hit.rigidbody == null || hit.rigidbody.motionType == RigidbodyMotion.STATIC)
            {
                height = hit.point.Y;
                return true;
            }
            const float PAST = 0.01f;
            from = hit.point - Vector3.UnitY * PAST;
            reach -= hit.distance + PAST;
        }
        height = 0f;
        return false;
    }

    /// <summary>Height of the chassis origin over the ground with the wheels hanging just clear of it.</summary>
    float standingHeight()
    {
        const float CLEARANCE = 0.02f;
        float lowest = 0f;
        foreach (var w in wheelArray) lowest = MathF.Min(lowest, w.mountLocal.Y - w.suspension.travel - w.radius);
        return CLEARANCE - lowest;
    }
}
