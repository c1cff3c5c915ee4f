using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>Putting a car back on its wheels.</summary>
public sealed partial class VehicleController
{
    /// <summary>
    /// Stops the car and stands it upright where it is: still, level, facing the way it was heading, with its wheels
    /// just above whatever is below it. Used after a roll-over, before placing a car and on selection.
    /// </summary>
    public void reset()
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
        world ??= scene.system<PhysicsWorld>();
        const float LOOK_ABOVE = 3f, LOOK_BELOW = 20f;
        if (world.raycast(at + Vector3.UnitY * LOOK_ABOVE, -Vector3.UnitY, LOOK_ABOVE + LOOK_BELOW, groundLayers, out RaycastHit hit, b))
            at.Y = hit.point.Y + standingHeight();
        node.setPositionAndRotation(at, upright);

        inputAngle = steerAngle = 0f;
        foreach (var w in wheelArray) w.clearState();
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
