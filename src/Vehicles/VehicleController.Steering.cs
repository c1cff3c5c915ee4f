/*
 * Turns steer into wheel angles: the rate-limited input angle persists between steps, while slip
 * assist is added afresh each time.
 */
namespace Vehicles;

/// <summary>Steering: a rate-limited lock that narrows with speed, counter-steer assist and Ackermann geometry.</summary>
public sealed partial class VehicleController
{
    /// <summary>
    /// Radians, before assist, so assist never feeds into the next step's rate limit.
    /// </summary>
    float inputAngle;

    void updateSteering(float dt)
    {
        const float TO_RAD = MathF.PI / 180f;
        float fullLock = maxSteerAngle * TO_RAD;
        float forward = speed;
        float lockNow = SteeringGeometry.speedLimitedAngle(fullLock, highSpeedSteerAngle * TO_RAD, highSpeedSteerSpeed, forward);
        // With 30 degrees of full lock and steerSpeed 2, this moves at most 60 degrees a second.
        inputAngle = SteeringGeometry.moveToward(inputAngle, steer * lockNow, fullLock * steerSpeed * dt);

        float side = System.Numerics.Vector3.Dot(chassis.velocity, node.right);
        float assist = SteeringGeometry.assistAngle(steeringAssistRatio, forward, side);
        // Bounded by full lock, not lockNow, so assist can exceed the speed-narrowed lock.
        steerAngle = Math.Clamp(inputAngle + assist, -fullLock, fullLock);

        foreach (var w in wheelArray)
            w.steerAngle = w.isSteered ? SteeringGeometry.ackermannAngle(steerAngle, w.ackermannBase, w.mountLocal.X) : 0f;
    }
}
