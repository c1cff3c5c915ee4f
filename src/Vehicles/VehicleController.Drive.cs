using System.Numerics;

namespace Vehicles;

/// <summary>What pushes the car along and holds it back: engine, brakes, air.</summary>
public sealed partial class VehicleController
{
    /// <summary>Drive force of the whole car for the current throttle and speed, newtons, signed along the heading.</summary>
    public float driveForce
    {
        get
        {
            if (throttle == 0f) return 0f;
            float v = speed;
            float fraction = throttle > 0f ? v / maxSpeedForward : -v / maxSpeedReverse;
            return throttle * maxDriveForce * DriveForceCurve.factor(fraction, forceCurveShape);
        }
    }

    void applyResistance(float dt)
    {
        Vector3 v = chassis.velocity;
        float speedSquared = v.LengthSquared();
        if (speedSquared > 1e-6f && aerodynamicDrag > 0f)
            chassis.applyImpulse(-v * (MathF.Sqrt(speedSquared) * aerodynamicDrag * dt));
    }
}
