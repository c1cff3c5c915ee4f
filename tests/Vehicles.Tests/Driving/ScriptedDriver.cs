using System.Numerics;
using Vehicles;

namespace Vehicles.Tests.Driving;

/// <summary>Building blocks for scripted drivers: each sets the car's inputs from its state, as a player would.</summary>
static class ScriptedDriver
{
    /// <summary>Throttle or brake toward a signed target speed, in proportion to the error.</summary>
    public static void holdSpeed(VehicleController c, float target, float gain = 0.6f)
    {
        float error = target - c.speed;
        float push = Math.Clamp(error * gain, -1f, 1f);
        bool slowingDown = MathF.Sign(c.speed) != MathF.Sign(push) && MathF.Abs(c.speed) > 0.05f;
        if (slowingDown) { c.throttleInput = 0f; c.brakeInput = MathF.Abs(push); }
        else { c.throttleInput = push; c.brakeInput = 0f; }
    }

    /// <summary>
    /// Pure pursuit on a circle around <paramref name="centre"/> (driven clockwise seen from above, turning right):
    /// steer toward the point of the circle a look-ahead distance in front of the car.
    /// </summary>
    public static void followCircle(VehicleController c, Vector3 centre, float radius, float lookAhead = 8f)
    {
        Vector3 p = c.node.position;
        Vector3 fromCentre = new(p.X - centre.X, 0, p.Z - centre.Z);
        float angle = MathF.Atan2(fromCentre.X, fromCentre.Z);
        // Turning right around a centre on the car's right, the angle atan2(x, z) about the centre grows.
        float ahead = angle + lookAhead / radius;
        Vector3 target = centre + new Vector3(MathF.Sin(ahead), 0, MathF.Cos(ahead)) * radius;
        steerToward(c, target);
    }

    /// <summary>Steers so the car's heading turns toward a point, using the bicycle-model angle for that arc.</summary>
    public static void steerToward(VehicleController c, Vector3 target)
    {
        Vector3 local = c.node.inverseTransformPoint(target);
        float distance = MathF.Max(1f, MathF.Sqrt(local.X * local.X + local.Z * local.Z));
        float eta = MathF.Atan2(local.X, local.Z);
        const float WHEELBASE = 2.6f;
        float wanted = MathF.Atan(2f * WHEELBASE * MathF.Sin(eta) / distance);
        const float TO_RAD = MathF.PI / 180f;
        float lockNow = SteeringGeometry.speedLimitedAngle(c.maxSteerAngle * TO_RAD, c.highSpeedSteerAngle * TO_RAD, c.highSpeedSteerSpeed, c.speed);
        c.steerInput = Math.Clamp(wanted / lockNow, -1f, 1f);
    }

    /// <summary>Roll of the body in radians: how far its right side has dipped below level (positive: right side down).</summary>
    public static float roll(VehicleController c) => -MathF.Asin(Math.Clamp(c.node.right.Y, -1f, 1f));

    public static float distance2D(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));
}
