using System.Numerics;
using Vehicles;

namespace Game;

/// <summary>
/// A car as its driver knows it: its controller (the only thing the driver touches: steering, throttle, brake,
/// handbrake), its outline for the planner, where its rear axle is, and what the car's steering allows at a speed.
/// </summary>
public sealed class AutoDriveCar
{
    public VehicleController controller { get; }
    public CarOutline outline { get; }
    /// <summary>The middle of the rear axle in the car's frame.</summary>
    public Vector3 rearAxle { get; }

    public AutoDriveCar(VehicleController controller)
    {
        this.controller = controller;
        outline = CarOutline.of(controller, out var axle);
        rearAxle = axle;
    }

    /// <summary>The rear axle's pose now.</summary>
    public Pose pose
    {
        get
        {
            var node = controller.node;
            var axle = node.transformPoint(rearAxle);
            return new Pose(axle.X, axle.Z, Pose.headingOf(node.forward));
        }
    }

    /// <summary>How fast the rear axle moves over the ground (x, z), m/s.</summary>
    public Vector2 rearAxleVelocity
    {
        get
        {
            var v = controller.body.pointVelocity(controller.node.transformPoint(rearAxle));
            return new Vector2(v.X, v.Z);
        }
    }

    /// <summary>The lock the car allows at a speed, radians (it narrows as the car goes faster).</summary>
    public float lockAt(float speed)
    {
        const float TO_RAD = MathF.PI / 180f;
        var c = controller;
        return SteeringGeometry.speedLimitedAngle(c.maxSteerAngle * TO_RAD, c.highSpeedSteerAngle * TO_RAD, c.highSpeedSteerSpeed, speed);
    }

    /// <summary>The fastest speed at which the car's lock still reaches <paramref name="angle"/> (radians).</summary>
    public float speedForLock(float angle)
    {
        const float TO_RAD = MathF.PI / 180f;
        var c = controller;
        float full = c.maxSteerAngle * TO_RAD, narrow = c.highSpeedSteerAngle * TO_RAD;
        if (angle <= narrow) return float.PositiveInfinity;
        if (angle >= full) return 0f;
        // Invert the narrowing: angle = narrow + (full − narrow)(1 − v/top)².
        float rest = MathF.Sqrt((angle - narrow) / (full - narrow));
        return c.highSpeedSteerSpeed * (1 - rest);
    }

    /// <summary>Hands the car the driver's inputs.</summary>
    public void apply(in DriverInputs inputs)
    {
        controller.steerInput = inputs.steer;
        controller.throttleInput = inputs.throttle;
        controller.brakeInput = inputs.brake;
        controller.handbrakeInput = inputs.handbrake;
    }
}
